using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>The extra-functions list under the "more" button: its toggle and the daily-quest entry.</summary>
public partial class mergeUIController
{
    /// <summary>The list button: shows every entry, or hides them all when the first is shown.</summary>
    public void clickOpenExtraFunListBtn(bool _)
    {
        buttonSound();
        if (extraFuncList.Length == 0)
        {
            return;
        }
        var show = !extraFuncList[0].ActiveSelf;
        foreach (var entry in extraFuncList)
        {
            entry.SetActive(show);
        }
    }

    /// <summary>The daily-quest entry: opens the window, folds the list away and clears the badges read.</summary>
    public void clickDailyQuestBtn(GameObject btn)
    {
        openDailyQuestMenu(btn);
        extraFuncList[1].Require("infor_indicator").SetActive(false);
        var anyBadge = false;
        foreach (var entry in extraFuncList)
        {
            anyBadge |= entry.Find("infor_indicator") is { ActiveSelf: true };
            entry.SetActive(false);
        }
        if (!anyBadge)
        {
            extraFuncBtn.Require("infor_indicator").SetActive(false);
        }
    }
}
