using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>
/// Whole fights through the headless host with the real hero: it runs, meets the walking monster, swings on
/// its own timer and deals its damage at the rig's "Hit"; a boss starts its countdown at that contact.
/// </summary>
public class BattleRunTests
{
    /// <summary>The fixture with the hero running, as after a kill: the contact decides when it fights.</summary>
    private static BattleFixture Running(ulong seed = 1)
    {
        var b = new BattleFixture(seed);
        b.Controller.heroCharacter!.heroStart();
        return b;
    }

    /// <summary>Advances until the hero has met the monster; false when it never does in the time.</summary>
    private static bool RunToContact(BattleFixture b, double seconds = 20)
    {
        var host = b.Game.Host;
        var end = host.Time + seconds;
        while (host.Time < end && b.Controller.heroCharacter!.heroStatus != HERO_STATUS.FIGHT)
        {
            host.Step();
        }
        return b.Controller.heroCharacter!.heroStatus == HERO_STATUS.FIGHT;
    }

    [Fact]
    public void A_fresh_game_kills_its_first_waves_pays_what_the_monsters_dropped_and_meets_its_boss()
    {
        using var b = Running();
        b.Hero.heroNormalAttack = 1e6;
        var money = b.Hero.moneyNum;
        var dropped = 0.0;
        var kills = b.Controller.maxKillMonstersNum;
        var wave = b.Controller.currSubLevel;
        var sawBoss = false;
        for (var i = 0; i < 400 && !(sawBoss && b.Controller.currSubLevel == 1); i++)
        {
            var before = b.Controller.maxKillMonstersNum;
            var value = b.Monster.monsterAttri.coinValue * b.Controller.dataController.caculateMonsterDieGoldDropNum(b.Monster.monsterAttri.totalMoneyValue);
            b.Game.Host.Advance(0.5);
            if (b.Controller.maxKillMonstersNum > before)
            {
                dropped += value * b.Controller.gameScenes[0].cashBonus;
            }
            sawBoss |= b.Monster.monsterAttri.isBoss;
        }
        b.Game.Host.Advance(2);
        Assert.True(sawBoss);
        Assert.Equal(2, b.Data.gameLevel);
        Assert.Equal(b.Controller.maxChapterSubLevelNum - wave + 1, b.Controller.maxKillMonstersNum - kills);
        Assert.Equal(money + dropped, b.Hero.moneyNum, 6);
    }

    [Fact]
    public void The_boss_countdown_waits_for_the_hero_to_meet_the_boss_and_then_runs_a_tenth_of_a_second_a_tick()
    {
        using var b = Running();
        b.Hero.heroNormalAttack = 1e-6;
        b.Controller.currSubLevel = b.Controller.maxChapterSubLevelNum - 1;
        b.Controller.nextLevel();
        Assert.True(b.Monster.monsterAttri.isBoss);
        var full = b.Hero.currKillBossTime;
        Assert.True(full > 2, "boss time " + full);

        b.Game.Host.Step();
        Assert.Equal(HERO_STATUS.RUN, b.Controller.heroCharacter!.heroStatus);
        Assert.False(b.Controller.IsInvoking("killBossProcess"));
        Assert.True(RunToContact(b));

        // Met in this frame: the timer runs from now with the full time left.
        Assert.True(b.Controller.IsInvoking("killBossProcess"));
        Assert.Equal(full, b.Hero.KillBossTimeLeft, 4);
        b.Game.Host.Advance(1.05);
        Assert.Equal(full - 1.0f, b.Hero.KillBossTimeLeft, 3);
    }

