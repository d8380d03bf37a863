namespace Dunmarrow.Engine.Services;

/// <summary>
/// Runs slow work (a file read) off the main thread. The work posts its result to the main-thread queue;
/// it never touches the game itself.
/// </summary>
public interface IBackgroundWork
{
    /// <summary>Starts <paramref name="work"/>; it may run on any thread, now or later.</summary>
    void Run(Action work);
}
