namespace Dunmarrow.Engine.Storage;

/// <summary>How a read from the save package went. Lets the game tell a first run from a damaged save.</summary>
public enum LoadStatus
{
    /// <summary>The value was read from the file.</summary>
    Ok,

    /// <summary>The file or the key does not exist: nothing was ever saved there (a first run).</summary>
    Missing,

    /// <summary>The file was missing or damaged, and the value came from its backup copy.</summary>
    RestoredFromBackup,

    /// <summary>The file (and its backup) could not be parsed; they were moved aside and nothing could be read.</summary>
    MovedAside,

    /// <summary>The file exists but the system refused to read it; it was left untouched.</summary>
    Unreadable,

    /// <summary>The key exists but its value does not fit the requested type.</summary>
    WrongType,
}
