using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

/// <summary>The world's 2D physics: bodies, triggers and contacts.</summary>
public sealed class PhysicsWorld
{
    private readonly GameWorld _world;

    internal PhysicsWorld(GameWorld world) => _world = world;

    internal void Step(double deltaSeconds)
    {
        _ = _world;
        _ = deltaSeconds;
    }

    /// <summary>The topmost enabled collider at a world point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint)
    {
        _ = worldPoint;
        return null;
    }
}
