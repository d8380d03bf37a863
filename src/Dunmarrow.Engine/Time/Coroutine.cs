using System.Collections;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Time;

/// <summary>Handle of a running stepwise routine.</summary>
public sealed class Coroutine
{
    internal readonly List<IEnumerator> Stack = new();

    internal Coroutine(Component owner, IEnumerator routine, long firstFrame)
    {
        Owner = owner;
        Stack.Add(routine);
        FirstFrame = firstFrame;
    }

    /// <summary>The component the coroutine belongs to; it ends with it.</summary>
    public Component Owner { get; }

    /// <summary>True until the routine ends or is stopped.</summary>
    public bool IsRunning => !Finished;

    internal bool Finished;
    internal long FirstFrame;
    internal double ResumeAt;
    internal bool ResumeOnRealTime;
    internal Func<bool>? Until;
}
