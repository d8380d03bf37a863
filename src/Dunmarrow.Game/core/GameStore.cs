using Dunmarrow.Engine.Storage;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>The game's view of the save package: the save file and the stored keys in the default file beside it.</summary>
public sealed partial class GameStore
{
    /// <summary>
    /// Stored in the save file beside the model and among the counter keys, one more at each save; the
    /// model is written first, so after a kill between the two writes the loader takes the model copy whose
    /// number matches the keys.
    /// </summary>
    public const string GenerationKey = "saveGeneration";

    private readonly SaveStorage _storage;
    private readonly Func<GameContent>? _content;
    private readonly SaveFileModel _wrapper = new();
    private SaveWriter? _modelWriter;
    private SaveWriter? _countersWriter;

    /// <param name="content">The designer tables a save is checked against (item levels, cells, scenes).</param>
    public GameStore(SaveStorage storage, Func<GameContent>? content = null)
    {
        _storage = storage;
        _content = content;
    }

    // Flags the status display asks about after every change; read from the file once, then kept.
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);

    /// <summary>The number of the last save read or written.</summary>
    public long Generation { get; private set; }

    /// <summary>
    /// False while the model in memory did not come from a good load, a first run or a fresh start the
    /// player was told about (the save on disk could not be opened): nothing then writes over that save.
    /// </summary>
    public bool ModelWritable { get; private set; } = true;

    /// <summary>Why the last save failed, or null after one that went through.</summary>
    public string? LastSaveError { get; private set; }

    public bool KeyExists(string key) => _storage.KeyExists(key);

    /// <summary>The stored value, or the type's default when the key is missing or holds another type (logged).</summary>
    public T Load<T>(string key)
    {
        var result = _storage.TryLoad<T>(key);
        return result.HasValue ? result.Value! : default!;
    }

    public bool Save<T>(string key, T value)
    {
        if (value is bool flag)
        {
            _flags[key] = flag;
        }
        return _storage.Save(key, value);
    }

    /// <summary>True when the stored flag exists and holds true.</summary>
    public bool IsTrue(string key)
    {
        if (!_flags.TryGetValue(key, out var flag))
        {
            flag = _storage.KeyExists(key) && Load<bool>(key);
            _flags[key] = flag;
        }
        return flag;
    }

    public bool FileExists(string file) => _storage.FileExists(file);

    /// <summary>A writer on the default file: several keys, one write.</summary>
    public SaveWriter CreateWriter() => _storage.CreateWriter();

    /// <summary>
    /// Reads the save model: the main copy, else its backup, each only when it parses, is whole and holds
    /// values the game can play (<see cref="SaveCheck"/>); with two good copies, the one that goes with the
    /// stored counter keys. Damaged copies are kept aside byte for byte; a file that cannot be opened is
    /// left alone and the session does not save over it.
    /// </summary>
    public SaveRead ReadModel(string file, string key, GameContent content)
    {
        var keys = _storage.TryLoad<long>(GenerationKey);
        Func<System.Text.Json.Nodes.JsonObject, bool>? matchesKeys = keys.HasValue ? root => GenerationOf(root) == keys.Value : null;
        var result = _storage.LoadChecked(key, SaveJsonContext.Default.SaveFileModel, file,
            m => m.gameData is { } model ? SaveCheck.Problem(model, content) : "no gameData", matchesKeys);
        switch (result.Status)
        {
            case LoadStatus.Ok or LoadStatus.RestoredFromBackup:
                var model = result.Value!.gameData;
                Generation = Math.Max(_storage.TryLoad<long>(GenerationKey, file).Value, keys.Value);
                ModelWritable = true;
                return new SaveRead(result.Status == LoadStatus.Ok ? SaveReadStatus.Loaded : SaveReadStatus.RestoredFromBackup,
                    model, result.MovedAsidePath, result.Problem, SaveCheck.Mend(model));
            case LoadStatus.Unreadable:
                ModelWritable = false;
                return new SaveRead(SaveReadStatus.Refused, null, null, result.Problem);
            case LoadStatus.MovedAside:
                Generation = keys.Value;
                ModelWritable = true;
                return new SaveRead(SaveReadStatus.Unreadable, null, result.MovedAsidePath, result.Problem);
            default:
                Generation = keys.Value;
                ModelWritable = true;
                return new SaveRead(SaveReadStatus.Missing, null, null);
        }
    }

    public SaveRead ReadModel(string file, string key) =>
        ReadModel(file, key, (_content ?? throw new InvalidOperationException("This store was made without the game's data to check saves against."))());

    /// <summary>Keeps both copies of the save aside (it broke the start) so the next start is a fresh game; returns where it went.</summary>
    public string? KeepAside(string file, string why)
    {
        var kept = _storage.KeepAside(file, why);
        ModelWritable = true;
        return kept;
    }

    /// <summary>Stored preferences (texts), for a notice that must outlive the run that made it.</summary>
    public Preferences Preferences => _storage.Preferences;

    private static long GenerationOf(System.Text.Json.Nodes.JsonObject root) =>
        root.TryGetPropertyValue(GenerationKey, out var node) && node is System.Text.Json.Nodes.JsonValue v && v.TryGetValue<long>(out var n) ? n : 0;
}
