/*
 * Plays a game through its first run, makes one good save, then has the storage's WriteFault hook
 * refuse some or all writes, or puts a value into the model that a save may not hold. The files
 * are compared before and after the refused save, and a second game started on the same folder
 * shows what a player would get back. The first game is disposed before the second one starts. A
 * save consists of a model file and a file of counter keys, so several tests stop it between the
 * two. The last tests check how a system message is shortened for the notice.
 */
using Dunmarrow.Engine.Storage;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.saves;

/// <summary>Saves the disk refuses: the player is told in their language, nothing saved before is lost, the next save tries again.</summary>
public class FailedSaveTests
{
    /// <summary>
    /// The same panel serves for saves that cannot be read and for saves that cannot be written;
    /// only its texts differ.
    /// </summary>
    private const string Notice = "MainCanvas/saveUnreadableNotice";

    /// <summary>
    /// The sentence is translated, but the system's reason inside the brackets is passed on as it
    /// came.
    /// </summary>
    [Theory]
    [InlineData("read-only folder", "en", "could not be saved (Access to the path is denied.)")]
    [InlineData("full disk", "en", "could not be saved (No space left on device)")]
    [InlineData("full disk", "ja", "保存できませんでした（No space left on device）")]
    [InlineData("read-only folder", "ko", "저장할 수 없습니다(Access to the path is denied.)")]
    public void A_refused_save_shows_the_notice_keeps_what_was_saved_and_the_next_save_tries_again(string fault, string language, string shown)
    {
        // Declared outside the game's block, so the folder is still there for the second game.
        using var folder = new TempFolder();
        using (var f = new GameFixture(folder, language: language).ThroughFirstRun())
        {
            f.Game.finishTutorial();
            f.Game.currentHeroAttribute!.moneyNum = 100;
            f.Game.maxKillMonstersNum = 7;
            Assert.True(f.Game.trySaveGame());
            // The state on disk that each refused save below must leave exactly as it is.
            var saved = Snapshot(folder);

            var storage = f.Host.World.Storage;
            // The hook ignores the file name, so each write is refused, the model's as well as the
            // keys'. The two exception types stand for the two ways a disk refuses.
            storage.WriteFault = _ => fault == "full disk" ? new IOException("No space left on device") : new UnauthorizedAccessException("Access to the path is denied.");
            f.Game.currentHeroAttribute.moneyNum = 500;
            f.Game.maxKillMonstersNum = 9;
            Assert.False(f.Game.trySaveGame());
            Assert.True(f.IsShown(Notice));
            Assert.Contains(shown, f.TextAt(Notice + "/panel/text"), StringComparison.Ordinal);
            Assert.Equal(language switch { "ja" => "保存できませんでした", "ko" => "저장되지 않음", _ => "Not saved" }, f.TextAt(Notice + "/panel/titleBar/title"));
            // The snapshot also covers temporary files, so a half-written .tmp left behind would
            // fail here.
            Assert.Equal(saved, Snapshot(folder));

            // Dismissed, and the disk still refuses: the game keeps trying without asking again.
            f.Host.Click(Notice + "/panel/okBtn");
            Assert.False(f.Game.trySaveGame());
            Assert.False(f.IsShown(Notice));
            Assert.Equal(saved, Snapshot(folder));

            // The values 500 and 9 are still in memory, so the next save stores them without being
            // set again.
            storage.WriteFault = null;
            Assert.True(f.Game.trySaveGame());
        }
        // Both values have to come back: the gold is in the model file, the kill count belongs to
        // the counters.
        using var again = new GameFixture(folder).ToMainScene();
        Assert.Equal(500, again.Game.currentHeroAttribute!.moneyNum);
        Assert.Equal(9, again.Game.maxKillMonstersNum);
    }

