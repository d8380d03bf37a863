/*
 * Computes the hero side's numbers from levels, counts and bonuses: weapon and armour values,
 * upgrade prices, skill strength and attribute rates. The methods are closed formulas that change
 * no state; attribute and skill prices also read the class's unlock and step tables. The preview
 * methods call a value method at two levels and subtract, so a changed curve changes its preview
 * too.
 */
namespace Dunmarrow.Game.model;

public sealed partial class STGDataController
{
    public double caculateTolvaneWeaponOriAttackValue(int id) => Math.Pow(2, id);

    public double caculateTolvaneArmorOriDefenseValue(int id) => Math.Pow(2, id);

    /// <summary>
    /// Divides by shots per second, so damage per second stays 2^id * (bonus + 1) at any positive
    /// fire rate. With id 3, bonus 0.5 and 120 shots a minute, 8 * 1.5 / 2 = 6 a shot, which
    /// caculateTolvaneDPS turns back into 12.
    /// </summary>
    public double caculateTolvaneWeaponAttackValue(int id, float bonus, float fireRatePerMinute)
    {
        var perSecond = fireRatePerMinute / 60f;
        return Math.Pow(2, id) * ((double)bonus + 1) / perSecond;
    }

    public double caculateTolvaneDPS(double attack, float fireRatePerMinute) => fireRatePerMinute / 60.0 * attack;

    public double caculateTolvaneDefenseValue(int id, float bonus) => Math.Pow(2, id) * ((double)bonus + 1);

    public float caculateTolvaneAccuracyValue(int id, int level, float bonus)
    {
        // The logarithm of 1 is 0 and is a divisor below, so level 1 gets the ceiling directly.
        if (level == 1)
        {
            return 0.95f;
        }
        var log = (float)(Math.Log(level) / Math.Log(1.26f));
        // Without bonus at level 10, id 4 gives 4.75 / 9.96 = 0.48, while id 0 gives 0.095 and is
        // raised to 0.2.
        var r = (bonus + 1f) * ((id + 1) * 0.95f / log);
        return r > 0.95f ? 0.95f : Math.Max(r, 0.2f);
    }

    public float caculateTolvaneKillBossDurationValue(double defence, int level, float bossTimeBuff)
    {
        if (level == 1)
        {
            return (bossTimeBuff + 1f) * 30f;
        }
        var t = 30 * Math.Log2(defence) / (Math.Log(level) / Math.Log(1.4));
        // The floor comes before the buff, so a buff lengthens even the shortest fight.
        if (t < 5)
        {
            t = 5;
        }
        return (float)(((double)bossTimeBuff + 1) * t);
    }

    public float caculateTolvaneUpdateAllAttribTotalBonusValue(int level)
    {
        // Each full hundred is worth one more than the last, and the started one counts pro rata:
        // level 250 gives 1 + 2 + 3 * 0.5 = 4.5.
        var h = level / 100;
        var m = level % 100;
        return h * (h + 1) / 2 + Math.Min(h + 1, 10) * m / 100f;
    }

    public double caculateMainHeroLevelUpCost(int level, int steps)
    {
        // The difference of powers is a geometric sum, so one call prices all steps together;
        // level 1 with one step gives 25.3, rounded up to 26.
        var c = (Math.Pow(1.062, level + steps) - Math.Pow(1.062, level)) * 10 / 0.026;
        return c < 1000 ? Math.Ceiling(c) : c;
    }

    public double caculateHeroAttriUpdateCost(int row, int kind, int count, float discount) =>
        Math.Pow(1.065, heroUnlockAttriLevel[kind] + count * heroAttriCostLevelStep[row, kind]) * 30 * 3 * (1 - (double)discount);

    public double caculateTolvaneSkillUpdateCost(int skill, int count, float discount) =>
        Math.Pow(1.075, tolvaneUnlockSkillLevel[skill] + count * tolvaneSkillCostLevelStep[skill]) * 25 * 3 * (1 - (double)discount);

