using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Time;

/// <summary>One pending named timer. Entries are pooled by the scheduler.</summary>
internal sealed class TimerEntry
{
    public Component Owner = null!;
    public string Name = "";
    public Action Method = null!;
    public double Due;
    public double Period;
    public long Sequence;
    public bool Cancelled;
    public bool InHeap;
}
