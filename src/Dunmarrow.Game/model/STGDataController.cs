using System.Globalization;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.model;

/// <summary>
/// The balance component: prices, combat values, monster life and value, drops, offline gain and the
/// number formats. Everything but the boss-drop roll is a pure function of its arguments and tables.
/// </summary>
public sealed partial class STGDataController : Component
{
    public const int BigNumberCount = 100;

    public STGDataController()
    {
        bigNumSuffixes = BuildSuffixes();
    }

    // Tables built by code.
    public double[] petBaseCost = new double[40];
    public float[] bossHPLevelScale = { 3.5f, 1.5f, 2f, 2.5f, 3f, 3.5f, 1.5f, 2f, 2.5f, 3f };
    public int[] heroUnlockSkillLevel = { 50, 100, 200, 350, 500, 1000 };
    public int[] tolvaneUnlockSkillLevel = { 15, 50, 75, 100 };
    public int[] tolvaneUnlockSkillGameLevel = { 10, 20, 30, 40 };
    public int[,] heroSkillCostLevelStep = Rows3(160, 100, 140, 110, 130, 140);
    public int[] tolvaneSkillCostLevelStep = { 16, 10, 14, 11, 13, 14 };
    public int[] heroUnlockAttriLevel = { 0, 50, 100, 200, 350, 500 };
    public int[,] heroAttriCostLevelStep = Rows3(0, 160, 100, 140, 110, 130);
    public int[] tolvanePetNomalCostConstant = { 10, 13, 12, 15, 14 };
    public int[] tolvanePetSkillCostConstant = { 40, 43, 42, 45, 44 };

    // Designer configuration.
    public List<float> mergeMonsterBossDropItemRate = new();
    public MonsterDropShardsAttri mergeMonsterDropShardAttrib = new();
    public MonsterDropShardsAttri mergeMonsterBossDropShardAttrib = new();
    public List<MonsterClassAttri> normalMonsterClassConfig = new();
    public List<MonsterClassAttri> bossMonsterClassConfig = new();
    public int abilityUpdateEveryLvl;
    public int adsGetDiamondMoneyMaxTimes;
    public int adsGetInterstitialEveryDayMaxTimes;

    // Settings with code defaults.
    public int HeroUpdateAtrriFucUnlockLvl = 2;
    public int AumulationFucUnlockLvl = 3;
    public int AutoMergeFucUnlockLvl = 4;
    public int PetFucUnlockLvl = 5;
    public int UpgradeItemLvl = 7;
    public int resetSkillDiamond = 10;
    public int autoMergeDiamond = 10;
    public int bossFightReviveDiamond = 5;
    public float delayShowInstrialTime = 2;
    public int InstrialShowCap = 1;
    public int InstrialStartShowLvl = 5;
    public int AddNewItemByAdsLvlCap = 5;

    /// <summary>Level and scene that monster life depends on; the game controller hands it its save.</summary>
    internal Func<(int Level, int Scene)>? CurrentProgress;

    protected override void Awake() => BuildTables();

    /// <summary>Builds the big numbers, then the pet base costs that are made of them.</summary>
    public void BuildTables()
    {
        bigNumbers = new double[BigNumberCount];
        for (var i = 0; i < BigNumberCount; i++)
        {
            // Parsed rather than multiplied, so every entry is the double nearest to its power of 1000.
            bigNumbers[i] = double.Parse("1e" + (3 * (i + 1)).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        }
        petBaseCost = BuildPetBaseCost(bigNumbers);
    }

    private static readonly double[][] PetCostFactors =
    {
        new[] { 1.82, 8.1, 45.03, 270 },
        new[] { 1.367, 5.333, 25.04, 152.2 },
        new[] { 1.5124, 6.98, 31.564, 181 },
        new[] { 1.40778, 5.21, 25.12, 152.78 },
        new[] { 1.81, 7.861, 39.22, 242.812 },
        new[] { 1.5834, 6.771, 32.989, 193.59 },
        new[] { 1.6652, 7.81, 36.12, 219.11 },
        new[] { 1.922, 8.66, 48.11, 348.22 },
    };

    private static double[] BuildPetBaseCost(double[] big)
    {
        var cost = new double[40];
        double[] head = { 30, 90, 400, 1500, 3000, 10000, 40000, 200000 };
        head.CopyTo(cost, 0);
        for (var p = 0; p < PetCostFactors.Length; p++)
        {
            // big[1] = 10^6, big[2] = 10^9 …
            var power = big[p + 1];
            for (var f = 0; f < 4; f++)
            {
                cost[8 + p * 4 + f] = power * PetCostFactors[p][f];
            }
        }
        return cost;
    }

    private static int[,] Rows3(params int[] row)
    {
        var t = new int[3, row.Length];
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < row.Length; c++)
            {
                t[r, c] = row[c];
            }
        }
        return t;
    }

    private static string[] BuildSuffixes()
    {
        var s = new List<string>(BigNumberCount) { "K", "M", "B", "T" };
        for (var c = 'a'; c <= 'z'; c++)
        {
            s.Add(new string(c, 2));
        }
        for (var a = 'a'; a <= 'z' && s.Count < BigNumberCount; a++)
        {
            for (var b = (char)(a + 1); b <= 'z' && s.Count < BigNumberCount; b++)
            {
                s.Add(string.Concat(a.ToString(), b.ToString()));
            }
        }
        return s.ToArray();
    }
}
