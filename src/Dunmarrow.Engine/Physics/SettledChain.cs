using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// The transform chain of a watched collider that the last step found live, without a body and up to date, with
/// the versions seen then. While they hold, and nothing else about the collider changed (each such change
/// unsettles it), the step has nothing to look at: kept in the world's own array beside its list of watched
/// colliders, so a still collider costs the step a read of that slot and of its transforms only.
/// </summary>
internal readonly struct SettledChain
{
    private readonly Transform? _t0, _t1, _t2;
    private readonly int _v0, _v1, _v2;
    // 0 when not settled; chains deeper than three are never settled.
    private readonly int _count;

    internal SettledChain(Transform t0, int v0, Transform? t1, int v1, Transform? t2, int v2, int count)
    {
        (_t0, _v0, _t1, _v1, _t2, _v2, _count) = (t0, v0, t1, v1, t2, v2, count);
    }

    /// <summary>True while settled and no transform up the chain changed.</summary>
    public bool Holds() =>
        _count != 0 && _t0!.Version == _v0 && (_count < 2 || _t1!.Version == _v1) && (_count < 3 || _t2!.Version == _v2);
}
