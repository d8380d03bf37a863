using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>What a rebirth makes of the wave monster: its life, class, money, size and look.</summary>
public class MonsterRebirthTests
{
    private static readonly string[] ExtraBossCollections = { "Pro", "Basic", "SpellMasters", "Vikings" };

    /// <summary>Class rows in the order rare, elite, normal: (cumulative rate, life scale, money scale).</summary>
    private static List<MonsterClassAttri> Rows(float rare, float elite, float rareLife = 1, float rareMoney = 1) => new()
    {
        new MonsterClassAttri { rate = rare, lifeScale = rareLife, moneyScale = rareMoney },
        new MonsterClassAttri { rate = elite, lifeScale = 2, moneyScale = 2 },
        new MonsterClassAttri { rate = 1, lifeScale = 1, moneyScale = 1 },
    };

    /// <summary>Level 10 of a scene whose unlock levels the test sets; every monster is normal unless a test says so.</summary>
    private static BattleFixture AtLevel10(int scene, int weaponUnlock, int upgradeUnlock)
    {
        var b = new BattleFixture();
        b.Data.gameLevel = 10;
        b.Data.gameSceneIndex = scene;
        b.Controller.gameScenes[scene].weaponUnlockLvl = weaponUnlock;
        b.Controller.gameScenes[scene].heroUpgradUnlockLvl = upgradeUnlock;
        b.Data.shopAmunitionAttri.reduceNomalMonsterLifePercent.value = 0.5f;
        b.Data.shopAmunitionAttri.reduceBossMonsterLifePercent.value = 0.25f;
        b.Controller.dataController.normalMonsterClassConfig = Rows(0, 0);
        b.Controller.dataController.bossMonsterClassConfig = Rows(0, 0);
        return b;
    }

    // Level 10, below level 30 in scene 0: base life 17.5 x 1.22^10 = 127.83104977.
    //   normal, scene 0, weapon 3 (attack 8), no upgrade unlock, half the life taken by the shop:
    //     127.83104977 x 0.5 x 8 / 3 = 170.44139969
    //   boss: x bossHPLevelScale[0] 3.5 x 1.1^(10/210) (1.00454891 in single precision), a quarter taken:
    //     127.83104977 x 3.5 x 1.00454891 x 0.75 x 8 / 3 = 898.88778954
    //   normal, scene 1 (base 3.5 x 1.22^10 = 25.56620995, factor 0.42 in single precision 0.41999998689),
    //     weapon 2 (attack 4), upgrade unlock 125 (factor 1.5): 0.42 x 25.56620995 x 0.5 x 4 x 1.5 / 3 = 10.73780785
    [Theory]
    [InlineData(0, 3, 0, false, 170.44139969)]
    [InlineData(0, 3, 0, true, 898.88778954)]
    [InlineData(1, 2, 125, false, 10.73780785)]
    public void The_life_follows_level_scene_weapon_unlock_and_the_shop_reduction(int scene, int weapon, int upgrade, bool boss, double expected)
    {
        using var b = AtLevel10(scene, weapon, upgrade);

        b.Monster.reBornMonster(boss, 10);

        Assert.Equal(expected, b.Monster.monsterAttri.maxCurrLife, 6);
        Assert.Equal(expected, b.Monster.monsterAttri.life, 6);
    }

    [Fact]
    public void The_money_is_worked_out_from_the_life_before_the_class_scale()
    {
        using var b = AtLevel10(0, 3, 0);
        b.Controller.dataController.normalMonsterClassConfig = Rows(1, 1, rareLife: 3, rareMoney: 1.5f);

        b.Monster.reBornMonster(false, 10);

        // Life before the class: 170.44139969 (above); money 170.44139969 x 0.12 + 10 x 0.02 = 20.65296796.
        // The rare row then triples the life and takes the money 1.5 times; a coin is worth a tenth.
        var m = b.Monster.monsterAttri;
        Assert.Equal(MONSTER_CLASS.RARE_M, m.monsterClass);
        Assert.Equal(511.32419908, m.maxCurrLife, 6);
        Assert.Equal(30.97945194, m.totalMoneyValue, 6);
        Assert.Equal(3.097945194, m.coinValue, 7);
    }

