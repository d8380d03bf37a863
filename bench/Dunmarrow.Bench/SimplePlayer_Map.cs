using Dunmarrow.Game.core;
using Dunmarrow.Game.scene;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

// As soon as the next battle scene unlocks, the player travels there through the map.
public sealed partial class SimplePlayer
{
    private const string MapButtons = "MainCanvas/mapMenu/updateView/Viewport/map/";

    /// <summary>The highest battle scene played (0 the first), as seen at the player's turns.</summary>
    public int HighestScene { get; private set; }

    private void TendMap(mergeGameController game, mergeUIController ui)
    {
        var data = game.gameStutasData!.gameData;
        HighestScene = Math.Max(HighestScene, data.gameSceneIndex);
        var next = data.gameSceneIndex + 1;
        if (next >= game.gameScenes.Length || !ui.isSceneRequirementMet(game.gameScenes[next]))
        {
            return;
        }
        // The button toggles the list, which an earlier turn or the game may have left open.
        if (!ui.extraFuncList[0].ActiveSelf)
        {
            _host.Click("MainCanvas/featureBar/extraFuncBtn");
        }
        if (!ui.extraFuncList[0].ActiveInHierarchy)
        {
            // Something covers the button: try on a later turn.
            return;
        }
        _host.Click("MainCanvas/extraFuncList/mapBtn");
        _host.Click(MapButtons + MapWindowBuilder.ScenePaths[next]);
        _host.Click("MainCanvas/mapNoticeWindow/okButton");
        // A window in the way (an offer, a notice) leaves the map open: close it and try on a later turn.
        if (ui.mapMenu is { ActiveSelf: true })
        {
            ui.battleSceneSelectOpen();
        }
        if (ui.mapNoticeWindow is { ActiveSelf: true })
        {
            ui.mapNoticeWindow.SetActive(false);
        }
        if (ui.extraFuncList.Length > 0 && ui.extraFuncList[0].ActiveSelf)
        {
            ui.clickOpenExtraFunListBtn(false);
        }
    }
}
