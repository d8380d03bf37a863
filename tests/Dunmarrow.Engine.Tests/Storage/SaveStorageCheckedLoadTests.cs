/*
 * Runs LoadChecked and Save over handwritten main and .bak files. A copy with bad content is moved
 * aside under a .corrupt- name and the other copy is tried, while a copy the system will not open
 * gives Unreadable and nothing moves. The Load helper starts a new world per call, so its result
 * comes from the disk. Tests that write after loading keep one storage object, because the copy it
 * loaded decides what the next write does with the backup.
 */
using System.Text.Json.Nodes;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Engine.Tests.Storage;

/// <summary>The one loading rule: main copy, else backup, each parsed, typed and checked; refusals leave the files alone.</summary>
public sealed class SaveStorageCheckedLoadTests : IDisposable
{
    private const string File1 = "game.es3";
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string MainPath => _folder.File(File1);

    private string BackupPath => MainPath + ".bak";

    // Points with a negative X fail the check.
    private static string? NonNegative(SavePoint p) => p.X < 0 ? "X is negative" : null;

    /// <summary>
    /// The preferred callback gets a copy's root object and says whether that copy should win. The
    /// readFault callback gets a file name and returns the exception to raise, or null to let the
    /// read go on.
    /// </summary>
    private LoadResult<SavePoint> Load(Func<JsonObject, bool>? preferred = null, Func<string, Exception?>? readFault = null)
    {
        var storage = _folder.NewWorld().Storage;
        storage.ReadFault = readFault;
        return storage.LoadChecked("p", TestJsonContext.Default.SavePoint, File1, NonNegative, preferred);
    }

