namespace Dunmarrow.Game.model;

public enum SaveReadStatus
{
    /// <summary>No save file: a first run.</summary>
    Missing,

    Loaded,

    /// <summary>A save file exists but could not be read; it was moved aside.</summary>
    Unreadable,
}
