namespace Dunmarrow.Game.Tests.board;

/// <summary>
/// Leaves a played save in the folder named by DUNMARROW_BOARD_SAVE_DIR, so the window opens straight on
/// the main screen with a busy board (for looking at it); does nothing otherwise.
/// </summary>
public class BoardScreenSave
{
    [Fact]
    public void Writes_a_played_save_when_asked()
    {
        var folder = Environment.GetEnvironmentVariable("DUNMARROW_BOARD_SAVE_DIR");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }
        using var b = new BoardFixture(dataFolder: folder);
        b.Money = 500;
        b.AddCells(0, 8);
        int[] ids = { 0, 1, 2, 2, 3, 5, 4, 0, 7, 6 };
        for (var i = 1; i < ids.Length; i++)
        {
            b.Put(0, i, ids[i]);
        }
        b.Game.saveGame();
    }
}
