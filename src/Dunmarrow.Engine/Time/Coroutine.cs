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

    public Component Owner { get; }

    public bool IsRunning => !Finished;

    internal bool Finished;
    internal long FirstFrame;
    internal double ResumeAt;
    internal bool ResumeOnRealTime;
    internal Func<bool>? Until;
}
