using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The topmost enabled collider at a world point, or null: the one whose object's sprite sorts
    /// highest (layer, then order); among equals, or without sprites, the one created last.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint)
    {
        Collider2D? best = null;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.OverlapPoint(worldPoint) && (best == null || IsAbove(c, best)))
            {
                best = c;
            }
        }
        return best;
    }

    /// <summary>Adds every enabled collider at the point to <paramref name="results"/>, topmost first; returns how many.</summary>
    public int OverlapPointAll(Vector2 worldPoint, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var start = results.Count;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.OverlapPoint(worldPoint))
            {
                continue;
            }
            var at = start;
            while (at < results.Count && !IsAbove(c, results[at]))
            {
                at++;
            }
            results.Insert(at, c);
        }
        return results.Count - start;
    }

    private static bool IsAbove(Collider2D a, Collider2D b)
    {
        Rank(a, out var layerA, out var orderA);
        Rank(b, out var layerB, out var orderB);
        if (layerA != layerB)
        {
            return layerA > layerB;
        }
        if (orderA != orderB)
        {
            return orderA > orderB;
        }
        return a.Id > b.Id;
    }

    private static void Rank(Collider2D c, out int layer, out int order)
    {
        var renderer = c.GameObject.GetComponent<SpriteRenderer>();
        layer = renderer?.SortingLayer ?? int.MinValue;
        order = renderer?.SortingOrder ?? int.MinValue;
    }
}
