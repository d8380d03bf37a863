/*
 * Checks what reaches the disk when a save is committed, dropped or interrupted. Writes are staged
 * on a writer, Commit puts them into one file, and FaultHook is called at stages of that write, so
 * a test can count writes or throw to mimic a disk failure. Values are then read back through a
 * second world on the same folder, which starts with nothing in memory and so shows what the disk
 * holds. xUnit builds a new instance per test, so no two tests share a folder.
 */
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Engine.Tests.Storage;

public sealed class SaveStorageDurabilityTests : IDisposable
{
    private const string File1 = "game.es3";
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string MainPath => _folder.File(File1);

    [Fact]
    public void Writer_writes_the_file_once_with_values_taken_at_write_time()
    {
        var storage = _folder.NewWorld().Storage;
        var writes = 0;
        // Counts only the TempWritten stage, so three Write calls followed by one Commit must give
        // 1.
        storage.Files.FaultHook = stage => writes += stage == WriteStage.TempWritten ? 1 : 0;
        var record = new SaveRecord { Level = 5 };

        using (var writer = storage.CreateWriter(File1))
        {
            writer.Write("game", record);
            writer.Write("kills", 10L);
            writer.Write("kills", 11L);
            // Changed after Write but before Commit: 5 must come back, not 99, because the writer
            // takes the value when Write is called.
            record.Level = 99;
            Assert.False(File.Exists(MainPath));
            Assert.True(writer.Commit());
        }

        Assert.Equal(1, writes);
        var fresh = _folder.NewWorld().Storage;
        Assert.Equal(5, fresh.Load<SaveRecord>("game", File1).Level);
        Assert.Equal(11L, fresh.Load<long>("kills", File1));
    }

    [Fact]
    public void Writer_disposed_without_commit_writes_nothing()
    {
        var storage = _folder.NewWorld().Storage;
        using (var writer = storage.CreateWriter(File1))
        {
            writer.Write("a", 1);
        }
        Assert.False(storage.FileExists(File1));
        Assert.False(storage.KeyExists("a", File1));
    }

    [Theory]
    [InlineData(nameof(WriteStage.TempWritten))]
    [InlineData(nameof(WriteStage.BackupKept))]
    public void Interrupted_save_leaves_the_previous_value_readable(string stageName)
    {
        var crashAt = Enum.Parse<WriteStage>(stageName);
        var world = _folder.NewWorld();
        var storage = world.Storage;
        // Runs before the hook is set, so there is a complete earlier save to fall back on.
        Assert.True(storage.Save("gold", 100, File1));
        storage.Files.FaultHook = stage =>
        {
            if (stage == crashAt)
            {
                throw new IOException("disk pulled");
            }
        };

        using (var writer = storage.CreateWriter(File1))
        {
            writer.Write("gold", 250);
            writer.Write("gems", 3);
            Assert.False(writer.Commit());
        }

        Assert.Contains(world.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("disk pulled", StringComparison.Ordinal));
        Assert.False(File.Exists(MainPath + ".tmp"));
        // The storage that failed must also forget 250 and "gems"; the new world below proves the
        // same of the disk.
        Assert.Equal(100, storage.Load<int>("gold", File1));
        Assert.False(storage.KeyExists("gems", File1));
        Assert.Equal(100, _folder.NewWorld().Storage.Load<int>("gold", File1));

        storage.Files.FaultHook = null;
        Assert.True(storage.Save("gold", 300, File1));
        Assert.Equal(300, _folder.NewWorld().Storage.Load<int>("gold", File1));
    }

    [Fact]
    public void Failed_writer_commit_can_be_retried()
    {
        var storage = _folder.NewWorld().Storage;
        var fail = true;
        storage.Files.FaultHook = _ =>
        {
            if (fail)
            {
                throw new IOException("busy");
            }
        };
        using var writer = storage.CreateWriter(File1);
        writer.Write("a", 1);
        Assert.False(writer.Commit());
        // The hook reads this captured variable on each call, so clearing it lets the second
        // Commit through. "a" is not written again: the writer has to keep its staged values after
        // a failure.
        fail = false;
        Assert.True(writer.Commit());
        Assert.Equal(1, _folder.NewWorld().Storage.Load<int>("a", File1));
    }
}