    /// <summary>
    /// With the writer thread, trySaveGame only hands the save over. It returns true even when the
    /// disk refuses later, so the failure has to arrive by another way.
    /// </summary>
    [Fact]
    public void On_the_writer_thread_a_refused_save_is_told_on_the_game_thread_with_the_same_notice_and_the_next_save_goes_through()
    {
        using var folder = new TempFolder();
        using (var f = new GameFixture(folder, saves: SaveCommits.OnWriter).ThroughFirstRun())
        {
            var storage = f.Host.World.Storage;
            f.Game.finishTutorial();
            f.Game.currentHeroAttribute!.moneyNum = 100;
            Assert.True(f.Game.trySaveGame());
            // Waits for the writer, or the snapshot could be taken before the files are complete.
            storage.Flush();
            var saved = Snapshot(folder);

            storage.WriteFault = _ => new IOException("No space left on device");
            f.Game.currentHeroAttribute.moneyNum = 500;
            f.Game.maxKillMonstersNum = 9;
            Assert.True(f.Game.trySaveGame());
            // The writer's news reaches the game only on its own thread.
            Assert.False(f.IsShown(Notice));
            // Flush waits for the write and brings its result to the calling thread, here the
            // game's. Only then may the notice appear.
            storage.Flush();
            Assert.True(f.IsShown(Notice));
            Assert.Contains("could not be saved (No space left on device)", f.TextAt(Notice + "/panel/text"), StringComparison.Ordinal);
            Assert.True(f.Host.World.Log.Contains("The game could not be saved to tolvaneGameDataFile201811.es3. No space left on device"));
            Assert.Equal(saved, Snapshot(folder));

            storage.WriteFault = null;
            // No Flush follows, so the save has to be on disk by the time the fixture is disposed:
            // the next game reads it.
            Assert.True(f.Game.trySaveGame());
        }
        using var again = new GameFixture(folder).ToMainScene();
        Assert.Equal((500d, 9L), (again.Game.currentHeroAttribute!.moneyNum, again.Game.maxKillMonstersNum));
    }

    [Fact]
    public void A_save_that_fails_between_the_model_and_the_counters_loads_back_as_the_last_whole_save()
    {
        using var folder = new TempFolder();
        using (var f = new GameFixture(folder).ThroughFirstRun())
        {
            f.Game.finishTutorial();
            f.Game.currentHeroAttribute!.moneyNum = 100;
            f.Game.maxKillMonstersNum = 7;
            Assert.True(f.Game.trySaveGame());
            // The model goes through, the counter keys do not: as a kill between the two writes leaves it.
            f.Host.World.Storage.WriteFault = file => file == "SaveFile.es3" ? new IOException("killed") : null;
            // Only the gold reaches the disk, in the model file; the 9 kills are lost with the
            // keys. The fault stays set until the game is disposed.
            f.Game.currentHeroAttribute.moneyNum = 500;
            f.Game.maxKillMonstersNum = 9;
            Assert.False(f.Game.trySaveGame());
        }
        using var again = new GameFixture(folder).ToMainScene();
        // Loading 500 gold with 7 kills would mix two saves. The model that is ahead of the keys
        // is passed over for the backup, which matches them.
        Assert.Equal((100d, 7L), (again.Game.currentHeroAttribute!.moneyNum, again.Game.maxKillMonstersNum));
        // Falling back this way is silent, as no file was damaged.
        Assert.False(again.IsShown(Notice));
    }

