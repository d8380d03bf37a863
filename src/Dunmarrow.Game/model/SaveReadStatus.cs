namespace Dunmarrow.Game.model;

public enum SaveReadStatus
{
    /// <summary>No save file: a first run.</summary>
    Missing,

    Loaded,

    /// <summary>The main copy was damaged (kept aside) or one save ahead of the counter keys; its backup was loaded.</summary>
    RestoredFromBackup,

    /// <summary>Both copies were damaged; they were kept aside and a new game starts.</summary>
    Unreadable,

    /// <summary>The system refused to open the save (or a folder is in its place); it was left untouched.</summary>
    Refused,
}