    public double caculateMainHeroNormalAttackValue(int level, float bonus) =>
        level == 1 ? 1 : Math.Pow(1.05, level) * level * ((double)bonus + 1);

    public double caculateMainHeroNormalAttackLevelUpValue(int level, int steps, float bonus) =>
        caculateMainHeroNormalAttackValue(level + steps, bonus) - caculateMainHeroNormalAttackValue(level, bonus);

    public int caculateMainHeroMaxUpdateLevel(double money, int level, float discount)
    {
        var n = (int)Math.Floor(Math.Log(money * 0.056 / 5 + Math.Pow(1.062, level)) / Math.Log(1.062) - level);
        // Gives 1 even for no money, so a result of 1 does not prove that the step can be paid.
        return Math.Max(n, 1);
    }

    public double caculateHeroSkillUpdateCost(int row, int skill, int count, float discount) =>
        Math.Pow(1.075, heroUnlockSkillLevel[skill] + count * heroSkillCostLevelStep[row, skill]) * 25 * 3 * (1 - (double)discount);

    public double caculateHeroSkillDamage(int row, int skill, int level, double basic, float k)
    {
        // With other rows rejected here, the catch-all row arms below stand for row 2 alone.
        if (level <= 0 || row < 0 || row > 2)
        {
            return 0;
        }
        double v = level;
        return skill switch
        {
            0 => (row switch { 0 => 30 * v + 30, 1 => 40 * v + 40, _ => 50 * v + 50 }) * basic * k,
            1 => row switch { 0 => (v + 50) / 100, 1 => (15 * v + 20) / 100 + 1, _ => (2 * v + 20) / 100 },
            2 => (row switch { 0 => 2 * v + 4, 1 => 2 * v + 5, _ => 1.5 * v + 4 }) * basic * k,
            3 => (row switch { 0 => 1.2 * v + 3, 1 => v + 2, _ => 2 * v + 5 }) * basic * k,
            4 => 1,
            5 => (row == 2 ? 1.2 * v + 5 : 1.2 * v + 3) * k,
            _ => 0,
        };
    }

    public double caculateHetiSkillDamage(double a, double b, double c, int level, float k) => (a + b + c) * (level * 1.2 + 3) / 3 * k;

    /// <summary>
    /// From level 0 the gain is the whole level 1 value, since level 0 yields 0; from level 60 on
    /// it is 0.
    /// </summary>
    public double caculateNextUpdateSkillIncreased(int row, int skill, int level, float k) =>
        level >= 60 ? 0 : caculateHeroSkillDamage(row, skill, level + 1, 1, k) - caculateHeroSkillDamage(row, skill, level, 1, k);

    public float caculateHeroAttriCurrentRate(int row, int kind, int level, float basic, float k)
    {
        float v = level;
        float step;
        switch (kind)
        {
            case 1: step = (v + 10) / -100f; break;
            case 2: step = (2 * v + 20) / 100f; break;
            case 3: step = (v + 10) / 100f; break;
            case 4: step = (1.5f * v + 20) / 100f; break;
            case 5 when row == 0: step = (1.5f * v + 10) / 100f; break;
            case 5 when row is 1 or 2: step = (5 * v + 10) / 100f; break;
            default: return level < 1 ? basic * k : 0;
        }
        var r = (step + 1) * basic;
        // The steps have a constant part, so without the level test an unbought attribute would
        // already count as improved.
        return r < 0 || level < 1 ? basic * k : r * k;
    }

    public double caculateNextAttriLevelUpIncreased(int row, int kind, int level, float k) =>
        level >= 60 ? 0 : ((double)caculateHeroAttriCurrentRate(row, kind, level + 1, 1, k) - caculateHeroAttriCurrentRate(row, kind, level, 1, k)) * 100;

    public int caculateDiamondDropNum(int n) => n;

    public double caculateHerosNormalStaticDPS(double x) => x;
}