    /// <summary>
    /// X tells where a value came from: 2 is a good main copy, 1 the backup, and 0 no value at all.
    /// </summary>
    public static TheoryData<string, string, string, LoadStatus, int> Cases => new()
    {
        // name, main, backup ("-" = no file), expected status, expected X (0 = no value)
        { "good main", """{"p":{"X":2,"Y":0}}""", """{"p":{"X":1,"Y":0}}""", LoadStatus.Ok, 2 },
        { "main fails the check", """{"p":{"X":-2,"Y":0}}""", """{"p":{"X":1,"Y":0}}""", LoadStatus.RestoredFromBackup, 1 },
        { "main of the wrong type", """{"p":{"X":"two","Y":0}}""", """{"p":{"X":1,"Y":0}}""", LoadStatus.RestoredFromBackup, 1 },
        { "main without the key", """{"q":1}""", """{"p":{"X":1,"Y":0}}""", LoadStatus.RestoredFromBackup, 1 },
        { "main null", """{"p":null}""", """{"p":{"X":1,"Y":0}}""", LoadStatus.RestoredFromBackup, 1 },
        { "main with a byte-order mark", "\uFEFF{\"p\":{\"X\":2,\"Y\":0}}", "-", LoadStatus.Ok, 2 },
        { "both fail", """{"p":{"X":-2,"Y":0}}""", """{"p":[]}""", LoadStatus.MovedAside, 0 },
        { "only a failing backup", "-", """{"p":{"X":-1,"Y":0}}""", LoadStatus.MovedAside, 0 },
        { "nothing", "-", "-", LoadStatus.Missing, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_copy_must_parse_hold_the_type_and_pass_the_check(string name, string main, string backup, LoadStatus status, int x)
    {
        var written = new Dictionary<string, byte[]>();
        foreach (var (path, text) in new[] { (MainPath, main), (BackupPath, backup) })
        {
            if (text != "-")
            {
                // Writing bytes keeps the byte-order mark of that row as real bytes at the head of
                // the file, and gives the exact content to compare with later.
                written[path] = System.Text.Encoding.UTF8.GetBytes(text);
                File.WriteAllBytes(path, written[path]);
            }
        }

        var result = Load();

        Assert.Equal(status, result.Status);
        Assert.Equal(x, result.Value?.X ?? 0);
        // Every copy stays where it was, unchanged, or is kept aside byte for byte; a failed copy never stays.
        var kept = Directory.GetFiles(_folder.Path, File1 + "*.corrupt-*").Select(File.ReadAllBytes).ToList();
        // When nothing could be loaded, each written copy is set aside: two for "both fail", one
        // for "only a failing backup". A restore sets aside just the main copy, and the other
        // outcomes none.
        Assert.Equal(status == LoadStatus.MovedAside ? written.Count : status == LoadStatus.RestoredFromBackup ? 1 : 0, kept.Count);
        foreach (var (path, bytes) in written)
        {
            var inPlace = File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes);
            Assert.True(inPlace || kept.Any(k => k.SequenceEqual(bytes)), name + ": " + path);
        }
        // The left side is true when there is no problem text, so a text must be present for each
        // status except Ok and Missing.
        Assert.True(result.Problem is null == (status is LoadStatus.Ok or LoadStatus.Missing), name);
    }

    [Fact]
    public void With_two_good_copies_the_preferred_backup_wins_and_the_main_copy_stays()
    {
        // The number n tells the copies apart: the callback asks for 4, which is in the backup,
        // although the main copy is good as well.
        File.WriteAllText(MainPath, """{"p":{"X":2,"Y":0},"n":5}""");
        File.WriteAllText(BackupPath, """{"p":{"X":1,"Y":0},"n":4}""");

        var result = Load(root => (int)root["n"]! == 4);

        Assert.Equal((LoadStatus.RestoredFromBackup, 1), (result.Status, result.Value!.X));
        Assert.True(File.Exists(MainPath));
        // No copy holds 7, so the preference decides nothing and the main copy wins with X 2.
        Assert.Equal(2, Load(root => (int)root["n"]! == 7).Value!.X);
    }

    [Fact]
    public void A_write_after_the_preferred_backup_was_loaded_keeps_that_backup_and_the_next_write_links_as_usual()
    {
        const string loaded = """{"p":{"X":1,"Y":0},"n":4}""";
        File.WriteAllText(MainPath, """{"p":{"X":2,"Y":0},"n":5}""");
        File.WriteAllText(BackupPath, loaded);
        var storage = _folder.NewWorld().Storage;
        Assert.Equal(LoadStatus.RestoredFromBackup, storage.LoadChecked("p", TestJsonContext.Default.SavePoint, File1, NonNegative, root => (int)root["n"]! == 4).Status);

        // The write builds on the loaded backup, hence X 1 with n 6. Turning the current main file
        // into the backup, as usual, would replace the copy in use with the one passed over.
        Assert.True(storage.Save("n", 6, File1));
        // The copy passed over is gone; the one the game runs on stays the fallback.
        Assert.Equal((loaded, """{"p":{"X":1,"Y":0},"n":6}"""), (File.ReadAllText(BackupPath), File.ReadAllText(MainPath)));

        // Now the main file is the one in use, so the usual order returns and the version with n 6
        // becomes the backup.
        Assert.True(storage.Save("n", 7, File1));
        Assert.Equal("""{"p":{"X":1,"Y":0},"n":6}""", File.ReadAllText(BackupPath));
    }

    public static TheoryData<string> RefusedFiles => new() { File1, File1 + ".bak" };

    [Theory]
    [MemberData(nameof(RefusedFiles))]
    public void A_copy_the_system_refuses_to_open_leaves_every_file_in_place(string refused)
    {
        // The main copy fails the check and the backup is good. Refusing the backup must not get
        // the bad main copy moved, and refusing the main copy must not lead to a restore from the
        // backup.
        File.WriteAllText(MainPath, """{"p":{"X":-2,"Y":0}}""");
        File.WriteAllText(BackupPath, """{"p":{"X":1,"Y":0}}""");

        var result = Load(readFault: f => f == refused ? new UnauthorizedAccessException("Permission denied") : null);

        Assert.Equal(LoadStatus.Unreadable, result.Status);
        Assert.Contains("Permission denied", result.Problem);
        Assert.Equal("""{"p":{"X":-2,"Y":0}}""", File.ReadAllText(MainPath));
        Assert.Equal("""{"p":{"X":1,"Y":0}}""", File.ReadAllText(BackupPath));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_left_alone_and_never_written_over()
    {
        // A folder under the file's name cannot be read as a file, and Save must return false
        // instead of replacing it.
        Directory.CreateDirectory(MainPath);
        var storage = _folder.NewWorld().Storage;

        var result = storage.LoadChecked("p", TestJsonContext.Default.SavePoint, File1, NonNegative);

        Assert.Equal(LoadStatus.Unreadable, result.Status);
        Assert.False(storage.Save("p", new SavePoint(1, 1), TestJsonContext.Default.SavePoint, File1));
        Assert.True(Directory.Exists(MainPath));
    }

    [Fact]
    public void A_file_above_the_cap_is_damaged_and_kept_aside_unread()
    {
        using (var big = File.Create(MainPath))
        {
            // Setting the length makes a file one byte above the cap without writing any content.
            big.SetLength(DataFile.SaveCap + 1);
        }
        File.WriteAllText(BackupPath, """{"p":{"X":1,"Y":0}}""");

        var result = Load();

        Assert.Equal((LoadStatus.RestoredFromBackup, 1), (result.Status, result.Value!.X));
        Assert.Contains("more than the", result.Problem);
        // The full length shows that the large file was moved whole, not cut down or copied in
        // part.
        Assert.Equal(DataFile.SaveCap + 1, new FileInfo(result.MovedAsidePath!).Length);
    }

    [Theory]
    [InlineData("read-only folder")]
    [InlineData("disk full")]
    public void A_write_the_disk_refuses_keeps_the_old_file_and_says_why(string fault)
    {
        var storage = _folder.NewWorld().Storage;
        Assert.True(storage.Save("p", new SavePoint(1, 1), TestJsonContext.Default.SavePoint, File1));
        var before = File.ReadAllBytes(MainPath);
        // The two rows raise different exception types, and Save must turn both into false with
        // the message in LastWriteError.
        storage.WriteFault = _ => fault == "disk full" ? new IOException("No space left on device") : new UnauthorizedAccessException("Access denied");

        Assert.False(storage.Save("p", new SavePoint(2, 2), TestJsonContext.Default.SavePoint, File1));

        Assert.Equal(fault == "disk full" ? "No space left on device" : "Access denied", storage.LastWriteError);
        Assert.Equal(before, File.ReadAllBytes(MainPath));
        // A failed write must not leave its temporary file behind.
        Assert.False(File.Exists(MainPath + ".tmp"));
        storage.WriteFault = null;
        Assert.True(storage.Save("p", new SavePoint(3, 3), TestJsonContext.Default.SavePoint, File1));
        // A write that succeeds clears the earlier error, and a new world then reads X 3 from the
        // disk.
        Assert.Null(storage.LastWriteError);
        Assert.Equal(3, _folder.NewWorld().Storage.Load("p", TestJsonContext.Default.SavePoint, File1).X);
    }
}
