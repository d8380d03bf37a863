using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Storage;

public sealed partial class SaveStorage
{
    private readonly CommitGroup _inlineGroup = new();
    private DiskWriter? _writer;
    private Action? _deliver;
    private Action<Action<CommitOutcome>?, CommitOutcome>? _deliverOne;

    /// <summary>Where commits go to disk: in the call (the default) or on the writer thread.</summary>
    public SaveCommits Commits => _writer == null ? SaveCommits.Inline : SaveCommits.OnWriter;

    /// <summary>From now on commits go to disk on the writer thread (the host asks for it before the game boots).</summary>
    internal void CommitOnWriter()
    {
        if (_writer != null)
        {
            return;
        }
        _deliver ??= DeliverOutcomes;
        _writer = new DiskWriter(Files, () => _world.Services.Queue.Post(_deliver));
    }

    /// <summary>Waits until every commit taken is on disk (or failed) and tells each commit's listener how it ended.</summary>
    public void Flush()
    {
        WaitForWriter();
        DeliverOutcomes();
    }

    /// <summary>Writes what was taken, ends the writer thread and goes on with commits in the call.</summary>
    internal void StopWriter()
    {
        if (_writer is not { } writer)
        {
            return;
        }
        writer.Stop();
        DeliverOutcomes();
        _writer = null;
    }

    /// <summary>
    /// Commits the values of two writers as one save: their files go to disk in one commit, the stored keys
    /// (default file) last. <paramref name="done"/> hears how it ended, on the game thread: within this call
    /// when commits run inline, else at a later frame or flush. False when it failed (inline) or was refused
    /// at once; true inline means written, on the writer taken.
    /// </summary>
    public bool Commit(SaveWriter first, SaveWriter second, Action<CommitOutcome>? done)
    {
        ArgumentNullException.ThrowIfNull(first);
        ArgumentNullException.ThrowIfNull(second);
        if (!Commit(first.File, first.Staged, second.File, second.Staged, done))
        {
            return false;
        }
        first.Discard();
        second.Discard();
        return true;
    }

    /// <summary>Writes the file with the staged changes made, in one commit; inline, the changes stay staged when it fails.</summary>
    internal bool Commit(string file, StagedValues changes, Action<CommitOutcome>? done = null) => Commit(file, changes, null, null, done);

    private bool Commit(string file, StagedValues changes, string? second, StagedValues? secondChanges, Action<CommitOutcome>? done)
    {
        // Documents first: one not in memory is read from disk, which waits for the writer.
        var doc = Document(file);
        var secondDoc = second == null ? null : Document(second);
        var group = _writer?.Open(done) ?? InlineGroup(done);
        var staged = Stage(group, file, doc, changes) && (secondDoc == null || Stage(group, second!, secondDoc, secondChanges!));
        if (_writer is { } writer)
        {
            writer.Close(group);
            return staged;
        }
        var outcome = DiskWriter.Write(Files, group);
        group.Clear();
        Report(done, outcome);
        return outcome.Ok;
    }

    private CommitGroup InlineGroup(Action<CommitOutcome>? done)
    {
        _inlineGroup.Clear();
        _inlineGroup.Done = done;
        return _inlineGroup;
    }

    // The bytes of the file as it will be, into the group; the document takes the changes now, so the
    // next commit builds on them. False when the file on disk could not be read (nothing would replace it).
    private bool Stage(CommitGroup group, string file, SaveDocument doc, StagedValues changes)
    {
        if (doc.Origin == LoadStatus.Unreadable)
        {
            // Writing would replace keys we could not read.
            _world.Log.Error($"Not saving '{file}': the existing file could not be read.");
            group.RefusedFile ??= file;
            return false;
        }
        if (file == DefaultFile && _world.Services is { } services)
        {
            // The trusted clock's mark goes with the time stamps it covers.
            changes.Stage(Services.TrustedClock.MarkKey, services.Clock.Mark, (JsonTypeInfo<long>)SerializerOptions.GetTypeInfo(typeof(long)));
        }
        var path = PathOf(file);
        var (temp, backup) = Files.NamesOf(path);
        // Loaded from its backup, the file's live copy is one the game passed over (damaged, or a save ahead of
        // the stored keys): the backup must stay the copy the game runs on until this write is in place.
        var backupStays = doc.Origin == LoadStatus.RestoredFromBackup;
        var bytes = group.BufferFor(file, path, temp, backup, last: file == DefaultFile, backupStays);
        if (_outputWriter == null)
        {
            _outputWriter = new Utf8JsonWriter(bytes);
        }
        else
        {
            _outputWriter.Reset(bytes);
        }
        doc.Compose(_outputWriter, changes);
        _outputWriter.Flush();
        doc.Apply(changes);
        return true;
    }

    internal void WaitForWriter() => _writer?.WaitIdle();

    private void DeliverOutcomes() => _writer?.Deliver(_deliverOne ??= Report);

    // Game thread. A failed commit leaves the disk behind what is in memory: every file is read again
    // (after the writer) before it is next used, so what the game reads is what is really there.
    private void Report(Action<CommitOutcome>? done, CommitOutcome outcome)
    {
        Files.LastWriteError = outcome.Error;
        if (!outcome.Ok)
        {
            if (outcome.Error != null)
            {
                Files.LogWriteFailure(outcome.File ?? "", outcome.Error);
            }
            _cache.Clear();
        }
        done?.Invoke(outcome);
    }
}
