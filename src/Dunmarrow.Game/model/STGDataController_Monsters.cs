/*
 * Sets what monsters are worth fighting for: their hit points, the gold they leave, the boss item
 * roll and the gold earned while away. Hit points depend on the game's current progress as well as
 * the monster's level, so CurrentProgress must be set before they are asked for. The item roll
 * draws from World.Random and so advances it.
 */
namespace Dunmarrow.Game.model;

public sealed partial class STGDataController
{
    public double MonsterNormalHP(int level, bool isBoss)
    {
        var (currentLevel, scene) = (CurrentProgress ?? throw new InvalidOperationException("The balance component has not been told where the game stands."))();
        double normalBase, bossBase;
        if (currentLevel < 30 && scene == 0)
        {
            normalBase = bossBase = 17.5;
        }
        else
        {
            normalBase = 3.5;
            bossBase = 3.2;
        }
        float l = level;
        // Growth is 22% a level up to 115 and 13% beyond; both powers meet at 115, so there is no
        // jump.
        var g = Math.Pow(1.22, Math.Min(l, 115f)) * Math.Pow(1.13, Math.Max(l - 115f, 0f));
        if (!isBoss)
        {
            return normalBase * g;
        }
        var late = Math.Min(MathF.Pow(1.1f, l / 210f), 2.5f);
        // The last digit of the level picks the scale, and the double remainder keeps the index in
        // 0..9 for negative levels too.
        return bossBase * g * bossHPLevelScale[((level % 10) + 10) % 10] * late;
    }

    public double caculateMonsterGoldWorth(double life, int level, bool isBoss, float f1, float f2, float f3)
    {
        var l = Math.Min(level, 150) * 0.02 * f1;
        if (!isBoss)
        {
            return Math.Max(life * 0.12 + l * f2, 1);
        }
        if (level == 1)
        {
            return 100;
        }
        return Math.Max((life * 0.12 + l * 20 * f3) * 10.2f, 1);
    }

    /// <summary>
    /// Pairs with caculateMonsterDropGoldValues: a worth of 250 becomes 10 drops of 25, while 7.9
    /// becomes 7 drops of 1.
    /// </summary>
    public int caculateMonsterDieGoldDropNum(double value) => value <= 10 ? (int)value : 10;

    public double caculateMonsterDropGoldValues(double value, bool flag) => value <= 10 ? 1 : value / 10;

    /// <summary>Rolls the boss drop: 0 for none, else the 1-based index of the dropped item.</summary>
    public int caculateMergeMonsterBossDropItem(float rateBuff)
    {
        var random = World.Random;
        var r = random.Range(0f, 1f);
        if (r > ((double)rateBuff + 1) * 0.2)
        {
            return 0;
        }
        var total = 0f;
        foreach (var w in mergeMonsterBossDropItemRate)
        {
            total += w;
        }
        for (var i = 0; i < mergeMonsterBossDropItemRate.Count; i++)
        {
            var x = random.Range(0f, total);
            if (x < mergeMonsterBossDropItemRate[i])
            {
                return i + 1;
            }
            // Removing the passed weight keeps the shares true: weights 1 and 3 give 1/4, then 3/3
            // of the remaining 3/4.
            total -= mergeMonsterBossDropItemRate[i];
        }
        return 0;
    }

    public double caculateOfflineGoldGain(double seconds, double heroDps, double goldWorth, double life, float k)
    {
        // Time counts up to one day; heroDps only decides whether anything is earned.
        var a = heroDps > 0 ? Math.Min(seconds, 86400) * goldWorth / 10 : 0;
        return Math.Max(a * k, 1);
    }
}
