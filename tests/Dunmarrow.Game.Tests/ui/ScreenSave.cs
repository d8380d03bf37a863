namespace Dunmarrow.Game.Tests.ui;

/// <summary>
/// Leaves a save past the first run in the folder named by DUNMARROW_SCREEN_SAVE_DIR, so the window opens
/// straight on the main screen (for looking at it); does nothing otherwise.
/// </summary>
public class ScreenSave
{
    [Fact]
    public void Writes_a_level_one_save_when_asked()
    {
        var folder = Environment.GetEnvironmentVariable("DUNMARROW_SCREEN_SAVE_DIR");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }
        using var f = new Support.GameFixture(dataFolder: folder).ThroughFirstRun();
        f.Game.finishTutorial();
        f.Host.Step();
        f.Game.saveGame();
    }
}
