namespace Dunmarrow.Engine.Services;

/// <summary>The windowed game's background work: the runtime's thread pool.</summary>
public sealed class ThreadPoolWork : IBackgroundWork
{
    /// <inheritdoc/>
    public void Run(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        ThreadPool.UnsafeQueueUserWorkItem(static w => w(), work, preferLocal: false);
    }
}
