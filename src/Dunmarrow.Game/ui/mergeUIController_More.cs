using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>The map, statistics and settings entries of the extra-functions list, and their badges.</summary>
public partial class mergeUIController
{
    public const int MapEntry = 0;
    public const int AbilityStaticsEntry = 2;

    public void clickMapBtn(GameObject? btn)
    {
        buttonSound();
        battleSceneSelectOpen();
        closeExtraFuncList(MapEntry);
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
