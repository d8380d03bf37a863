namespace Dunmarrow.Engine.Storage;

/// <summary>Points inside an atomic write where a test can simulate a crash.</summary>
internal enum WriteStage
{
    /// <summary>The temporary file is written and flushed; the old file is untouched.</summary>
    TempWritten,

    /// <summary>The old file has been copied to its backup; the rename has not happened.</summary>
    BackupKept,
}
