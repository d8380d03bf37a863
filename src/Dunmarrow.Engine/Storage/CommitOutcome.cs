namespace Dunmarrow.Engine.Storage;

/// <summary>
/// How a commit of one or more save files ended: all written, or the first file that was not (the files
/// after it in the same commit were not written either) with the system's reason, null when the storage
/// itself refused to write over a file it could not read.
/// </summary>
public readonly record struct CommitOutcome(bool Ok, string? File, string? Error)
{
    /// <summary>Every file of the commit is on disk.</summary>
    public static readonly CommitOutcome Written = new(true, null, null);
}