    /// <summary>
    /// The danger lies in the second save. The main file on disk then holds 500 gold and is ahead
    /// of the keys, while the backup holds the only whole save, 100 gold and 7 kills. If the save
    /// moved that main file into the backup's place, no copy matching the keys would be left.
    /// </summary>
    [Fact]
    public void After_going_on_from_the_backup_a_second_stop_between_the_model_and_the_counters_still_loads_the_last_whole_save()
    {
        using var folder = new TempFolder();
        using (var f = new GameFixture(folder).ThroughFirstRun())
        {
            f.Game.finishTutorial();
            f.Game.currentHeroAttribute!.moneyNum = 100;
            f.Game.maxKillMonstersNum = 7;
            Assert.True(f.Game.trySaveGame());
            f.Host.World.Storage.WriteFault = file => file == "SaveFile.es3" ? new IOException("killed") : null;
            f.Game.currentHeroAttribute.moneyNum = 500;
            Assert.False(f.Game.trySaveGame());
        }
        // Started on the backup (the main copy is a save ahead of the keys), and stopped the same way again.
        using (var f = new GameFixture(folder).ToMainScene())
        {
            // Confirms that the second run really starts from the backup, or the rest would test
            // nothing new.
            Assert.Equal((100d, 7L), (f.Game.currentHeroAttribute!.moneyNum, f.Game.maxKillMonstersNum));
            f.Host.World.Storage.WriteFault = file => file == "SaveFile.es3" ? new IOException("killed") : null;
            f.Game.currentHeroAttribute.moneyNum = 600;
            f.Game.maxKillMonstersNum = 10;
            Assert.False(f.Game.trySaveGame());
        }
        using var again = new GameFixture(folder).ToMainScene();
        Assert.Equal((100d, 7L), (again.Game.currentHeroAttribute!.moneyNum, again.Game.maxKillMonstersNum));
    }

    /// <summary>
    /// No write fault is set here: the game itself checks the model before writing and refuses it.
    /// The reason names the field's path or the amounts at fault.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, "heroGameAttri.moneyNum: NaN is not a finite number")]
    [InlineData(double.PositiveInfinity, "heroGameAttri.moneyNum: Infinity is not a finite number")]
    [InlineData(-1.0, "money -1 and diamonds 0 cannot be negative")]
    public void A_state_the_loader_would_refuse_is_not_written_over_the_last_good_save(double money, string why)
    {
        using var folder = new TempFolder();
        using (var f = new GameFixture(folder).ThroughFirstRun())
        {
            f.Game.finishTutorial();
            f.Game.currentHeroAttribute!.moneyNum = 100;
            Assert.True(f.Game.trySaveGame());
            var saved = Snapshot(folder);

            f.Game.currentHeroAttribute.moneyNum = money;
            Assert.False(f.Game.trySaveGame());
            // The check has to come before the first write, or the main file or the backup would
            // already have changed.
            Assert.Equal(saved, Snapshot(folder));
            Assert.Contains(why, f.TextAt(Notice + "/panel/text"), StringComparison.Ordinal);
        }
        using var again = new GameFixture(folder).ToMainScene();
        Assert.Equal(100, again.Game.currentHeroAttribute!.moneyNum);
    }

    /// <summary>
    /// A quoted path is cut to its last part, so '/a/b/c' becomes 'c'. A message without a path
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData("No space left on device", "No space left on device")]
    [InlineData("Access to the path '/home/p/.local/share/dunmarrow/tolvaneGameDataFile201811.es3.tmp' is denied.", "Access to the path 'tolvaneGameDataFile201811.es3.tmp' is denied.")]
    [InlineData("Could not find a part of the path '/a/b/c'.", "Could not find a part of the path 'c'.")]
    public void The_reason_shown_names_files_not_paths(string system, string shown) =>
        Assert.Equal(shown, Dunmarrow.Game.ui.mergeUIController.shortReason(system));

    [Fact]
    public void A_long_reason_is_cut_to_ninety_characters()
    {
        var cut = Dunmarrow.Game.ui.mergeUIController.shortReason(new string('x', 200));
        // The ellipsis counts towards the limit: 89 letters and one sign make ninety.
        Assert.Equal(new string('x', 89) + "…", cut);
    }

    /// <summary>
    /// Turns the save files of a folder into one string of names and contents, so that a changed,
    /// added or missing file makes two snapshots differ. The names are sorted because GetFiles
    /// promises no order. The pattern takes in the backup, temporary files and copies kept aside.
    /// </summary>
    private static string Snapshot(string folder) =>
        string.Join("|", Directory.GetFiles(folder, "*.es3*").Order().Select(p => Path.GetFileName(p) + ":" + Convert.ToBase64String(File.ReadAllBytes(p))));
}
