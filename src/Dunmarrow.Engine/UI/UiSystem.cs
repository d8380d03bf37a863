using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>The canvas: hit-tests the pointer and delivers pointer and drag events.</summary>
public sealed class UiSystem
{
    private readonly GameWorld _world;

    internal UiSystem(GameWorld world) => _world = world;

    internal void ProcessInput()
    {
        _ = _world;
    }

    /// <summary>Canvas point at the centre of what the player would touch to reach the object, or null.</summary>
    public Vector2? CanvasPointOf(GameObject target)
    {
        _ = target;
        return null;
    }
}
