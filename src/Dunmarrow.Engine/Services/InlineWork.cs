namespace Dunmarrow.Engine.Services;

/// <summary>
/// A headless world's background work: run at once on the caller's thread, so a seeded run repeats
/// frame for frame. Its result still waits in the main-thread queue for the next frame.
/// </summary>
public sealed class InlineWork : IBackgroundWork
{
    /// <inheritdoc/>
    public void Run(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        work();
    }
}
