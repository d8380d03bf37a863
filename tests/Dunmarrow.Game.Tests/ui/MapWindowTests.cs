/*
 * Exercises the windows reached from the More button: map, scene notice, settings and ability
 * statistics. Wear sets the equipment and upgrade levels that scenes demand, and OpenMap walks the
 * clicks to the map. Wear only writes data; the unlock check runs when the game equips something
 * through tolvaneEquip, so tests of unlocking call that afterwards. The last steps of a scene
 * change follow an effect, so time must be advanced before the new scene is checked.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.Tests.ui;

/// <summary>The "More" list, the map's locks and scene notice, the unlock check and the change of scene from the map.</summary>
public sealed class MapWindowTests
{
    /// <summary>
    /// These prefixes leave out "MainCanvas/" because the fixture's Shown, Text and Find helpers
    /// take paths without it; Host.Click needs it added.
    /// </summary>
    private const string Map = "mapMenu/updateView/Viewport/map/";
    private const string Notice = "mapNoticeWindow/";

    /// <summary>
    /// Arguments are levels counted from 1, whereas equipment IDs count from 0: weapon 12 is stored
    /// as ID 11. The upgrade level is stored unchanged.
    /// </summary>
    private static void Wear(ScreenFixture s, int weapon, int armor, int helmet, int upgrade)
    {
        var e = s.Hero.heroEquipment;
        e.weaponCurrUse.ID = weapon - 1;
        e.armorCurrUse.ID = armor - 1;
        e.helmetCurrUse.ID = helmet - 1;
        s.Hero.heroAllAbilityBonusLvl = upgrade;
    }

    /// <summary>
    /// The map button sits in the More list, so the list has to be opened first.
    /// </summary>
    private static void OpenMap(ScreenFixture s)
    {
        s.F.Host.Click("MainCanvas/featureBar/extraFuncBtn");
        s.F.Host.Click("MainCanvas/extraFuncList/mapBtn");
        Assert.True(s.Shown("mapMenu"));
    }

    // The More button and each entry of its list play the button sound once.
    [Theory]
    [InlineData("featureBar/extraFuncBtn")]
    [InlineData("extraFuncList/mapBtn")]
    [InlineData("extraFuncList/dailyQuestBtn")]
    [InlineData("extraFuncList/abilityStaticsBtn")]
    [InlineData("extraFuncList/settingBtn")]
    public void Every_button_of_the_more_list_plays_the_button_sound(string button)
    {
        using var s = new ScreenFixture();
        // The list entries need the list open. This click comes before the sound log is attached,
        // so its own sound is not counted.
        if (!button.StartsWith("featureBar", StringComparison.Ordinal))
        {
            s.F.Host.Click("MainCanvas/featureBar/extraFuncBtn");
        }
        var sounds = new Dunmarrow.Game.Tests.hero.CombatFixture.SoundLog();
        s.F.Host.World.Audio.Backend = sounds;

        s.F.Host.Click("MainCanvas/" + button);

        Assert.Single(sounds.Effects, e => e == s.Game.SoundNormalButton);
    }

    // Scene 1 (Ember Pits) needs weapon 12, armour 10, helmet 10 and hero upgrade 20 in the data.
    [Theory]
    [InlineData(12, 10, 10, 20, true, "")]
    [InlineData(11, 10, 10, 20, false, "0")]
    [InlineData(12, 9, 10, 20, false, "1")]
    [InlineData(12, 10, 9, 20, false, "2")]
    [InlineData(12, 10, 10, 19, false, "3")]
    [InlineData(5, 5, 5, 5, false, "0123")]
    public void The_wood_scene_unlocks_only_when_all_four_levels_are_reached(int weapon, int armor, int helmet, int upgrade, bool met, string redRows)
    {
        using var s = new ScreenFixture();
        // Levels go in before the map opens, because the lock icon checked next reflects them.
        Wear(s, weapon, armor, helmet, upgrade);
        OpenMap(s);
        Assert.Equal(!met, s.ShownSelf(Map + "landbg/woodAreaBtn/lockIcon"));
        // A locked scene can be pressed too; its notice then lists the requirements and keeps the
        // OK button off.
        s.F.Host.Click("MainCanvas/" + Map + "landbg/woodAreaBtn");
        Assert.True(s.Shown(Notice));
        Assert.Equal("Ember Pits", s.Text(Notice + "textBg/title"));
        Assert.Equal("160%", s.Text(Notice + "unlockgroup/unlock_cash_title_txt/unlock_cash_content"));
        Assert.Equal("10%", s.Text(Notice + "unlockgroup/unlock_attack_title_txt/unlock_atk_content"));
        Assert.Equal(met, s.Interactable(Notice + "okButton"));
        Assert.Equal(!met, s.ShownSelf(Notice + "unlockgroup/unlock_icons"));
        Assert.Equal(met, s.ShownSelf(Notice + "unlockgroup/currentLvl_title_txt"));
        if (!met)
        {
            // redRows names the unmet rows by digit: "1" expects only the armour row in red,
            // "0123" all four. Met rows are green.
            var rows = new[] { "unlock_icon", "unlock_icon (1)", "unlock_icon (2)", "unlock_icon (3)" };
            var needs = new[] { "LV.12", "LV.10", "LV.10", "LV.20" };
            for (var i = 0; i < 4; i++)
            {
                var label = s.Find(Notice + "unlockgroup/unlock_icons/" + rows[i] + "/textLevel/title").GetComponent<Text>()!;
                Assert.Equal(needs[i], label.Value);
                Assert.Equal(redRows.Contains((char)('0' + i)) ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 1), label.Color);
            }
            // The picture number counts from 0, so armour level 10 uses the sprite ending in 09.
            Assert.Equal("item_armor_09", s.Find(Notice + "unlockgroup/unlock_icons/unlock_icon (1)/item").GetComponent<Image>()!.Sprite!.Name);
        }
    }

    [Fact]
    public void A_met_scene_shows_its_own_saved_level()
    {
        using var s = new ScreenFixture();
        Wear(s, 12, 10, 10, 20);
        // gameLevel2 holds the level of this scene; a distinctive 37 shows that the notice reads
        // it and not the current scene's level.
        s.Data.gameLevel2 = 37;
        OpenMap(s);
        s.F.Host.Click("MainCanvas/" + Map + "landbg/woodAreaBtn");
        Assert.Equal("37", s.Text(Notice + "unlockgroup/currentLvl_title_txt/unlock_atk_content"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Opening_the_map_clears_its_badge_and_the_list_badge_stays_while_another_entry_has_one(bool questBadge, bool listBadgeAfter)
    {
        using var s = new ScreenFixture();
        // Armour is one level short, so that equipping ID 9, which is level 10, is the change that
        // meets the last requirement.
        Wear(s, 12, 9, 10, 20);
        s.Game.tolvaneEquip(9, EQUIPMENT_SPRITE_TYPE.ARMOR);
        Assert.True(s.Data.mapUnlocked[1]);
        Assert.False(s.Data.mapUnlocked[2]);
        Assert.True(s.ShownSelf("featureBar/extraFuncBtn/infor_indicator"));
        Assert.True(s.ShownSelf("extraFuncList/mapBtn/infor_indicator"));
        Assert.Equal("Ember Pits", s.Hub.unlockShowList[^1].Require("unlock_item_name_txt").GetComponent<Text>()!.Value);
        // Forces the quest entry's badge on or off. The badge on the More button may go out only
        // if no other entry still has one.
        s.Find("extraFuncList/dailyQuestBtn/infor_indicator").SetActive(questBadge);
        // Dismisses the unlock pop-ups before the map is opened. The loop relies on each click and
        // step removing the front entry.
        while (s.Hub.unlockShowList.Count > 0)
        {
            s.F.Host.Click(s.Hub.unlockShowList[0].Path);
            s.F.Host.Step();
        }

        OpenMap(s);

        Assert.False(s.ShownSelf("extraFuncList/mapBtn/infor_indicator"));
        // Choosing an entry also closes the list.
        Assert.False(s.ShownSelf("extraFuncList/mapBtn"));
        Assert.Equal(listBadgeAfter, s.ShownSelf("featureBar/extraFuncBtn/infor_indicator"));
    }

    [Fact]
    public void An_unlock_happens_once_and_two_scenes_can_unlock_in_one_change()
    {
        using var s = new ScreenFixture();
        Wear(s, 20, 17, 18, 60);
        var before = s.Hub.unlockShowList.Count;
        // Raises armour from level 17 to 18. Scene 1's levels were met already, yet it was not
        // announced, since Wear runs no check; both scenes are therefore announced here.
        s.Game.tolvaneEquip(17, EQUIPMENT_SPRITE_TYPE.ARMOR);
        Assert.Equal(new[] { true, true, true, false, false }, s.Data.mapUnlocked);
        Assert.Equal(before + 2, s.Hub.unlockShowList.Count);
        // Equipping the same item again repeats the check but must add no pop-up for scenes
        // already unlocked.
        s.Game.tolvaneEquip(17, EQUIPMENT_SPRITE_TYPE.ARMOR);
        Assert.Equal(before + 2, s.Hub.unlockShowList.Count);
    }

    [Fact]
    public void Going_to_a_scene_from_the_map_changes_ground_and_monsters_and_stops_the_boss_countdown()
    {
        using var s = new ScreenFixture();
        var g = s.Game;
        Assert.Equal("Zombies", g.currMonster!.headCollection);
        s.Data.gameLevel = 9;
        // Places the game just before the end of the chapter, so that nextLevel leads up to the
        // boss.
        g.currSubLevel = g.maxChapterSubLevelNum - 1;
        g.nextLevel();
        g.startKillBoss();
        // Proves the countdown was running; otherwise its absence after the scene change would
        // show nothing.
        Assert.True(g.IsInvoking("killBossProcess"));
        Wear(s, 12, 10, 10, 20);
        OpenMap(s);
        s.F.Host.Click("MainCanvas/" + Map + "landbg/woodAreaBtn");
        s.F.Host.Click("MainCanvas/" + Notice + "okButton");
        Assert.False(s.Shown("mapMenu"));
        Assert.False(s.Shown(Notice));
        Assert.False(g.IsInvoking("killBossProcess"));
        // The scene switches during a timed effect; the extra half second lets it complete.
        s.F.Host.Advance(g.changeSceneEffectSeconds + 0.5);
        Assert.Equal(1, s.Data.gameSceneIndex);
        var ground = g.BgController!.Find("ground")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(g.gameScenes[1].bgSprite[0], ground.Sprite!.Name);
        Assert.Equal("Demon", g.currMonster!.headCollection);

        // The kills now feed the new scene's pet.
        g.dataController.mergeMonsterDropShardAttrib = new MonsterDropShardsAttri { rate = 1, minNum = 1, maxNum = 2 };
        // Remembered so the kill can be shown to add nothing to the first scene's pet.
        var first = s.Data.petAttributes[0].currShardsNum;
        // The huge hit kills at once. With rate 1, minNum 1 and maxNum 2 the expected drop is
        // exactly one shard, so maxNum counts as an exclusive bound.
        g.currMonster.monsterGetPetHit(1e300);
        Assert.Equal(1, s.Data.petAttributes[1].currShardsNum);
        Assert.Equal(first, s.Data.petAttributes[0].currShardsNum);
    }

    [Fact]
    public void The_settings_entry_opens_the_options_and_the_cloud_buttons_only_explain()
    {
        using var s = new ScreenFixture();
        s.F.Host.Click("MainCanvas/featureBar/extraFuncBtn");
        s.F.Host.Click("MainCanvas/extraFuncList/settingBtn");
        Assert.True(s.Shown("optionMenu"));
        Assert.False(s.ShownSelf("extraFuncList/settingBtn"));
        // The download button must show the load text and not the save text.
        s.F.Host.Click("MainCanvas/optionMenu/panel/downloadBtn");
        Assert.True(s.Shown("cloudNoticeWindow/loadContent"));
        Assert.False(s.ShownSelf("cloudNoticeWindow/saveContent"));
        Assert.True(s.Shown("bgMask"));
        // Confirming closes the notice together with the mask behind it.
        s.F.Host.Click("MainCanvas/cloudNoticeWindow/okLoadButton");
        Assert.False(s.Shown("cloudNoticeWindow"));
        Assert.False(s.Shown("bgMask"));
    }

    [Fact]
    public void The_statistics_show_the_unlocked_abilities_with_their_levels()
    {
        using var s = new ScreenFixture();
        // Set before the menu opens. Only ability 7 is unlocked here, so 6 and 23 serve as locked
        // counterparts.
        s.Data.heroUpdateAbilitys[7] = new heroSpecialUpdateAbility { isUnlocked = true, level = 3 };
        s.F.Host.Click("MainCanvas/featureBar/extraFuncBtn");
        s.F.Host.Click("MainCanvas/extraFuncList/abilityStaticsBtn");
        // Ends inside the bracket; callers add the index and the closing part, giving for example
        // "ability (7)/mask/lockIcon".
        const string cell = "abilityStaticsMenu/updateView/Viewport/ability (";
        Assert.True(s.ShownSelf(cell + "7)/mask/abilityIcon"));
        Assert.False(s.ShownSelf(cell + "7)/mask/lockIcon"));
        Assert.Equal("3", s.Text(cell + "7)/mask/abilityIcon/abilityLvl"));
        Assert.Equal("ability_icon_7", s.Find(cell + "7)/mask/abilityIcon").GetComponent<Image>()!.Sprite!.Name);
        Assert.False(s.ShownSelf(cell + "6)/mask/abilityIcon"));
        Assert.True(s.ShownSelf(cell + "23)/mask/lockIcon"));
    }
}
