using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Preference naming a save kept aside because it broke the last start; the next start says so.</summary>
    public const string SaveKeptAfterFaultKey = "saveKeptAsideAfterFault";

    /// <summary>Game seconds after a restore during which a fault counts as caused by the save.</summary>
    public const double StartFaultWindow = 10;

    private bool saveFailing;
    private bool savedSinceRestore;
    private double restoredAt = double.NaN;

    /// <summary>
    /// Called by the world when a frame failed. Soon after a restore, before any save, the save is taken as
    /// the cause: it is kept aside and the next start begins afresh with the notice. Otherwise the game
    /// saves, if its model still passes the load checks.
    /// </summary>
    public void onGameFault(Exception error)
    {
        // A save still on its way to disk counts once it is there.
        Storage.Flush();
        if (!savedSinceRestore && World.Clock.Time - restoredAt <= StartFaultWindow)
        {
            var kept = Storage.KeepAside(mainSaveFileStr, "the game failed soon after loading it");
            if (kept != null)
            {
                Storage.Preferences.SetString(SaveKeptAfterFaultKey, kept);
            }
            return;
        }
        var model = gameStutasData?.gameData;
        if (model == null || currentHeroAttribute == null)
        {
            return;
        }
        var problem = SaveCheck.Problem(model, GameContent.Of(World));
        if (problem != null)
        {
            World.Log.Error("Not saving after the error: the game's state is not sound (" + problem + ").");
            return;
        }
        trySaveGame();
    }

    /// <summary>The first start after a save was kept aside by a fault tells the player where it went.</summary>
    private void showNoticeLeftByFault()
    {
        var prefs = Storage.Preferences;
        var kept = prefs.GetString(SaveKeptAfterFaultKey);
        if (kept.Length == 0)
        {
            return;
        }
        prefs.DeleteKey(SaveKeptAfterFaultKey);
        UIController.showSaveUnreadableNotice(kept);
    }
}
