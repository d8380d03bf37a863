using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// Callbacks that services hand to the main thread. Any thread may post; only <see cref="Drain"/>, run
/// by the frame, calls them, so game code never sees a callback from another thread. A callback whose
/// method belongs to a component destroyed meanwhile is dropped.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly Queue<Entry> _entries = new();
    private readonly object _gate = new();

    // Read without the lock so an empty queue costs nothing on the frame; written only under it.
    private volatile int _queued;

    /// <summary>Callbacks waiting for the next frame.</summary>
    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _entries.Count;
            }
        }
    }

    /// <summary>Queues <paramref name="callback"/> for the next frame.</summary>
    public void Post(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Enqueue(new Entry(callback, null, 0, null, callback.Target));
    }

    /// <summary>Queues a wrapper around the caller's <paramref name="handler"/>, dropped with the handler's component.</summary>
    internal void Post(Action wrapper, Delegate handler) => Enqueue(new Entry(wrapper, null, 0, null, handler.Target));

    internal void Post(IQueuedDispatch target, int code, string? text) => Enqueue(new Entry(null, target, code, text, null));

    /// <summary>
    /// Runs what was queued before this call. Callbacks queued while draining wait for the next frame,
    /// so a callback that posts again cannot keep a frame from ending.
    /// </summary>
    internal void Drain()
    {
        if (_queued == 0)
        {
            return;
        }
        int pending;
        lock (_gate)
        {
            pending = _entries.Count;
        }
        for (var i = 0; i < pending; i++)
        {
            Entry e;
            lock (_gate)
            {
                if (!_entries.TryDequeue(out e))
                {
                    return;
                }
                _queued = _entries.Count;
            }
            if (e.Owner is Component { IsDestroyed: true })
            {
                continue;
            }
            if (e.Action != null)
            {
                e.Action();
            }
            else
            {
                e.Target!.Dispatch(e.Code, e.Text);
            }
        }
    }

    private void Enqueue(in Entry e)
    {
        lock (_gate)
        {
            _entries.Enqueue(e);
            _queued = _entries.Count;
        }
    }

    private readonly record struct Entry(Action? Action, IQueuedDispatch? Target, int Code, string? Text, object? Owner);
}
