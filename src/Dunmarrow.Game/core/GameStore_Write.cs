using Dunmarrow.Engine.Storage;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public sealed partial class GameStore
{
    /// <summary>Writes the model with the next save number; false (with <see cref="LastSaveError"/>) when it could not.</summary>
    public bool WriteModel(string file, string key, gameSaveStatus model)
    {
        if (!ModelWritable)
        {
            LastSaveError = RefusedText;
            return false;
        }
        var writer = ModelWriter(file, key, model);
        if (!writer.Commit())
        {
            LastSaveError = _storage.LastWriteError ?? "the save file could not be written";
            return false;
        }
        Generation++;
        LastSaveError = null;
        return true;
    }

    /// <summary>Writes the counter keys with the number of the model just written; false when it could not.</summary>
    public bool WriteCounters(Action<SaveWriter> write)
    {
        var counters = CountersWriter(write);
        if (counters.Commit())
        {
            return true;
        }
        LastSaveError = _storage.LastWriteError ?? "the stored keys could not be written";
        return false;
    }

    /// <summary>
    /// One save: the model with the next save number, then the counter keys with the same number, in one
    /// commit. <paramref name="done"/> hears the reason it failed, or null once it is on disk: before this
    /// returns when saves are written in the call, else on a later frame (or a flush). False when it failed
    /// or was refused at once.
    /// </summary>
    public bool WriteSave(string file, string key, gameSaveStatus model, Action<SaveWriter> counters, Action<string?> done)
    {
        _saveDone = done;
        if (!ModelWritable)
        {
            LastSaveError = RefusedText;
            done(LastSaveError);
            return false;
        }
        _saveFile = file;
        var modelWriter = ModelWriter(file, key, model);
        var countersWriter = CountersWriter(counters, Generation + 1);
        Generation++;
        return _storage.Commit(modelWriter, countersWriter, _committed ??= committed);
    }

    /// <summary>Waits for the saves on their way to disk and hears how they ended.</summary>
    public void Flush() => _storage.Flush();

    private const string RefusedText = "the saved game on disk could not be read, so it is not written over";
    private Action<string?>? _saveDone;
    private Action<CommitOutcome>? _committed;
    private string? _saveFile;

    private void committed(CommitOutcome outcome)
    {
        if (outcome.Ok)
        {
            LastSaveError = null;
        }
        else
        {
            LastSaveError = outcome.Error ?? (outcome.File == _saveFile ? "the save file could not be written" : "the stored keys could not be written");
        }
        _saveDone?.Invoke(LastSaveError);
    }

    private SaveWriter ModelWriter(string file, string key, gameSaveStatus model)
    {
        var writer = Writer(ref _modelWriter, file);
        _wrapper.gameData = model;
        // Finite numbers go the generated way; a NaN or infinity is written by name, as before.
        writer.Write(key, _wrapper, SaveJsonContext.Finite.SaveFileModel, SaveJsonContext.Default.SaveFileModel);
        writer.Write(GenerationKey, Generation + 1);
        return writer;
    }

    private SaveWriter CountersWriter(Action<SaveWriter> write, long? generation = null)
    {
        var counters = Writer(ref _countersWriter, SaveStorage.DefaultFile);
        write(counters);
        counters.Write(GenerationKey, generation ?? Generation);
        return counters;
    }

    // Kept from save to save; whatever a failed commit left staged is dropped before the next one.
    private SaveWriter Writer(ref SaveWriter? kept, string file)
    {
        if (kept == null || kept.File != file)
        {
            kept?.Dispose();
            kept = _storage.CreateWriter(file);
        }
        kept.Discard();
        return kept;
    }
}
