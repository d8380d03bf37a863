/*
 * Runs SceneCheck against the built main scene, first intact and then with one piece damaged per
 * case. For a damaged scene, Find must list a message containing the expected fragment, and Run
 * must throw with the same fragment. Breaks supplies pairs of a key and a fragment, and the key
 * picks the branch of the switch that does the damage, so the table and the switch have to be
 * changed together. Damage is a cleared reference, a swapped controller, an emptied list or a
 * child removed through Detach. Each case builds its own fixture, so no damage carries over.
 */
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.monsters;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Game.Tests.scene;

public class SceneCheckTests
{
    /// <summary>
    /// Gives the damaged cases their meaning: the intact scene yields no message at all, so a
    /// message found after a break comes from that break.
    /// </summary>
    [Fact]
    public void The_built_main_scene_lacks_nothing()
    {
        using var f = new GameFixture().ToMainScene();
        Assert.Empty(SceneCheck.Find(f.Host.World));
    }

    /// <summary>
    /// The first string is a key of the switch below, the second a fragment of the expected
    /// message. Fragments ending in "under " leave out the parent's path, so those cases do not pin
    /// where the child was looked for. A key without a branch would leave the scene whole and fail
    /// at the first assertion on the messages.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "cell template child", "no child 'boxEffectPrefab' under __prefabs/mergeCell" },
        { "cell badge", "mergeCellController.levelBadge is not set" },
        { "trash", "MainCanvas: mergeUIController.itemTrash is not set" },
        { "pop-up child", "no child 'equip_name_txt' under MainCanvas/newEquipNotice" },
        { "monster animator", "has no parameter 'Walk'" },
        { "monster state", "has no state 'voidAction'" },
        { "game controller", "GameController: mergeGameController.heroSkill is not set" },
        { "quest row", "no child 'panel/updateView/Viewport/dailyDutyBar8/getRewardButton' under MainCanvas/dailyQuestMenu" },
        { "buff row child", "no child 'content' under MainCanvas/aumulationGetMenu/panel/buffList/content/buff13" },
        { "box template", "GameController: mergeAmunitionController.diamondPrefab is not set" },
        { "hub window", "MainCanvas: mergeUIController.saveUnreadableNotice is not set" },
        { "window child", "no child 'characterChooseMenu/char_bg/char_icon' under " },
        { "feature button part", "no child 'hand' under MainCanvas/featureBar/aumulationBtn" },
        { "hub record", "MainCanvas: mergeUIController.heroUpdateFuncAttris[1].menuObj is not set" },
        { "skill lock caption", "MainCanvas: mergeUIController.heroSkillBtns[2].unlockInfor is not set" },
        { "notice template child", "no child 'celebration' under " },
        { "trash child", "no child 'money_effect/txt' under " },
        { "battle ground", "GameController: no child 'ground' under BgController" },
        { "monster effect", "monsterGroup/Monsters: mergeMonsterController.iceEffect is not set" },
        { "monster effect child", "no child 'atkArea' under monsterGroup/Monsters/poisonEffect" },
        { "hero rig", "GameController: no child 'oldman/Animation' under heroGroup" },
        { "walker library", "BgController/backgroundActor1: mergeMonsterActor.monsterSpriteCollection is not set" },
        { "share notice child", "no child 'panel/failedTxt' under MainCanvas/shareNotice" },
        { "offline notice", "GameController/servicesController: InternetDetector.NoInternetUI is not set" },
        { "back key takers", "GameController/servicesController: Rater.backKeyTakers entry is not set" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_missing_piece_is_named_and_stops_the_check(string what, string named)
    {
        using var f = new GameFixture().ToMainScene();
        var world = f.Host.World;
        var ui = f.Game.UIController!;
        switch (what)
        {
            case "cell template child":
                Detach(ui.mergeCellPrefab!.Find("boxEffectPrefab")!);
                break;
            case "cell badge":
                ui.mergeCellPrefab!.GetComponent<Dunmarrow.Game.board.mergeCellController>()!.levelBadge = null!;
                break;
            case "trash":
                ui.itemTrash = null!;
                break;
            case "pop-up child":
                Detach(ui.newEquipNotice!.Find("equip_name_txt")!);
                break;
            case "monster animator":
            // One damage serves both keys: a controller given nothing but a name has neither the
            // 'Walk' parameter nor the 'voidAction' state, and each key looks for its own message.
            case "monster state":
                world.Require("monsterGroup/Monsters").GetComponent<Dunmarrow.Game.kit.Character>()!.Animator!.Controller = new AnimatorController("bare");
                break;
            case "game controller":
                f.Game.heroSkill = null!;
                break;
            case "quest row":
                Detach(ui.dailyQuestMenu!.Find("panel/updateView/Viewport/dailyDutyBar8/getRewardButton")!);
                break;
            case "buff row child":
                // Entry 13 has to be the row named buff13 in the expected path, so index and
                // message change together. The indexes in the feature button, hub record and skill
                // lock cases are tied to their messages in the same way.
                Detach(ui.heroAumnitionUI.heroAumuitonInfor[13].bar!.Find("content")!);
                break;
            case "box template":
                f.Game.amunitionController!.diamondPrefab = null!;
                break;
            case "hub window":
                ui.saveUnreadableNotice = null!;
                break;
            case "window child":
                Detach(ui.MergeChooseCharMenu.Find("characterChooseMenu/char_bg/char_icon")!);
                break;
            case "feature button part":
                Detach(ui.funcBtns[1].btn.Find("hand")!);
                break;
            case "hub record":
                ui.heroUpdateFuncAttris[1].menuObj = null!;
                break;
            case "skill lock caption":
                ui.heroSkillBtns[2].unlockInfor = null;
                break;
            case "notice template child":
                Detach(ui.showUnlockNoticeEffectUI.Find("celebration")!);
                break;
            case "trash child":
                Detach(ui.itemTrash.Find("money_effect/txt")!);
                break;
            case "battle ground":
                Detach(world.Require("BgController/ground"));
                break;
            case "monster effect":
                f.Game.currMonster.iceEffect = null!;
                break;
            case "monster effect child":
                Detach(f.Game.currMonster.poisonEffect.Find("atkArea")!);
                break;
            case "hero rig":
                Detach(f.Game.heroGroup.Find("oldman/Animation")!);
                break;
            case "walker library":
                world.Require("BgController/backgroundActor1").GetComponent<mergeMonsterActor>()!.monsterSpriteCollection = null;
                break;
            case "share notice child":
                Detach(world.Require("MainCanvas/shareNotice/panel/failedTxt"));
                break;
            case "offline notice":
                world.Require("GameController/servicesController").GetComponent<Dunmarrow.Game.services.InternetDetector>()!.NoInternetUI = null!;
                break;
            case "back key takers":
                // Empties the game's own list, although the expected message names
                // Rater.backKeyTakers.
                f.Game.backKeyTakers.Clear();
                break;
        }

        // Searches the whole list for the fragment instead of expecting a single message, because
        // one break can yield several, as the bare animator controller does.
        Assert.Contains(SceneCheck.Find(world), m => m.Contains(named, StringComparison.Ordinal));
        var e = Assert.Throws<InvalidOperationException>(() => SceneCheck.Run(world));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// No frame is stepped between the damage and the check, so the child must already be gone from
    /// its parent when this returns. Unparenting first ensures that, whatever the moment at which
    /// Destroy takes effect.
    /// </summary>
    private static void Detach(GameObject child)
    {
        child.SetParent(null);
        child.World.Destroy(child);
    }
}
