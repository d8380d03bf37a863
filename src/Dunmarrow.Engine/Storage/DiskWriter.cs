namespace Dunmarrow.Engine.Storage;

/// <summary>
/// The one thread that puts commits on disk, in the order they were taken. It holds at most two: the one
/// being written and the one waiting; a newer commit replaces the waiting one (newest bytes win, its other
/// files carried over), so an older snapshot is never written after a newer one and the game does not wait. Outcomes wait here for
/// the game thread, which is told through <c>outcomesWaiting</c> (called on the writer thread).
/// </summary>
internal sealed partial class DiskWriter
{
    private readonly object _gate = new();
    private readonly SafeFileStore _files;
    private readonly Action _outcomesWaiting;
    private readonly Stack<CommitGroup> _free = new();
    private readonly Thread _thread;
    private List<Waiting> _outcomes = new();
    private List<Waiting> _delivering = new();
    private CommitGroup? _pending;
    private CommitGroup? _inFlight;
    private bool _told;
    private bool _stopping;

    public DiskWriter(SafeFileStore files, Action outcomesWaiting)
    {
        _files = files;
        _outcomesWaiting = outcomesWaiting;
        // One being written, one waiting, one being filled.
        _free.Push(new CommitGroup());
        _free.Push(new CommitGroup());
        _free.Push(new CommitGroup());
        _thread = new Thread(Run) { IsBackground = true, Name = "save writer" };
        _thread.Start();
    }

    /// <summary>An empty group to fill (game thread); the writer meanwhile goes on with what it holds.</summary>
    public CommitGroup Open(Action<CommitOutcome>? done)
    {
        lock (_gate)
        {
            var group = _free.Pop();
            group.Done = done;
            return group;
        }
    }

    /// <summary>
    /// Hands a filled group to the writer. One still waiting gives way to it, its files the new group does
    /// not have carried over; only one waiting for another listener makes the caller wait for the writer.
    /// </summary>
    public void Close(CommitGroup group)
    {
        lock (_gate)
        {
            while (_pending is { Done: { } other } && group.Done != null && other != group.Done)
            {
                Monitor.Wait(_gate);
            }
            if (_pending is { } older)
            {
                group.TakeOver(older);
                older.Clear();
                _free.Push(older);
            }
            _pending = group;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Returns once nothing is waiting or being written.</summary>
    public void WaitIdle()
    {
        lock (_gate)
        {
            while (_pending != null || _inFlight != null)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    /// <summary>Writes what is left and ends the thread.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
    }

    /// <summary>Runs <paramref name="deliver"/> (game thread) on each outcome that waited, oldest first.</summary>
    public void Deliver(Action<Action<CommitOutcome>?, CommitOutcome> deliver)
    {
        List<Waiting> taken;
        lock (_gate)
        {
            taken = _outcomes;
            _outcomes = _delivering;
            _delivering = taken;
            _told = false;
        }
        var next = 0;
        try
        {
            while (next < taken.Count)
            {
                var w = taken[next++];
                deliver(w.Done, w.Outcome);
            }
        }
        finally
        {
            // A listener that threw is not told again; the outcomes after it go first at the next delivery.
            if (next < taken.Count)
            {
                lock (_gate)
                {
                    for (var k = next; k < taken.Count; k++)
                    {
                        _outcomes.Insert(k - next, taken[k]);
                    }
                }
            }
            taken.Clear();
        }
    }

    private void Run()
    {
        while (true)
        {
            CommitGroup group;
            lock (_gate)
            {
                while (_pending == null && !_stopping)
                {
                    Monitor.Wait(_gate);
                }
                if (_pending == null)
                {
                    return;
                }
                group = _pending;
                _pending = null;
                _inFlight = group;
            }
            CommitOutcome outcome;
            try
            {
                outcome = Write(_files, group);
            }
            catch (Exception e)
            {
                // Nothing may end this thread: whatever went wrong is the game's to hear about as a failed save.
                outcome = new CommitOutcome(false, group.Count > 0 ? group[0].File : group.RefusedFile, e.Message);
            }
            lock (_gate)
            {
                // Told before the writer counts as idle, so the frame after a wait for it hears the outcome
                // (the main-thread queue never waits for this lock while it holds its own).
                if (Record(group.Done, outcome))
                {
                    _outcomesWaiting();
                }
                group.Clear();
                _free.Push(group);
                _inFlight = null;
                Monitor.PulseAll(_gate);
            }
        }
    }

    // Under the lock. A run of like outcomes is kept once, so a game that saves without running frames
    // does not pile them up.
    private bool Record(Action<CommitOutcome>? done, CommitOutcome outcome)
    {
        if (outcome.Ok && done == null)
        {
            return false;
        }
        if (_outcomes.Count == 0 || _outcomes[^1] != new Waiting(done, outcome))
        {
            _outcomes.Add(new Waiting(done, outcome));
        }
        if (_told)
        {
            return false;
        }
        _told = true;
        return true;
    }

    private readonly record struct Waiting(Action<CommitOutcome>? Done, CommitOutcome Outcome);
}
