namespace Dunmarrow.Game.model;

/// <summary>The rules that make the monster of a wave: its life, class, money, size, gear and colours.</summary>
public static class MonsterRules
{
    /// <summary>A boss stands this much taller than the authored monster.</summary>
    public const float BossScale = 1.2f;

    /// <summary>
    /// The full life before the class scale: scene factor (1 in scene 0, else 0.42) x base life x what the shop's
    /// reduction leaves x the attack of the scene's weapon unlock level x (upgrade unlock level / 250 + 1), over 3.
    /// </summary>
    public static double rebirthLife(int sceneIndex, double normalHP, float shopReduction, double weaponAttack, int upgradeUnlockLvl)
    {
        double f = sceneIndex > 0 ? 0.42f : 1f;
        double keep = 1f - shopReduction;
        double u = upgradeUnlockLvl / 250f + 1f;
        return f * normalHP * keep * (weaponAttack * u) / 3;
    }

    /// <summary>The class roll: normal below level 2; else the cumulative rates of rows 0 (rare) and 1 (elite).</summary>
    public static MONSTER_CLASS classOf(float roll, int gameLevel, IReadOnlyList<MonsterClassAttri> table)
    {
        if (gameLevel < 2 || table.Count < 3)
        {
            return MONSTER_CLASS.NORMAL_M;
        }
        if (roll <= table[0].rate)
        {
            return MONSTER_CLASS.RARE_M;
        }
        return roll <= table[1].rate ? MONSTER_CLASS.ELITE_M : MONSTER_CLASS.NORMAL_M;
    }

    /// <summary>The class table row: 0 rare, 1 elite, 2 normal (not the enumeration's value).</summary>
    public static int classRow(MONSTER_CLASS c) => c switch
    {
        MONSTER_CLASS.RARE_M => 0,
        MONSTER_CLASS.ELITE_M => 1,
        _ => 2,
    };

    /// <summary>The colour row of a family: zombie, demon, mummy, skeleton, wolf; -1 for any other type.</summary>
    public static int colourRow(MONSTER_TYPE type) => type switch
    {
        MONSTER_TYPE.ZOMBIE => 0,
        MONSTER_TYPE.DEMON => 1,
        MONSTER_TYPE.MUMMY => 2,
        MONSTER_TYPE.SKELETON => 3,
        MONSTER_TYPE.WOLF => 4,
        _ => -1,
    };

    /// <summary>Extra boss gear in one slot: on a won coin flip above level 3, and always for a rare monster.</summary>
    public static bool wearsExtraGear(bool flip, int gameLevel, MONSTER_CLASS c) => (flip && gameLevel > 3) || c == MONSTER_CLASS.RARE_M;

    /// <summary>Seconds of the walk-in: ten units at skill 0's factor and the shop's move-speed buff.</summary>
    public static float walkInSeconds(float skill0, float shopMoveSpeedAdd) => 10f / (skill0 * (shopMoveSpeedAdd + 1f));

    /// <summary>
    /// The box a killed boss drops (a 1-based kind, or 0), from the roll's kind n: one level before the buff panel
    /// unlocks, scene 0 always gives the first box; from there on the roll decides; below, only outside scene 0.
    /// </summary>
    public static int bossBoxKind(int n, int gameLevel, int sceneIndex, int unlockLevel)
    {
        if (gameLevel + 1 == unlockLevel && sceneIndex == 0)
        {
            return 1;
        }
        if (gameLevel >= unlockLevel - 1)
        {
            return n >= 1 ? n : 0;
        }
        return n >= 1 && sceneIndex != 0 ? n : 0;
    }
}
