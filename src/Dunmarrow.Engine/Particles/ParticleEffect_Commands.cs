namespace Dunmarrow.Engine.Particles;

public sealed partial class ParticleEffect
{
    /// <summary>Starts the effect; an effect already playing carries on, a finished one starts over.</summary>
    public void Play(bool withChildren = true) => ForTree(withChildren, Command.Play, 0f, false);

    /// <summary>Ends emission and rewinds the cycle; live particles fade out on their own unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForTree(withChildren, Command.Stop, 0f, clear);

    /// <summary>Removes every live particle at once; the cycle goes on.</summary>
    public void Clear(bool withChildren = true) => ForTree(withChildren, Command.Clear, 0f, false);

    /// <summary>
    /// Runs the effect <paramref name="time"/> seconds forward at once (from the very start when
    /// <paramref name="restart"/>) and leaves it paused there; Play carries on from that point.
    /// </summary>
    public void Simulate(float time, bool withChildren = true, bool restart = true) =>
        ForTree(withChildren, Command.Simulate, time, restart);

    /// <summary>Back to time 0 with no particles, paused; the usual reset before a fresh Play.</summary>
    public void Rewind(bool withChildren = true) => Simulate(0f, withChildren, restart: true);

    /// <summary>True while playing or while any particle lives.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (_playing || _count > 0)
        {
            return true;
        }
        if (!withChildren)
        {
            return false;
        }
        var list = World.Particles.TreeScratch;
        list.Clear();
        GameObject.GetComponentsInChildren(list, includeInactive: true);
        var alive = false;
        for (var i = 0; i < list.Count && !alive; i++)
        {
            alive = list[i]._playing || list[i]._count > 0;
        }
        list.Clear();
        return alive;
    }

    private void ForTree(bool withChildren, Command command, float time, bool flag)
    {
        if (!withChildren)
        {
            Apply(command, time, flag);
            return;
        }
        var list = World.Particles.TreeScratch;
        list.Clear();
        GameObject.GetComponentsInChildren(list, includeInactive: true);
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Apply(command, time, flag);
        }
        list.Clear();
    }

    private void Apply(Command command, float time, bool flag)
    {
        switch (command)
        {
            case Command.Play:
                PlaySelf();
                break;
            case Command.Stop:
                StopSelf(flag);
                break;
            case Command.Clear:
                _count = 0;
                break;
            case Command.Simulate:
                SimulateSelf(time, flag);
                break;
        }
    }
}
