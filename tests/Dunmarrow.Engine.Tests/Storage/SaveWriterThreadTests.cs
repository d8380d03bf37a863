using System.Text.Json;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Engine.Tests.Storage;

/// <summary>
/// Saves on the writer thread: the disk sees commits in the order they were taken, a commit not yet started
/// gives way to a newer one, failures reach the game on its own thread, and nothing that reads or ends the
/// game finds a save still on its way. The writer is held at a file of its choosing by a gate, never by time.
/// </summary>
public sealed class SaveWriterThreadTests : IDisposable
{
    private const string ModelFile = "model.es3";
    private readonly TempFolder _folder = new();
    private readonly HeadlessHost _host;
    private readonly SaveWriter _model;
    private readonly SaveWriter _keys;

    public SaveWriterThreadTests()
    {
        _host = HeadlessHost.Create(new HostOptions { DataFolder = _folder.Path, SaveCommits = SaveCommits.OnWriter });
        _model = Storage.CreateWriter(ModelFile);
        _keys = Storage.CreateWriter();
    }

    public void Dispose()
    {
        _model.Dispose();
        _keys.Dispose();
        _host.Dispose();
        _folder.Dispose();
    }

    private SaveStorage Storage => _host.World.Storage;

    private bool Save(int gold, Action<CommitOutcome>? done = null)
    {
        _model.Write("gold", gold);
        _keys.Write("gold", gold);
        return Storage.Commit(_model, _keys, done);
    }

    private int GoldOnDisk(string file) => ReadGold(File.ReadAllText(_folder.File(file)));

    private static int ReadGold(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.GetProperty("gold").GetInt32();
    }

    [Fact]
    public void Commits_reach_the_disk_in_order_and_one_not_yet_started_gives_way_to_the_newest()
    {
        using var gate = new WriterGate(Storage, _folder.Path, hold: 1);
        Assert.True(Save(1));
        gate.WaitUntilHeld();
        Assert.True(Save(2));
        Assert.True(Save(3));
        Assert.True(Storage.Save("flag", 7));
        // The game reads what it saved last without waiting for the disk.
        Assert.Equal(3, Storage.Load<int>("gold", ModelFile));

        gate.Release();
        Storage.Flush();

        // Save 2 never reached the disk, the flag went with the stored keys of save 3, the keys after the model each time.
        Assert.Equal(["model.es3 1", "SaveFile.es3 1", "model.es3 3", "SaveFile.es3 3"], gate.Writes);
        Assert.Equal(3, GoldOnDisk(ModelFile));
        Assert.Equal(1, GoldOnDisk(ModelFile + ".bak"));
        var fresh = _folder.NewWorld().Storage;
        Assert.Equal((3, 7), (fresh.Load<int>("gold"), fresh.Load<int>("flag")));
    }

    [Fact]
    public void A_failed_write_is_told_on_the_game_thread_at_the_next_frame_and_reads_then_see_the_disk()
    {
        Assert.True(Save(1));
        Storage.Flush();
        Storage.WriteFault = file => file == SaveStorage.DefaultFile ? new IOException("No space left on device") : null;
        var heard = new List<CommitOutcome>();

        Assert.True(Save(2, heard.Add));
        Storage.WaitForWriter();
        Assert.Empty(heard);
        _host.Step();

        Assert.Equal([new CommitOutcome(false, SaveStorage.DefaultFile, "No space left on device")], heard);
        Assert.True(_host.World.Log.Contains("Could not write 'SaveFile.es3': No space left on device"));
        Assert.Equal("No space left on device", Storage.LastWriteError);
        // The model went through, the keys did not: both read as the disk holds the save they go with
        // (the model's backup), not as the game held them in memory.
        Assert.Equal((1, 1), (Storage.Load<int>("gold", ModelFile), Storage.Load<int>("gold")));
        Assert.False(File.Exists(_folder.File(SaveStorage.DefaultFile + ".tmp")));

        Storage.WriteFault = null;
        Assert.True(Save(3, heard.Add));
        Storage.Flush();
        Assert.Equal(CommitOutcome.Written, heard[^1]);
        Assert.Equal((3, 3), (GoldOnDisk(ModelFile), GoldOnDisk(SaveStorage.DefaultFile)));
    }

