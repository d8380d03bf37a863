using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

/// <summary>Background work that waits until the test lets it run, here or on a thread of its own.</summary>
internal sealed class HeldWork : IBackgroundWork
{
    private readonly Queue<Action> _held = new();

    public int Waiting => _held.Count;

    public void Run(Action work) => _held.Enqueue(work);

    /// <summary>Runs the oldest held work on a new thread and waits for that thread to end; returns its id.</summary>
    public int RunOneOnAThread()
    {
        var work = _held.Dequeue();
        var worker = new Thread(() => work());
        worker.Start();
        worker.Join();
        return worker.ManagedThreadId;
    }
}
