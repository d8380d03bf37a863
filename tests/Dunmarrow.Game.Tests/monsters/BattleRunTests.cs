using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>
/// Whole fights through the headless host. The hero's own attacks are driven here through the monster's
/// damage entry point, as the hero's weapon would, once the walking monster reaches the hero.
/// </summary>
public class BattleRunTests
{
    private sealed class StandInHero
    {
        private readonly BattleFixture b;
        private bool _metBoss;

        public StandInHero(BattleFixture fixture)
        {
            b = fixture;
            // The hero's collision box, which the walking monster stops at.
            var hero = b.Controller.currHero!;
            if (hero.GetComponent<Engine.Physics.Collider2D>() == null)
            {
                var box = hero.AddComponent<Engine.Physics.BoxCollider2D>();
                box.IsTrigger = true;
                box.Size = new System.Numerics.Vector2(1f, 1.3f);
            }
        }

        private double _nextSwing;

        /// <summary>Advances the game, swinging at the monster twice a second once it stands before the hero.</summary>
        public void Fight(double seconds, double hitFactor = 1)
        {
            var host = b.Game.Host;
            var end = host.World.Clock.Time + seconds;
            while (host.World.Clock.Time < end)
            {
                host.Step();
                var m = b.Monster;
                var hero = b.Controller.heroCharacter!;
                if (hero.heroStatus == HERO_STATUS.DEAD)
                {
                    continue;
                }
                var near = m.Transform.Position.X <= b.Controller.currHero!.Transform.Position.X + 1.2f;
                if (m.monsterAttri.life <= 0 || !near)
                {
                    hero.heroStatus = HERO_STATUS.RUN;
                    _metBoss = false;
                    continue;
                }
                hero.heroStatus = HERO_STATUS.FIGHT;
                if (m.monsterAttri.isBoss && !_metBoss)
                {
                    _metBoss = true;
                    b.Controller.startKillBoss();
                }
                if (host.World.Clock.Time >= _nextSwing)
                {
                    _nextSwing = host.World.Clock.Time + 0.5;
                    m.monsterGetHit(b.Hero.heroNormalAttack * hitFactor);
                }
            }
        }
    }

    [Fact]
    public void A_fresh_game_kills_its_first_waves_pays_what_the_monsters_dropped_and_meets_its_boss()
    {
        using var b = new BattleFixture();
        b.Hero.heroNormalAttack = 1e6;
        var hero = new StandInHero(b);
        var money = b.Hero.moneyNum;
        var dropped = 0.0;
        var kills = b.Controller.maxKillMonstersNum;
        var wave = b.Controller.currSubLevel;
        var sawBoss = false;
        for (var i = 0; i < 400 && !(sawBoss && b.Controller.currSubLevel == 1); i++)
        {
            var before = b.Controller.maxKillMonstersNum;
            var value = b.Monster.monsterAttri.coinValue * b.Controller.dataController.caculateMonsterDieGoldDropNum(b.Monster.monsterAttri.totalMoneyValue);
            hero.Fight(0.5);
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
    public void A_boss_the_hero_cannot_kill_in_time_fails_the_fight()
    {
        using var b = new BattleFixture();
        b.Hero.heroNormalAttack = 1e-6;
        b.Controller.currSubLevel = b.Controller.maxChapterSubLevelNum - 1;
        b.Controller.nextLevel();
        var hero = new StandInHero(b);
        var level = b.Data.gameLevel;
        hero.Fight(b.Hero.currKillBossTime + 8);
        Assert.Equal(level, b.Controller.lastFailedLevelIndex);
        Assert.Equal((level, 1), (b.Data.gameLevel, b.Controller.currSubLevel));
    }

    [Fact]
    public void A_long_seeded_run_keeps_money_and_life_sound_and_every_pooled_object_accounted_for()
    {
        using var b = new BattleFixture(seed: 7);
        var hero = new StandInHero(b);
        var world = b.Game.Host.World;
        var v = b.Monster.abilityValues;
        // Every proc and drop that exists on this side runs now and then.
        v.currValue[monsterAbilityIndex.DIAMOND_DROP] = 0.3f;
        v.currEffectValue[monsterAbilityIndex.DIAMOND_DROP] = 2;
        v.currDuration[monsterAbilityIndex.POISON_WEAPON] = 3;
        v.dotDmgInterval[monsterAbilityIndex.POISON_WEAPON] = 1;
        v.currEffectValue[monsterAbilityIndex.POISON_WEAPON] = 0.5f;
        v.currDuration[monsterAbilityIndex.ICE_WEAPON] = 2;
        v.currEffectValue[monsterAbilityIndex.ICE_WEAPON] = 0.5f;
        foreach (var n in new[] { monsterAbilityIndex.DIAMOND_DROP })
        {
            b.Data.heroUpdateAbilitys[n].isUnlocked = true;
        }
        b.Hero.heroCriticalRate = 0.2f;
        b.Controller.heroBasicSettings.heroTripleAtkRate = 0.05f;
        b.Hero.heroEquipment.weaponCurrUse.ID = 16;
        int[] procs = { monsterAbilityIndex.NORMAL_HIT, monsterAbilityIndex.POISON_WEAPON, monsterAbilityIndex.ICE_WEAPON, monsterAbilityIndex.DROP_MONEY };
        for (var i = 0; i < 1200; i++)
        {
            v.nextHitProc = procs[i % procs.Length];
            // Strong enough for most waves, too weak for some bosses.
            b.Hero.heroNormalAttack = b.Monster.monsterAttri.maxCurrLife * (i % 7 == 0 ? 0.01 : 0.3);
            hero.Fight(0.5);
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
        // Nothing is left in flight for long: coins land, texts fade.
        b.Game.Host.Advance(3);
        Assert.Equal(0, world.Pool.CountSpawned(b.Monster.coinCashPrefab!));
        Assert.Equal(0, world.Pool.CountSpawned(b.Controller.m_normalHitTextPrefab!));
    }
}
