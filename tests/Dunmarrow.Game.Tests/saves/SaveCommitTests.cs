/*
 * Watches the storage while the game saves and reads back the files it wrote. One test makes a
 * merge on the board and checks which files are written, in which order and what the keys contain.
 * The other lets the keys' write fail and checks that the quest progress is stored by the
 * following save and loaded by a new game.
 */
using System.Text.Json;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.Tests.board;
using Dunmarrow.Game.model;
using static Dunmarrow.Game.Tests.saves.SaveFolderTemplate;

namespace Dunmarrow.Game.Tests.saves;

/// <summary>What one save writes: the model file, then the stored keys with the daily quests' progress and the clock's mark.</summary>
public class SaveCommitTests
{
    /// <summary>
    /// Looks the quest up on each call, so it also works on a game started later. First throws if
    /// there is no merge quest.
    /// </summary>
    private static questAttri MergeQuest(GameFixture f) => f.Game.dailyQuestController.dailyQuests.First(q => q.type == DAILY_QUEST_TYPE.DAILY_MERGE);

    [Fact]
    public void A_merge_writes_the_model_then_the_keys_once_and_the_keys_hold_the_quest_progress_and_the_clock_mark()
    {
        using var b = new BoardFixture();
        b.AddCells(0, 2);
        b.Put(0, 1, 0);
        var writes = new List<string>();
        // Used as a recorder: it notes the file name and returns null, which lets the write go
        // ahead. Set after the board is laid out, so the list holds only what the merge writes.
        b.F.Host.World.Storage.WriteFault = file =>
        {
            writes.Add(file);
            return null;
        };

        b.Drag(BoardFixture.Item(0, 1), BoardFixture.Cell(0, 0));
        b.Settle();

        Assert.Equal(1, b.IdAt(0, 0));
        // Compares the whole list, so a second write of either file fails too. The model has to
        // come first: loading can tell a model that is ahead of its keys and go back to the
        // backup.
        Assert.Equal([SaveFile, KeysFile], writes);
        // The clock's mark belongs in the keys and may not get a file of its own.
        Assert.False(File.Exists(Path.Combine(b.F.DataFolder, TrustedClock.FileName)));
        using var keys = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(b.F.DataFolder, KeysFile)));
        Assert.Equal(1, MergeQuest(b.F).currProgressNum);
        // The progress is stored under the quest's own key, and must equal the count in memory.
        Assert.Equal(1, keys.RootElement.GetProperty(MergeQuest(b.F).storeKeyStr).GetInt32());
        // The mark is no earlier than the save's own time stamp.
        var stamp = DateText.Unpack(b.Game.gameStutasData!.gameData.currGameOffTime).ToUniversalTime();
        // Both ends are turned into universal time first, as ticks of local and universal time
        // cannot be compared.
        Assert.InRange(keys.RootElement.GetProperty(TrustedClock.MarkKey).GetInt64(), stamp.Ticks, b.Game.TrustedNow.ToUniversalTime().Ticks);
    }

    [Fact]
    public void Quest_progress_a_failed_save_did_not_store_goes_with_the_next_save()
    {
        using var folder = new TempFolder();
        using (var f = new GameFixture(folder).ThroughFirstRun())
        {
            f.Game.finishTutorial();
            f.Game.dailyQuestController.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_MERGE, 3);
            // Only the keys are refused. The model is written, but the progress of 3 stays in
            // memory.
            f.Host.World.Storage.WriteFault = file => file == KeysFile ? new IOException("No space left on device") : null;
            Assert.False(f.Game.trySaveGame());
            // A frame passes between the two saves, and the progress not yet stored must survive
            // it.
            f.Host.Step();
            f.Host.World.Storage.WriteFault = null;
            Assert.True(f.Game.trySaveGame());
        }
        using var again = new GameFixture(folder).ToMainScene();
        // Read by a new game, so the 3 can only come from the disk.
        Assert.Equal(3, MergeQuest(again).currProgressNum);
    }
}
