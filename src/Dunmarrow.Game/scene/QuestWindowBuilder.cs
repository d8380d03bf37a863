/*
 * Sets up the daily quests in two steps: Configure copies the designer quests and pickup templates
 * to the quest controller, then Build makes one window row per copied quest. Build also makes the
 * bonus window and connects the buttons that lead to the quests. Both windows start inactive and
 * are reached through the hub's fields. The controller, the monster with its templates and the
 * feature bar's buttons must exist beforehand, otherwise an exception is thrown.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The daily quest window (a row per quest) with its bonus window, and the quest controller's designer list.</summary>
public static class QuestWindowBuilder
{
    public const float Width = 520;
    public const float Height = 900;
    public const float RowHeight = 112;

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        // Comes first because the rows are made from the returned array, and a missing controller
        // or monster then stops the build before any window exists.
        var quests = Configure(game, GameContent.Of(canvas.World));
        var w = WindowKit.Window(canvas, "dailyQuestMenu", Ui.T("quest_title"), Width, Height, close: ui.closeDailyQuestMenu);
        var p = WindowKit.Padding;
        var cw = w.ContentWidth;
        var list = WindowKit.List(w.Panel, "updateView", p, w.ContentTop, cw, Height - w.ContentTop - p, RowHeight);
        // The rows' holder keeps the name the hub looks rows up by.
        list.Content.Name = "Viewport";
        for (var i = 0; i < quests.Length; i++)
        {
            Row(list, ui, i, quests[i], cw);
        }
        w.Root.SetActive(false);
        ui.dailyQuestMenu = w.Root;

        var b = WindowKit.Window(canvas, "dailyQuestBonusWindow", Ui.T("quest_bonus_title"), 440, 440, close: ui.closeDailyQuestBonusBtn);
        var bcw = b.ContentWidth;
        WindowKit.Picture(b.Panel, "icon", (440 - 96) / 2f, b.ContentTop, 96, 96, "diamond");
        WindowKit.Label(b.Panel, "body", p, b.ContentTop + 104, bcw, 80, Ui.T("quest_bonus_body"));
        // Two halves and one gap fill the content width exactly, so the second button starts at p
        // + half + Gap.
        var half = (bcw - WindowKit.Gap) / 2;
        var y = b.BottomY(90);
        // The plain button and the window's close button share a handler; only the double button
        // calls clickDailyQuestBonusBtn.
        WindowKit.Button(b.Panel, "plainButton", p, y, half, 90, Ui.T("quest_bonus_plain"), ui.closeDailyQuestBonusBtn, ButtonColour.Blue);
        WindowKit.PriceButton(b.Panel, "doubleButton", p + half + WindowKit.Gap, y, half, 90, Currency.Video, "x2", ui.clickDailyQuestBonusBtn, ButtonColour.Purple, Ui.T("quest_bonus_double"));
        b.Root.SetActive(false);
        ui.dailyQuestBonusWindow = b.Root;

        // The quest entry is found by position, the second in the list, so reordering the extra
        // functions would attach the quests to another button.
        var entry = ui.extraFuncList.Length > 1 ? ui.extraFuncList[1] : throw new InvalidOperationException("The extra-functions list has no quest entry.");
        entry.GetComponent<Button>()!.OnClick.AddListener(() => ui.clickDailyQuestBtn(entry));
        var more = ui.extraFuncBtn ?? throw new InvalidOperationException("The feature bar has no extra-functions button.");
        // Build adds its listeners to buttons that already exist, so running it twice would make
        // each click act twice.
        more.GetComponent<Button>()!.OnClick.AddListener(() => ui.clickOpenExtraFunListBtn(true));
    }

    /// <summary>Copies of the designer quests on the controller, with its pickup templates.</summary>
    public static questAttri[] Configure(mergeGameController game, GameContent content)
    {
        var controller = game.dailyQuestController ?? throw new InvalidOperationException("The game has no daily quests.");
        var monster = game.currMonster ?? throw new InvalidOperationException("The battlefield has no monster.");
        var from = content.Quests.dailyQuests;
        var quests = new questAttri[from.Count];
        for (var i = 0; i < quests.Length; i++)
        {
            var d = from[i];
            // A new object per quest, so changes to the controller's quests during play do not
            // reach the designer data.
            quests[i] = new questAttri
            {
                type = d.type, questNum = d.questNum, storeKeyStr = d.storeKeyStr, questIcon = d.questIcon, rewardType = d.rewardType, rewardNum = d.rewardNum,
            };
        }
        controller.dailyQuests = quests;
        // The pickups are the monster's own templates, shared by reference, so a change to one
        // affects both users.
        controller.diamondPrefab = monster.diamondPrefab ?? throw new InvalidOperationException("The monster has no diamond template.");
        controller.coinCashPrefab = monster.coinCashPrefab ?? throw new InvalidOperationException("The monster has no coin template.");
        return quests;
    }

    private static void Row(KitList list, mergeUIController ui, int i, questAttri q, float w)
    {
        // Names count from 1 ("dailyDutyBar1" is quest 0), while the claim handler below passes
        // the index from 0.
        var row = WindowKit.Row(list, "dailyDutyBar" + (i + 1));
        WindowKit.Picture(row, "skill_icon", 10, 16, 80, 80, q.questIcon);
        // Text and progress are left empty here; the quest's icon and reward currency are fixed
        // when the row is built.
        WindowKit.Label(row, "content", 100, 6, w - 240, 58, "", TextStyle.Body, 22, TextAlign.Left);
        var plate = Ui.Box(row, "progressPlate", 100, 68, 130, 36);
        Ui.Image(plate, "panel_dark");
        WindowKit.Label(row, "progress", 104, 70, 122, 32, "", TextStyle.Light, 22, wrap: false);
        // Any reward type other than MONEY_TYPE shows the diamond, so a new type needs its own
        // case.
        WindowKit.Picture(row, "money_icon", 240, 70, 32, 32, q.rewardType == DAILY_QUEST_REWARD_TYPE.MONEY_TYPE ? "coin" : "diamond");
        WindowKit.Label(row, "money_num", 276, 70, w - 420, 32, "", TextStyle.Body, 22, TextAlign.Left, false);
        var index = i;
        WindowKit.Button(row, "getRewardButton", w - 130, 22, 120, 68, Ui.T("quest_claim"), () => ui.dailyQuestRewardGetClick(index));
        // Made after the claim button because it overlaps that button's left corner: the mark
        // spans w - 146 to w - 112, the button starts at w - 130.
        var mark = WindowKit.Picture(row, "indicatorFinished", w - 146, 6, 34, 34, "icon_check").GameObject;
        mark.SetActive(false);
    }
}
