using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// Tells whether a transform's place in the world may have changed, without working it out: it keeps the
/// local position, rotation and scale of every transform up the parent chain as last seen, and counts a new
/// <see cref="Version"/> whenever any of them, or the chain itself, differs.
/// </summary>
internal sealed class PoseWatch
{
    private Link[] _links = [];
    private int _count = -1;

    /// <summary>Grows by one each time <see cref="Refresh"/> finds the chain changed.</summary>
    public int Version { get; private set; }

    /// <summary>Compares the chain above <paramref name="transform"/> with the last one seen and returns the version.</summary>
    public int Refresh(Transform transform)
    {
        var i = 0;
        var changed = false;
        for (var t = transform; t != null; t = t.GameObject.Parent?.Transform)
        {
            if (i == _links.Length)
            {
                Array.Resize(ref _links, i + Depth(t));
            }
            ref var link = ref _links[i];
            var position = t.LocalPosition;
            var rotation = t.LocalRotation;
            var scale = t.LocalScale;
            // NaN never equals itself, so a broken transform counts as moved every time: harmless.
            if (changed || i >= _count || !ReferenceEquals(link.Transform, t)
                || link.Position != position || link.Rotation != rotation || link.Scale != scale)
            {
                changed = true;
                link = new Link(t, position, rotation, scale);
            }
            i++;
        }
        if (changed || i != _count)
        {
            for (var k = i; k < _count; k++)
            {
                _links[k] = default;
            }
            _count = i;
            Version++;
        }
        return Version;
    }

    private static int Depth(Transform t)
    {
        var n = 1;
        for (var p = t.GameObject.Parent; p != null; p = p.Parent)
        {
            n++;
        }
        return n;
    }

    /// <summary>Forgets what was seen, so the next <see cref="Refresh"/> counts as a change.</summary>
    public void Reset()
    {
        Array.Clear(_links);
        _count = -1;
    }

    private readonly record struct Link(Transform? Transform, Vector2 Position, float Rotation, Vector2 Scale);
}
