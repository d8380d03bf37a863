/*
 * Checks the battle screen's unlock notices, counter icons, boss warning, life and time bars, and
 * boss box through the hub of a ScreenFixture. Each test builds its own fixture, writes the
 * monster's or hero's fields directly, calls one of the hub's methods and reads back visibility,
 * scale, colour or a bar's percentage. The tests move the game's time themselves with Step and
 * Advance, so delays can be checked on both sides of their limit. Names given to Shown and Find
 * are paths in the user interface tree.
 */
using System.Numerics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.Tests.ui;

public class NoticeAndBarTests
{
    [Fact]
    public void Unlock_notices_show_one_at_a_time_and_a_tap_brings_the_next()
    {
        using var s = new ScreenFixture();
        s.Hub.showUnlockNotice(UI_UNLOCK_TYPE.SKILL_TYPE, "A", null);
        var first = s.Hub.unlockShowList[0];
        Assert.True(first.ActiveSelf);

        s.Hub.showUnlockNotice(UI_UNLOCK_TYPE.FOLLOWER_TYPE, "B", null);
        s.Hub.showUnlockNotice(UI_UNLOCK_TYPE.NEW_SCENE_TYPE, "C", null);
        // All three notices are in the queue from the start, but the head alone is active; the
        // others wait with their texts already filled in.
        var shown = s.Hub.unlockShowList.Select(n => n.ActiveSelf).ToArray();
        Assert.Equal(new[] { true, false, false }, shown);
        Assert.Equal(new[] { "SKILL", "FOLLOWER", "NEW SCENE" },
            s.Hub.unlockShowList.Select(n => n.Find("unlock_item_type_txt")!.GetComponent<Text>()!.Value).ToArray());

        s.F.Host.Click(first.Path);
        s.F.Host.Step();
        Assert.True(first.IsDestroyed);
        Assert.Equal("B", s.Hub.unlockShowList[0].Find("unlock_item_name_txt")!.GetComponent<Text>()!.Value);
        Assert.True(s.Hub.unlockShowList[0].ActiveSelf);

        // The head is read again for the second click, so the first click has to take B off the
        // list at once, with no frame stepped in between, for C to be the one that closes next.
        s.F.Host.Click(s.Hub.unlockShowList[0].Path);
        s.F.Host.Click(s.Hub.unlockShowList[0].Path);
        s.F.Host.Step();
        Assert.Empty(s.Hub.unlockShowList);
        // The check looks for children that are not destroyed, so a destroyed notice still listed
        // under the group does not count against it.
        Assert.DoesNotContain(s.Hub.mergeNoticeGroup!.Children, c => !c.IsDestroyed);
    }

    [Fact]
    public void Closing_a_notice_no_longer_queued_still_shows_the_head_and_goes()
    {
        using var s = new ScreenFixture();
        s.Hub.showUnlockNotice(UI_UNLOCK_TYPE.SKILL_TYPE, "A", null);
        s.Hub.showUnlockNotice(UI_UNLOCK_TYPE.SKILL_TYPE, "B", null);
        var stray = s.Hub.unlockShowList[0];
        // Taking the first notice off the list by hand leaves it on screen while B, still
        // inactive, becomes the head. Closing the stray must then show B without relying on
        // finding the stray in the queue.
        s.Hub.unlockShowList.RemoveAt(0);

        stray.GetComponent<mergePopUIHandler>()!.destorySelfUI();
        s.F.Host.Step();

        Assert.True(stray.IsDestroyed);
        Assert.True(s.Hub.unlockShowList[0].ActiveSelf);
    }

    [Fact]
    public void Counter_punches_restart_from_their_squeezed_scale_and_run_apart()
    {
        using var s = new ScreenFixture();
        var coin = s.Hub.coinIcon!.Transform;
        var gem = s.Hub.diamondIcon!.Transform;

        s.Hub.getMoneyUIEffect(false);
        // The squeeze is applied within the call, before any time passes. Coins narrow on x alone,
        // while gems shrink on both axes, which also tells the two effects apart.
        Assert.Equal(new Vector2(0.9f, 1f), coin.LocalScale);
        s.F.Host.Advance(0.1);
        s.Hub.getMoneyUIEffect(true);
        Assert.Equal(new Vector2(0.9f, 0.9f), gem.LocalScale);
        s.F.Host.Advance(0.1);
        // The coin's punch is 0.2 s in and still moving, so starting the gem's punch neither
        // stopped nor reset it.
        Assert.NotEqual(new Vector2(0.9f, 1f), coin.LocalScale);

        // This second call comes 0.1 s into the gem's own punch. The scale must jump back to
        // exactly 0.9 and not build on the value it had reached.
        s.Hub.getMoneyUIEffect(true);
        Assert.Equal(new Vector2(0.9f, 0.9f), gem.LocalScale);
        // One second outlasts both punches, and each icon comes to rest on its squeezed scale, not
        // on full size.
        s.F.Host.Advance(1);
        Assert.Equal(new Vector2(0.9f, 1f), coin.LocalScale);
        Assert.Equal(new Vector2(0.9f, 0.9f), gem.LocalScale);
    }