    [Fact]
    public void A_boss_wave_takes_its_class_scale_from_the_boss_table()
    {
        using var b = AtLevel10(0, 3, 0);
        b.Controller.dataController.bossMonsterClassConfig[2].lifeScale = 0.5f;

        b.Monster.reBornMonster(true, 10);
        // The boss life above, halved by the boss table's normal row.
        Assert.Equal(449.44389477, b.Monster.monsterAttri.maxCurrLife, 6);

        b.Monster.reBornMonster(false, 10);
        Assert.Equal(170.44139969, b.Monster.monsterAttri.maxCurrLife, 6);
    }

    // Normal waves all rare, boss waves all elite, once the level reaches 2.
    [Theory]
    [InlineData(0, false, MONSTER_CLASS.NORMAL_M)]
    [InlineData(1, false, MONSTER_CLASS.NORMAL_M)]
    [InlineData(1, true, MONSTER_CLASS.NORMAL_M)]
    [InlineData(2, false, MONSTER_CLASS.RARE_M)]
    [InlineData(2, true, MONSTER_CLASS.ELITE_M)]
    public void Below_level_two_every_monster_is_normal_and_each_wave_rolls_on_its_own_table(int level, bool boss, MONSTER_CLASS expected)
    {
        using var b = new BattleFixture();
        b.Data.gameLevel = level;
        b.Controller.dataController.normalMonsterClassConfig = Rows(1, 1);
        b.Controller.dataController.bossMonsterClassConfig = Rows(0, 1);

        for (var i = 0; i < 5; i++)
        {
            b.Monster.reBornMonster(boss, Math.Max(level, 1));
            Assert.Equal(expected, b.Monster.monsterAttri.monsterClass);
        }
    }

    [Fact]
    public void A_boss_stands_a_fifth_taller_and_the_next_normal_wave_is_back_at_the_authored_size()
    {
        using var b = new BattleFixture();
        var authored = b.Monster.oriLocalScale;

        b.Monster.reBornMonster(true, b.Data.gameLevel);
        Assert.Equal(authored * 1.2f, b.Monster.Transform.LocalScale);

        b.Monster.reBornMonster(false, b.Data.gameLevel);
        Assert.Equal(authored, b.Monster.Transform.LocalScale);
    }

    [Fact]
    public void A_rare_monster_always_wears_extra_boss_gear_and_an_elite_one_at_level_three_never_does()
    {
        using var b = new BattleFixture();
        b.Data.gameLevel = 3;
        for (var i = 0; i < 12; i++)
        {
            b.Controller.dataController.normalMonsterClassConfig = Rows(1, 1);
            b.Monster.reBornMonster(false, 3);
            Assert.Contains(b.Monster.helmetCollection, ExtraBossCollections);
            Assert.Contains(b.Monster.armorCollection, ExtraBossCollections);

            b.Controller.dataController.normalMonsterClassConfig = Rows(0, 1);
            b.Monster.reBornMonster(false, 3);
            Assert.Equal(MONSTER_CLASS.ELITE_M, b.Monster.monsterAttri.monsterClass);
            // Scene 0 is the graveyard: the zombies' own helmet and armour.
            Assert.Equal(("Zombies", "Zombies"), (b.Monster.helmetCollection, b.Monster.armorCollection));
        }
    }

    // The colour rows run zombie, demon, mummy, skeleton, wolf: mummy and skeleton swapped against the families.
    [Theory]
    [InlineData(MONSTER_TYPE.ZOMBIE, 0)]
    [InlineData(MONSTER_TYPE.DEMON, 1)]
    [InlineData(MONSTER_TYPE.SKELETON, 3)]
    [InlineData(MONSTER_TYPE.MUMMY, 2)]
    [InlineData(MONSTER_TYPE.WOLF, 4)]
    public void Each_family_takes_its_body_and_eye_colours_from_its_own_row(MONSTER_TYPE type, int row)
    {
        using var b = new BattleFixture();
        var rows = new monsterColors[5];
        for (var i = 0; i < 5; i++)
        {
            rows[i] = new monsterColors
            {
                bodyColors = new[] { new Color(0.1f * (i + 1), 0.5f, 0.5f) },
                eyesColors = new[] { new Color(0.5f, 0.1f * (i + 1), 0.5f) },
            };
        }
        b.Monster.monsterRandomColorList = rows;

        b.Monster.randomMonsterLook(type);

        var rig = b.Monster.monsterCharacter!;
        Assert.Equal(new Color(0.1f * (row + 1), 0.5f, 0.5f), rig.HeadRenderer!.Color);
        Assert.Equal(new Color(0.5f, 0.1f * (row + 1), 0.5f), rig.EyesRenderer!.Color);
    }
}
