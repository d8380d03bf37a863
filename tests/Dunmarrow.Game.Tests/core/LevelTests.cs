/*
 * Drives the battle controller through waves, levels, boss fights and scene changes. nextLevel
 * moves on one wave, the last wave of a level is the boss, and startKillBoss begins a countdown
 * that killBossProcess takes down step by step. Tests place the game just before the moment of
 * interest by writing the level and wave directly, then call the controller or advance the host's
 * clock. A lost fight leads to a revive offer or back to wave 1, and the failed level is
 * remembered for the choice of ground.
 */
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.monsters;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.core;

public class LevelTests
{
    [Fact]
    public void The_last_wave_is_the_boss_and_the_wave_after_it_is_wave_1_of_the_next_level()
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        g.maxChapterSubLevelNum = 5;
        g.currSubLevel = 1;
        b.Data.gameLevel = 7;
        var bosses = new List<bool>();
        // From wave 1 the calls lead to waves 2, 3, 4 and 5 and then to wave 1 of level 8, so the
        // boss is the fourth entry.
        for (var i = 0; i < 5; i++)
        {
            g.nextLevel();
            bosses.Add(b.Monster.monsterAttri.isBoss);
        }
        Assert.Equal(new[] { false, false, false, true, false }, bosses);
        Assert.Equal((1, 8, 8), (g.currSubLevel, b.Data.gameLevel, b.Data.gameLevel1));
        Assert.True(b.Hero.KillBossTimeLeft > 0);
    }

    /// <summary>
    /// The index is the tens of the level: 10 gives 1, 20 gives 2, and 11 or 19 keep what 10 chose.
    /// With 10 as the last failed level, reaching 10 again changes nothing, while 20 after a
    /// failure at 12 still gives 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, 0, new[] { 1 })]
    [InlineData(new[] { 10, 11, 19 }, 0, new[] { 1, 1, 1 })]
    [InlineData(new[] { 10, 20 }, 0, new[] { 1, 2 })]
    [InlineData(new[] { 9 }, 0, new[] { 0 })]
    [InlineData(new[] { 10 }, 10, new[] { 0 })]
    [InlineData(new[] { 20 }, 12, new[] { 2 })]
    public void The_ground_changes_every_ten_levels_above_the_last_failed_one(int[] levels, int lastFailed, int[] expected)
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        g.maxChapterChangeNum = 9;
        g.lastFailedLevelIndex = lastFailed;
        g.currBgSrpiteIndex = 0;
        var seen = new List<int>();
        foreach (var level in levels)
        {
            // On the last wave of the level before, a single call to nextLevel enters the wanted
            // level.
            b.Data.gameLevel = level - 1;
            g.currSubLevel = g.maxChapterSubLevelNum;
            g.nextLevel();
            seen.Add(g.currBgSrpiteIndex);
        }
        Assert.Equal(expected, seen);
        // A second passes before the renderer is read, so that the ground on screen is compared as
        // well as the index.
        b.Game.Host.Advance(1);
        var ground = g.BgController!.Find("ground")!.GetComponent<Engine.Graphics.SpriteRenderer>()!;
        Assert.Equal(g.gameScenes[0].bgSprite[expected[^1]], ground.Sprite!.Name);
    }

    [Fact]
    public void From_level_30_the_ground_is_a_random_one_of_the_scene()
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        g.maxChapterChangeNum = 9;
        for (var level = 30; level <= 90; level += 10)
        {
            b.Data.gameLevel = level - 1;
            g.currSubLevel = g.maxChapterSubLevelNum;
            g.nextLevel();
            // The choice is random, so only its range can be checked.
            Assert.InRange(g.currBgSrpiteIndex, 0, 2);
        }
    }

    /// <summary>
    /// Starts one wave before the last, so that nextLevel brings up the boss; the countdown needs
    /// the separate call to startKillBoss.
    /// </summary>
    private static void ToBossFight(BattleFixture b, int level)
    {
        b.Data.gameLevel = level;
        b.Controller.currSubLevel = b.Controller.maxChapterSubLevelNum - 1;
        b.Controller.nextLevel();
        b.Controller.startKillBoss();
    }

    [Fact]
    public void A_boss_not_killed_in_time_fails_the_fight_and_the_level_starts_over_without_a_ground_change()
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        ToBossFight(b, 20);
        b.Hero.KillBossTimeLeft = 1;
        // Just over the one second left, enough for the countdown to run out and the hero to fall.
        b.Game.Host.Advance(1.05);
        Assert.Equal(HERO_STATUS.DEAD, g.heroCharacter!.heroStatus);
        Assert.True(b.Game.IsShown("BattleCanvas/failBloodEffect"));
        var offers = g.stats.reviveOffersMade;

        // The revive window opens only once the fail effect has played, so its length has to pass
        // first.
        b.Game.Host.Advance(g.failEffectSeconds + 0.1);
        Assert.Equal(offers + 1, g.stats.reviveOffersMade);
        Assert.True(b.Game.IsShown("MainCanvas/reviveWindow"));

        // Closing the window declines the offer, and only then does the level start over.
        g.UIController!.closeReviveWindow();

        // The level stays at 20 and is also noted as the last failed one, which keeps the ground
        // from changing when it is played again.
        Assert.Equal((20, 1, 20), (b.Data.gameLevel, g.currSubLevel, g.lastFailedLevelIndex));
        Assert.False(b.Monster.monsterAttri.isBoss);
        Assert.False(b.Game.IsShown("BattleCanvas/failBloodEffect"));
        Assert.False(g.IsInvoking("killBossProcess"));
    }

    [Fact]
    public void After_a_revive_the_second_loss_gives_up_at_once()
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        ToBossFight(b, 12);
        // The revive refills the boss time and marks the one chance as used, but the test starts
        // the countdown again itself.
        g.reviveHeroToFight();
        Assert.True(g.isReviveOnce);
        Assert.Equal(b.Hero.currKillBossTime, b.Hero.KillBossTimeLeft);
        g.startKillBoss();
        b.Hero.KillBossTimeLeft = 0.2f;
        var offers = g.stats.reviveOffersMade;
        b.Game.Host.Advance(0.3 + g.failEffectSeconds + 0.1);
        // The count of offers is unchanged: the hero goes straight back to wave 1, and the mark is
        // cleared for the next fight.
        Assert.Equal(offers, g.stats.reviveOffersMade);
        Assert.Equal((12, 1, 12), (b.Data.gameLevel, g.currSubLevel, g.lastFailedLevelIndex));
        Assert.False(g.isReviveOnce);
    }

    /// <summary>
    /// On a frozen boss a step is 0.1 times the ice effect, so 0.5 takes 0.05 seconds. The effect
    /// counts as 1 at most, so 1.45 still takes 0.1.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0.1f)]
    [InlineData(true, 0.5f, 0.05f)]
    [InlineData(true, 0.2f, 0.02f)]
    [InlineData(true, 1.45f, 0.1f)] // ice levelled past 1 no longer speeds the countdown up
    public void Each_countdown_step_takes_a_tenth_of_a_second_or_less_on_a_frozen_boss(bool frozen, float ice, float expectedStep)
    {
        using var b = new BattleFixture();
        ToBossFight(b, 5);
        b.Monster.currMonsterDebuffStatus.isFreezed = frozen;
        b.Ability(ABILITY_TYPE.ICE_WEAPON).currEffectValue = ice;
        b.Hero.KillBossTimeLeft = 10;
        // Called directly and without advancing the clock, so exactly one step is measured.
        b.Controller.killBossProcess();
        Assert.Equal(10 - expectedStep, b.Hero.KillBossTimeLeft, 5);
    }

    [Fact]
    public void A_countdown_that_ends_after_the_boss_died_does_nothing()
    {
        using var b = new BattleFixture();
        ToBossFight(b, 5);
        b.Monster.monsterGetExtraHit(1e15);
        // Less than one step is left, so the next step would end the time and fail the fight if
        // the boss were still alive.
        b.Hero.KillBossTimeLeft = 0.05f;
        b.Controller.killBossProcess();
        Assert.NotEqual(HERO_STATUS.DEAD, b.Controller.heroCharacter!.heroStatus);
        Assert.False(b.Controller.IsInvoking("killBossProcess"));
    }

    [Fact]
    public void Choosing_the_current_scene_only_closes_the_map()
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        // A map object is put in place so that its closing can be seen.
        var map = new Engine.Scenes.GameObject(b.Game.Host.World, "mapMenu");
        g.UIController!.mapMenu = map;
        var wave = g.currSubLevel;
        g.chooseGameBattleScene(b.Data.gameSceneIndex);
        g.clickChangeSceneBtn();
        Assert.False(map.ActiveSelf);
        Assert.Equal(wave, g.currSubLevel);
        Assert.False(b.Game.IsShown("BattleCanvas/changeSceneEffect"));
    }

    [Fact]
    public void A_scene_change_stops_the_boss_countdown_and_starts_the_chosen_scene_at_its_own_level()
    {
        using var b = new BattleFixture();
        var g = b.Controller;
        ToBossFight(b, 9);
        // The level kept for the scene at index 1; it has to replace the current 9 after the
        // change.
        b.Data.gameLevel2 = 4;
        g.chooseGameBattleScene(1);
        g.clickChangeSceneBtn();
        Assert.False(g.IsInvoking("killBossProcess"));
        Assert.Equal(HERO_STATUS.RUN, g.heroCharacter!.heroStatus);
        // The new scene, level and wave are checked only after the change effect has run its
        // length.
        b.Game.Host.Advance(g.changeSceneEffectSeconds + 0.1);
        Assert.Equal((1, 4, 1, 0), (b.Data.gameSceneIndex, b.Data.gameLevel, g.currSubLevel, g.currBgSrpiteIndex));
        var ground = g.BgController!.Find("ground")!.GetComponent<Engine.Graphics.SpriteRenderer>()!;
        Assert.Equal(g.gameScenes[1].bgSprite[0], ground.Sprite!.Name);
    }
}
