using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>The extra-functions button: its fold-out list (map, quests, statistics, settings) and their badges.</summary>
public partial class mergeUIController
{
    public const int MapEntry = 0;
    public const int DailyQuestEntry = 1;
    public const int AbilityStaticsEntry = 2;

    /// <summary>The list button: folds the list out, or in when it is out.</summary>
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

    public void clickMapBtn(GameObject? btn)
    {
        buttonSound();
        battleSceneSelectOpen();
        closeExtraFuncList(MapEntry);
    }

    public void clickDailyQuestBtn(GameObject? btn)
    {
        buttonSound();
        openDailyQuestMenu(btn);
        closeExtraFuncList(DailyQuestEntry);
    }

    public void clickAbilityStaticsBtn(GameObject? btn)
    {
        buttonSound();
        openAbilityStaticsMenu();
        closeExtraFuncList(AbilityStaticsEntry);
    }

    public void clickSettingStaticsBtn(GameObject? btn)
    {
        buttonSound();
        openOptionMenu();
        foreach (var entry in extraFuncList)
        {
            entry.SetActive(false);
        }
    }

    // The opened entry's badge goes; the list folds in; the list button keeps its badge while another entry has one.
    private void closeExtraFuncList(int opened)
    {
        if (opened < extraFuncList.Length)
        {
            extraFuncList[opened].Require("infor_indicator").SetActive(false);
        }
        var anyBadge = false;
        foreach (var entry in extraFuncList)
        {
            anyBadge |= entry.Require("infor_indicator").ActiveSelf;
            entry.SetActive(false);
        }
        if (!anyBadge)
        {
            (extraFuncBtn ?? throw new InvalidOperationException("The hub has no extra-functions button.")).Require("infor_indicator").SetActive(false);
        }
    }

    private void buttonSound()
    {
        var game = Game;
        if (game != null)
        {
            game.playSoundEffect(game.SoundNormalButton);
        }
    }
}
