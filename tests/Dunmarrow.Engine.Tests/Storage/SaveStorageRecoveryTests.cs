/*
 * Checks what a load does when the save file is damaged or gone. Tests plant bad bytes or delete
 * the main file, then load through a new world so that the file is parsed from disk. With a usable
 * ".bak" the load answers from it as RestoredFromBackup; without one the result is MovedAside, or
 * Missing if there was no file at all. Damaged content is kept under a ".corrupt-" name stamped
 * with the time from Files.UtcNow, which is why tests that check that name set the clock before
 * the first load.
 */
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Engine.Tests.Storage;

public sealed class SaveStorageRecoveryTests : IDisposable
{
    private const string File1 = "game.es3";
    /// <summary>
    /// Fixed so the suffix can be spelled out: 2024-01-02 03:04:05 becomes 20240102030405.
    /// </summary>
    private static readonly DateTime Stamp = new(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc);
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string MainPath => _folder.File(File1);

    private string BackupPath => MainPath + ".bak";

    /// <summary>
    /// Covers an empty file, JSON cut off after a number and inside a string, plain text, and bytes
    /// that are not JSON. "[1,2,3]" parses, but keys need an object at the root, so it counts as
    /// damaged too.
    /// </summary>
    public static TheoryData<byte[]> DamagedContents => new()
    {
        Array.Empty<byte>(),
        "{\"gold\":1"u8.ToArray(),
        "{\"gold\":1,\"name\":\"An"u8.ToArray(),
        "not json at all"u8.ToArray(),
        "[1,2,3]"u8.ToArray(),
        new byte[] { 0xFF, 0xFE, 0x00, 0x7B },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void Damaged_file_is_moved_aside_intact_and_reported(byte[] content)
    {
        File.WriteAllBytes(MainPath, content);
        var world = _folder.NewWorld();
        world.Storage.Files.UtcNow = () => Stamp;

        var result = world.Storage.TryLoad<int>("gold", File1);

        Assert.Equal(LoadStatus.MovedAside, result.Status);
        Assert.True(result.WasDamaged);
        Assert.Equal(MainPath + ".corrupt-20240102030405", result.MovedAsidePath);
        // Compared as bytes, since some of the contents are not valid text.
        Assert.Equal(content, File.ReadAllBytes(result.MovedAsidePath!));
        Assert.False(File.Exists(MainPath));
        Assert.Contains(world.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("moved aside", StringComparison.Ordinal));
        // Every read of that file until it is written again carries the notice.
        Assert.Equal(LoadStatus.MovedAside, world.Storage.TryLoad<string>("name", File1).Status);

        // A successful save ends the notice, so the next load is Ok, while the copy moved aside
        // stays untouched.
        Assert.True(world.Storage.Save("gold", 5, File1));
        Assert.Equal(LoadStatus.Ok, world.Storage.TryLoad<int>("gold", File1).Status);
        Assert.Equal(content, File.ReadAllBytes(result.MovedAsidePath!));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_never_overwrites_the_first()
    {
        string[] moved = new string[3];
        // Each round uses a new world with the same clock, so the name is already taken from the
        // second round on: no suffix, then "-1", then "-2".
        for (var i = 0; i < moved.Length; i++)
        {
            File.WriteAllText(MainPath, "broken " + i);
            var world = _folder.NewWorld();
            world.Storage.Files.UtcNow = () => Stamp;
            moved[i] = world.Storage.TryLoad<int>("gold", File1).MovedAsidePath!;
        }
        Assert.Equal([MainPath + ".corrupt-20240102030405", MainPath + ".corrupt-20240102030405-1", MainPath + ".corrupt-20240102030405-2"], moved);
        Assert.Equal(["broken 0", "broken 1", "broken 2"], moved.Select(File.ReadAllText));
    }

    [Fact]
    public void Damaged_file_with_a_good_backup_restores_the_previous_save()
    {
        var storage = _folder.NewWorld().Storage;
        storage.Save("gold", 100, File1);
        // The second save is what creates the backup: the file holding 100 becomes ".bak" as 200
        // goes live. That is why 100 comes back below, and not 200.
        storage.Save("gold", 200, File1);
        File.WriteAllText(MainPath, "{\"gold\":2");

        var fresh = _folder.NewWorld();
        var result = fresh.Storage.TryLoad<int>("gold", File1);

        Assert.Equal(LoadStatus.RestoredFromBackup, result.Status);
        Assert.Equal(100, result.Value);
        Assert.Equal("{\"gold\":2", File.ReadAllText(result.MovedAsidePath!));
        Assert.Contains(fresh.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("backup", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_file_with_a_backup_still_counts_as_existing_and_loads_it()
    {
        var storage = _folder.NewWorld().Storage;
        storage.Save("gold", 100, File1);
        storage.Save("gold", 200, File1);
        File.Delete(MainPath);

        var fresh = _folder.NewWorld().Storage;
        Assert.True(fresh.FileExists(File1));
        var result = fresh.TryLoad<int>("gold", File1);
        // The path is null because there was no damaged file to move, unlike in the test above.
        Assert.Equal((LoadStatus.RestoredFromBackup, 100, null), (result.Status, result.Value, result.MovedAsidePath));

        // The next save writes the main file again and keeps the good backup.
        Assert.True(fresh.Save("gold", 150, File1));
        Assert.Equal("{\"gold\":150}", File.ReadAllText(MainPath));
        Assert.Equal("{\"gold\":100}", File.ReadAllText(BackupPath));
    }

    [Fact]
    public void Reader_tells_a_first_run_from_a_damaged_save_before_reading_keys()
    {
        var world = _folder.NewWorld();
        using (var first = world.Storage.OpenReader(File1))
        {
            Assert.Equal(LoadStatus.Missing, first.Status);
            Assert.False(first.KeyExists("game"));
        }

        world.Storage.Save("game", new SaveRecord { Level = 4 }, File1);
        using (var reader = _folder.NewWorld().Storage.OpenReader(File1))
        {
            Assert.Equal(LoadStatus.Ok, reader.Status);
            Assert.Equal(4, reader.Read<SaveRecord>("game").Level);
        }

        File.WriteAllText(MainPath, "{\"game\":{\"Level\":");
        // A good backup would turn the expected MovedAside into RestoredFromBackup. File.Delete
        // does nothing when the file is absent, so this holds whether or not the single save left
        // one.
        File.Delete(BackupPath);
        using var damaged = _folder.NewWorld().Storage.OpenReader(File1);
        Assert.Equal(LoadStatus.MovedAside, damaged.Status);
        Assert.NotNull(damaged.MovedAsidePath);
        // The reader still opens on a damaged file but holds no keys, so callers have to look at
        // Status before they read.
        Assert.Throws<KeyNotFoundException>(() => damaged.Read<SaveRecord>("game"));
    }

    [Fact]
    public void Damaged_file_and_damaged_backup_are_both_moved_aside()
    {
        File.WriteAllText(MainPath, "{");
        File.WriteAllText(BackupPath, "}");
        var world = _folder.NewWorld();
        world.Storage.Files.UtcNow = () => Stamp;

        var result = world.Storage.TryLoad<int>("gold", File1);

        Assert.Equal(LoadStatus.MovedAside, result.Status);
        Assert.Equal("{", File.ReadAllText(result.MovedAsidePath!));
        Assert.Equal("}", File.ReadAllText(BackupPath + ".corrupt-20240102030405"));
        // Both names are free after the move, so the file no longer counts as existing; a backup
        // left in place would still have counted.
        Assert.False(world.Storage.FileExists(File1));
    }
}