    [Fact]
    public void The_boss_warning_gives_way_to_the_boss_bars_after_one_and_a_half_seconds()
    {
        using var s = new ScreenFixture();
        var monster = s.Game.currMonster!;
        monster.screenIsBoss = true;
        monster.screenMaxLife = 1000;
        monster.screenLife = 1000;
        s.Hero.currKillBossTime = 30;
        s.Hero.KillBossTimeLeft = 30;

        s.Hub.startBossWarningEffect();
        Assert.True(s.Shown("battleHud/bossWarningGroup"));
        // The swap is due at 1.5 s: at 1.4 s the warning must still stand alone, and the next 0.2
        // s brings the time to 1.6 s, just past it.
        s.F.Host.Advance(1.4);
        Assert.True(s.Shown("battleHud/bossWarningGroup"));
        Assert.False(s.Shown("battleHud/mergeBossFigthBarGroup"));
        s.F.Host.Advance(0.2);

        Assert.False(s.Shown("battleHud/bossWarningGroup"));
        Assert.True(s.Shown("battleHud/mergeBossFigthBarGroup/tolvaneDefenseBar"));
        Assert.False(s.Shown("battleHud/monsterBloodBar"));
        Assert.Equal(100, mergeUIController.barPercent(s.Hub.mergeBossBloodBar));
    }

    [Theory]
    // life left of 1000 -> whole percent on the bar (truncated)
    [InlineData(1000, 100)]
    [InlineData(500, 50)]
    [InlineData(4, 0)]
    [InlineData(999, 99)]
    public void Life_bars_follow_the_hits_in_whole_percent(double life, int percent)
    {
        using var s = new ScreenFixture();
        var monster = s.Game.currMonster!;
        monster.screenMaxLife = 1000;
        // Both passes use the same fixture, so the second one also proves that turning the monster
        // into a boss hides the normal bar and brings up the boss group.
        foreach (var boss in new[] { false, true })
        {
            monster.screenIsBoss = boss;
            monster.screenLife = life;

            s.Hub.refreshMonsterBloodUI();

            // With 4 life left the share is 0.4 %, which reads 0 although the monster still lives;
            // 999 gives 99.9 % and reads 99, not 100.
            Assert.Equal(percent, mergeUIController.barPercent(boss ? s.Hub.mergeBossBloodBar : s.Hub.monsterBloodBar));
            Assert.Equal(boss, s.Shown("battleHud/mergeBossFigthBarGroup"));
            Assert.Equal(!boss, s.Shown("battleHud/monsterBloodBar"));
        }
    }

    [Fact]
    public void The_boss_time_bar_counts_down_with_the_fight()
    {
        using var s = new ScreenFixture();
        s.Hero.currKillBossTime = 20;
        var seen = new List<int>();
        // The steps are whole multiples of 5, which a float holds exactly, so the loop really
        // reaches 0 and gives five readings. For example, 15 of 20 seconds reads 75.
        for (var left = 20f; left >= 0; left -= 5f)
        {
            s.Hero.KillBossTimeLeft = left;
            s.Hub.refreshKillBossDefenseTimeUI();
            seen.Add(mergeUIController.barPercent(s.Hub.tolvaneDefenseBar));
        }
        Assert.Equal(new[] { 100, 75, 50, 25, 0 }, seen);
    }

    /// <summary>
    /// The class number decides the expected colour and the boss flag decides which bar's fill is
    /// read. Components run from 0 to 1 and are compared without tolerance.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1f, 0f, 0f)]
    [InlineData(false, 1, 0f, 0f, 1f)]
    [InlineData(true, 2, 0.7096475f, 0f, 0.9607843f)]
    public void Life_bars_take_the_colour_of_the_monster_class(bool boss, int monsterClass, float r, float g, float b)
    {
        using var s = new ScreenFixture();
        var monster = s.Game.currMonster!;
        monster.screenIsBoss = boss;
        monster.screenMonsterClass = monsterClass;

        s.Hub.setBloodColor();
        var fill = (boss ? s.Hub.mergeBossBloodBar : s.Hub.monsterBloodBar)!.Fill!.Color;
        Assert.Equal((r, g, b), (fill.R, fill.G, fill.B));

        monster.screenMonsterClass = 7;
        s.Hub.setBloodColor();
        Assert.Equal((r, g, b), (fill.R, fill.G, fill.B));
    }

    /// <summary>
    /// Box kinds count from 1 and saved tiers from 0, so kind 3 is kept as tier 2. Kinds of 0 and
    /// below mean no box, which the cases mark with -1.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-2, -1)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void A_boss_box_is_shown_and_kept_unopened_in_the_save(int boxKind, int savedTier)
    {
        using var s = new ScreenFixture();
        var before = s.Data.monsterBossDropBox.Count;

        s.Hub.showMonsterBossDieBoxDropEffect(boxKind);

        Assert.Equal(savedTier >= 0, s.Shown("battleHud/treasureBoxUI"));
        if (savedTier >= 0)
        {
            // The new box goes to the end of the saved list, and the same tier is the index of the
            // sprite shown.
            Assert.Equal(savedTier, s.Data.monsterBossDropBox[^1]);
            Assert.Same(s.Hub.treasureBoxSprite[savedTier], s.Find("battleHud/treasureBoxUI/box").GetComponent<Image>()!.Sprite);
        }
        else
        {
            Assert.Equal(before, s.Data.monsterBossDropBox.Count);
        }
    }
}