    [Fact]
    public void A_listener_that_throws_stops_the_game_and_is_told_each_outcome_once()
    {
        _host.RethrowFaults = false;
        var told = new List<CommitOutcome>();
        void Listener(CommitOutcome outcome)
        {
            told.Add(outcome);
            if (told.Count == 1)
            {
                throw new InvalidOperationException("the notice could not be shown");
            }
        }
        Assert.True(Save(1, Listener));
        Storage.WaitForWriter();
        _host.Step();
        Assert.NotNull(_host.World.Fault);

        Storage.WriteFault = _ => new IOException("No space left on device");
        Assert.True(Save(2, Listener));
        _host.Quit();
        Storage.Flush();

        Assert.Equal([CommitOutcome.Written, new CommitOutcome(false, ModelFile, "No space left on device")], told);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("dispose")]
    [InlineData("keep aside")]
    public void Quitting_disposing_and_reading_the_files_wait_for_the_saves_on_their_way(string how)
    {
        using var gate = new WriterGate(Storage, _folder.Path, hold: 1);
        Assert.True(Save(1));
        gate.WaitUntilHeld();
        Assert.True(Save(2));
        gate.Release();

        switch (how)
        {
            case "quit":
                _host.Quit();
                break;
            case "dispose":
                _host.Dispose();
                break;
            default:
                var kept = Storage.KeepAside(ModelFile, "test");
                // Kept aside after the last write: nothing wrote the live file again behind it.
                Assert.False(File.Exists(_folder.File(ModelFile)));
                Assert.Equal(2, ReadGold(File.ReadAllText(kept!)));
                return;
        }
        Assert.Equal(["model.es3 1", "SaveFile.es3 1", "model.es3 2", "SaveFile.es3 2"], gate.Writes);
        Assert.Equal((2, 2), (GoldOnDisk(ModelFile), GoldOnDisk(SaveStorage.DefaultFile)));
    }

    [Fact]
    public void Both_temporary_copies_are_written_before_the_first_goes_live()
    {
        string? keysWaiting = null;
        Storage.Files.FaultHook = stage =>
        {
            // The model's rename comes first; by then the keys' copy is written too.
            if (stage == WriteStage.BackupKept && keysWaiting == null)
            {
                var temp = _folder.File(SaveStorage.DefaultFile + ".tmp");
                keysWaiting = File.Exists(temp) ? File.ReadAllText(temp) : "";
            }
        };
        Assert.True(Save(4));
        Storage.Flush();
        Assert.Equal(4, ReadGold(keysWaiting!));
        Assert.Equal((4, 4), (GoldOnDisk(ModelFile), GoldOnDisk(SaveStorage.DefaultFile)));
    }

    [Theory]
    [InlineData(SaveCommits.Inline)]
    [InlineData(SaveCommits.OnWriter)]
    public void A_file_whose_temporary_copy_cannot_be_made_stays_as_it_was_and_the_file_before_it_goes_live(SaveCommits commits)
    {
        using var folder = new TempFolder();
        using var host = HeadlessHost.Create(new HostOptions { DataFolder = folder.Path, SaveCommits = commits });
        var storage = host.World.Storage;
        Assert.True(storage.Save("gold", 1));
        storage.Flush();
        Directory.CreateDirectory(folder.File(SaveStorage.DefaultFile + ".tmp"));
        var heard = new List<CommitOutcome>();
        using var model = storage.CreateWriter(ModelFile);
        using var keys = storage.CreateWriter();
        model.Write("gold", 2);
        keys.Write("gold", 2);

        Assert.Equal(commits == SaveCommits.OnWriter, storage.Commit(model, keys, heard.Add));
        storage.Flush();

        Assert.Equal((false, SaveStorage.DefaultFile), (heard.Single().Ok, heard.Single().File));
        Assert.Equal(2, ReadGold(File.ReadAllText(folder.File(ModelFile))));
        Assert.Equal(1, ReadGold(File.ReadAllText(folder.File(SaveStorage.DefaultFile))));
        Assert.False(File.Exists(folder.File(ModelFile + ".tmp")));
        Directory.Delete(folder.File(SaveStorage.DefaultFile + ".tmp"));
    }

    [Theory]
    [InlineData(SaveCommits.Inline, false)]
    [InlineData(SaveCommits.OnWriter, false)]
    [InlineData(SaveCommits.OnWriter, true)]
    public void After_going_on_from_the_backup_a_first_write_that_failed_leaves_the_next_one_keeping_that_backup(SaveCommits commits, bool nextTakenWhileFirstIsWritten)
    {
        // The live copy is a save ahead of what goes with it: the game goes on from the backup.
        const string loaded = """{"p":{"X":1,"Y":0},"n":4}""";
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(ModelFile), """{"p":{"X":2,"Y":0},"n":5}""");
        File.WriteAllText(folder.File(ModelFile + ".bak"), loaded);
        using var host = HeadlessHost.Create(new HostOptions { DataFolder = folder.Path, SaveCommits = commits });
        var storage = host.World.Storage;
        Assert.Equal(LoadStatus.RestoredFromBackup,
            storage.LoadChecked("p", TestJsonContext.Default.SavePoint, ModelFile, _ => null, root => (int)root["n"]! == 4).Status);
        using var held = new SemaphoreSlim(0);
        using var go = new SemaphoreSlim(0);
        var firstWrite = true;
        storage.WriteFault = _ =>
        {
            if (!firstWrite)
            {
                return null;
            }
            firstWrite = false;
            if (nextTakenWhileFirstIsWritten)
            {
                held.Release();
                go.Wait(TimeSpan.FromSeconds(30));
            }
            return new IOException("No space left on device");
        };

