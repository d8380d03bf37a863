using System.Runtime.CompilerServices;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// Tells whether a transform's place in the world may have changed, without working it out: it keeps the
/// <see cref="Transform.Version"/> of every transform up the parent chain as last seen, and counts a new
/// <see cref="Version"/> whenever any of them differs (a new parent anywhere up the chain counts too).
/// Held in a field of its owner and used in place; the first levels are kept inline, so a short chain
/// is checked without touching anything but the transforms.
/// </summary>
internal struct PoseWatch
{
    private const int Inline = 3;

    private Transform? _t0, _t1, _t2;
    private int _v0, _v1, _v2;
    private Link[]? _rest;
    private int _count;

    /// <summary>Grows by one each time <see cref="Refresh"/> finds the chain changed (0 before the first look).</summary>
    public int Version { get; private set; }

    /// <summary>Compares the chain above <paramref name="transform"/> with the last one seen and returns the version.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Refresh(Transform transform)
    {
        if (_count > 0 && ReferenceEquals(_t0, transform) && Same())
        {
            return Version;
        }
        return Rebuild(transform);
    }

    private int Rebuild(Transform transform)
    {
        var n = 0;
        for (var p = transform.GameObject; p != null; p = p.Parent)
        {
            var t = p.Transform;
            switch (n)
            {
                case 0:
                    (_t0, _v0) = (t, t.Version);
                    break;
                case 1:
                    (_t1, _v1) = (t, t.Version);
                    break;
                case 2:
                    (_t2, _v2) = (t, t.Version);
                    break;
                default:
                    if (_rest == null || _rest.Length <= n - Inline)
                    {
                        Array.Resize(ref _rest, n - Inline + 4);
                    }
                    _rest[n - Inline] = new Link(t, t.Version);
                    break;
            }
            n++;
        }
        if (n < 3)
        {
            _t2 = null;
        }
        if (n < 2)
        {
            _t1 = null;
        }
        if (_rest != null && _count > Math.Max(n, Inline))
        {
            Array.Clear(_rest, Math.Max(n - Inline, 0), _count - Math.Max(n, Inline));
        }
        _count = n;
        Version++;
        return Version;
    }

    /// <summary>The chain last seen as settled, or an unsettled one when it is longer than three or was never seen.</summary>
    public readonly SettledChain Settled() =>
        _count is > 0 and <= Inline ? new SettledChain(_t0!, _v0, _t1, _v1, _t2, _v2, _count) : default;

    /// <summary>Whether <paramref name="transform"/> is in the chain last seen.</summary>
    public readonly bool Includes(Transform transform)
    {
        if (_count == 0)
        {
            return false;
        }
        if (ReferenceEquals(_t0, transform) || ReferenceEquals(_t1, transform) || ReferenceEquals(_t2, transform))
        {
            return true;
        }
        for (var i = 0; i < _count - Inline; i++)
        {
            if (ReferenceEquals(_rest![i].Transform, transform))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Forgets what was seen, so the next <see cref="Refresh"/> counts as a change.</summary>
    public void Reset()
    {
        _t0 = _t1 = _t2 = null;
        if (_rest != null)
        {
            Array.Clear(_rest);
        }
        _count = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly bool Same()
    {
        if (_count <= Inline)
        {
            return _t0!.Version == _v0 && (_count < 2 || _t1!.Version == _v1) && (_count < 3 || _t2!.Version == _v2);
        }
        return SameLong();
    }

    private readonly bool SameLong()
    {
        if (_t0!.Version != _v0)
        {
            return false;
        }
        if (_count == 1)
        {
            return true;
        }
        if (_t1!.Version != _v1)
        {
            return false;
        }
        if (_count == 2)
        {
            return true;
        }
        if (_t2!.Version != _v2)
        {
            return false;
        }
        for (var i = 0; i < _count - Inline; i++)
        {
            if (_rest![i].Transform.Version != _rest[i].Version)
            {
                return false;
            }
        }
        return true;
    }

    private readonly record struct Link(Transform Transform, int Version);
}
