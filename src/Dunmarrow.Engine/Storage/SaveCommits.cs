namespace Dunmarrow.Engine.Storage;

/// <summary>Where the disk part of a save (write, flush, rename, backup) runs.</summary>
public enum SaveCommits
{
    /// <summary>In the call that saves: it returns once the files are on disk (tests rely on it).</summary>
    Inline,

    /// <summary>
    /// On one writer thread: the call takes the values and their bytes and returns; failures reach the game
    /// on its own thread at the next frame, and every read of the files first waits for the writer.
    /// </summary>
    OnWriter,
}