        Assert.Equal(commits == SaveCommits.OnWriter, storage.Save("n", 6, ModelFile));
        if (nextTakenWhileFirstIsWritten)
        {
            Assert.True(held.Wait(TimeSpan.FromSeconds(30)), "the writer never started");
            Assert.True(storage.Save("n", 7, ModelFile));
            go.Release();
        }
        else
        {
            storage.Flush();
            Assert.True(storage.Save("n", 7, ModelFile));
        }
        storage.Flush();

        // The copy passed over is replaced, never kept as the fallback: a stop before the keys follow finds the copy the game ran on.
        Assert.Equal(loaded, File.ReadAllText(folder.File(ModelFile + ".bak")));
        Assert.Equal("""{"p":{"X":1,"Y":0},"n":7}""", File.ReadAllText(folder.File(ModelFile)));
    }

    [Theory]
    [InlineData(SaveCommits.Inline)]
    [InlineData(SaveCommits.OnWriter)]
    public void When_the_keys_fail_after_the_model_went_live_the_next_save_keeps_the_model_backup_that_goes_with_the_keys(SaveCommits commits)
    {
        using var folder = new TempFolder();
        using var host = HeadlessHost.Create(new HostOptions { DataFolder = folder.Path, SaveCommits = commits });
        var storage = host.World.Storage;
        using var model = storage.CreateWriter(ModelFile);
        using var keys = storage.CreateWriter();
        bool Save(int gold)
        {
            model.Write("gold", gold);
            keys.Write("gold", gold);
            var taken = storage.Commit(model, keys, null);
            storage.Flush();
            return taken;
        }
        Assert.True(Save(1));
        Assert.True(Save(2));
        storage.WriteFault = file => file == SaveStorage.DefaultFile ? new IOException("No space left on device") : null;
        Assert.Equal(commits == SaveCommits.OnWriter, Save(3));
        Assert.Equal((3, 2), (ReadGold(File.ReadAllText(folder.File(ModelFile))), ReadGold(File.ReadAllText(folder.File(SaveStorage.DefaultFile)))));
        // Until the model is written again it reads as the copy that goes with the keys, as a restart would load it.
        Assert.Equal((2, 2), (storage.Load<int>("gold", ModelFile), storage.Load<int>("gold")));

        storage.WriteFault = null;
        Assert.True(Save(4));

        // The copy ahead of the keys was replaced, not kept as the fallback: a stop before the keys of the
        // next save follow finds the model that goes with the keys on disk.
        Assert.Equal(2, ReadGold(File.ReadAllText(folder.File(ModelFile + ".bak"))));
        Assert.Equal((4, 4), (ReadGold(File.ReadAllText(folder.File(ModelFile))), ReadGold(File.ReadAllText(folder.File(SaveStorage.DefaultFile)))));
    }

    /// <summary>Records each file the writer writes (with the gold it holds) and holds the writer at the first ones.</summary>
    private sealed class WriterGate : IDisposable
    {
        private readonly SemaphoreSlim _held = new(0);
        private readonly SemaphoreSlim _go = new(0);
        private readonly List<string> _writes = new();
        private int _toHold;

        public WriterGate(SaveStorage storage, string folder, int hold)
        {
            _toHold = hold;
            storage.WriteFault = file =>
            {
                var gold = ReadGold(File.ReadAllText(Path.Combine(folder, file + ".tmp")));
                lock (_writes)
                {
                    _writes.Add(file + " " + gold);
                }
                if (Interlocked.Decrement(ref _toHold) >= 0)
                {
                    _held.Release();
                    if (!_go.Wait(TimeSpan.FromSeconds(30)))
                    {
                        return new IOException("the test never let the writer go");
                    }
                }
                return null;
            };
        }

        public List<string> Writes
        {
            get
            {
                lock (_writes)
                {
                    return _writes.ToList();
                }
            }
        }

        public void WaitUntilHeld() => Assert.True(_held.Wait(TimeSpan.FromSeconds(30)), "the writer never started");

        public void Release() => _go.Release();

        public void Dispose()
        {
            _held.Dispose();
            _go.Dispose();
        }
    }
}