    [Fact]
    public void A_boss_the_hero_cannot_kill_in_time_fails_the_fight()
    {
        using var b = Running();
        b.Hero.heroNormalAttack = 1e-6;
        b.Controller.currSubLevel = b.Controller.maxChapterSubLevelNum - 1;
        b.Controller.nextLevel();
        var level = b.Data.gameLevel;
        Assert.True(RunToContact(b));
        b.Game.Host.Advance(b.Hero.currKillBossTime + 8);
        // The revive offer is left to run out.
        Assert.True(b.Game.IsShown("MainCanvas/reviveWindow"));
        b.Game.Host.Advance(Dunmarrow.Game.ui.mergeUIController.ReviveSeconds + 0.5);
        Assert.Equal(level, b.Controller.lastFailedLevelIndex);
        Assert.Equal((level, 1), (b.Data.gameLevel, b.Controller.currSubLevel));
    }

    [Fact]
    public void A_long_seeded_run_keeps_money_and_life_sound_and_every_pooled_object_accounted_for()
    {
        using var b = Running(seed: 7);
        var world = b.Game.Host.World;
        // Every proc and drop that exists on this side runs now and then.
        b.Ability(ABILITY_TYPE.DIAMOND_DROP).currValue = 0.3f;
        b.Ability(ABILITY_TYPE.DIAMOND_DROP).currEffectValue = 2;
        b.Ability(ABILITY_TYPE.POISON_WEAPON).currDuration = 3;
        b.Ability(ABILITY_TYPE.POISON_WEAPON).dotDmgInterval = 1;
        b.Ability(ABILITY_TYPE.POISON_WEAPON).currEffectValue = 0.5f;
        b.Ability(ABILITY_TYPE.ICE_WEAPON).currDuration = 2;
        b.Ability(ABILITY_TYPE.ICE_WEAPON).currEffectValue = 0.5f;
        foreach (var n in new[] { ABILITY_TYPE.DIAMOND_DROP })
        {
            b.Data.heroUpdateAbilitys[(int)n].isUnlocked = true;
        }
        b.Hero.heroCriticalRate = 0.2f;
        b.Controller.heroBasicSettings.heroTripleAtkRate = 0.05f;
        b.Hero.heroEquipment.weaponCurrUse.ID = 16;
        ABILITY_TYPE[] procs = { ABILITY_TYPE.NORMAL_HIT, ABILITY_TYPE.POISON_WEAPON, ABILITY_TYPE.ICE_WEAPON, ABILITY_TYPE.DROP_MONEY };
        for (var i = 0; i < 1200; i++)
        {
            b.PinProc(procs[i % procs.Length]);
            // Strong enough for most waves, too weak for some bosses.
            b.Hero.heroNormalAttack = b.Monster.monsterAttri.maxCurrLife * (i % 7 == 0 ? 0.01 : 0.3);
            b.Game.Host.Advance(0.5);
            Assert.False(double.IsNaN(b.Hero.moneyNum));
            Assert.True(b.Hero.moneyNum >= 0);
            Assert.True(b.Monster.monsterAttri.life >= 0);
            foreach (var coin in world.FindObjectsOfType<HeroCoins>(includeInactive: true))
            {
                Assert.Equal(coin.GameObject.ActiveSelf, world.Pool.IsSpawned(coin.GameObject));
            }
            foreach (var text in world.FindObjectsOfType<stgNormaHitEffect>(includeInactive: true))
            {
                Assert.Equal(text.GameObject.ActiveSelf, world.Pool.IsSpawned(text.GameObject));
            }
        }
        Assert.True(b.Data.gameLevel > 1, $"level {b.Data.gameLevel} wave {b.Controller.currSubLevel} kills {b.Controller.maxKillMonstersNum} failed {b.Controller.lastFailedLevelIndex} x {b.Monster.Transform.Position} life {b.Monster.monsterAttri.life}");
        // Nothing is left in flight for long: coins land, texts fade (the hero stops, so no new kill drops more).
        world.Require("heroGroup").SetActive(false);
        b.Game.Host.Advance(3);
        Assert.Equal(0, world.Pool.CountSpawned(b.Monster.coinCashPrefab!));
        Assert.Equal(0, world.Pool.CountSpawned(b.Controller.m_normalHitTextPrefab!));
    }
}
