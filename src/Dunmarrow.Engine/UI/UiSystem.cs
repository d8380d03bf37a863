using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>The canvas: hit-tests the pointer, delivers pointer and drag events, and lists what it draws.</summary>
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

    /// <summary>Appends the canvas items of this frame in draw order (back to front), in canvas pixels.</summary>
    public void CollectDraws(List<DrawItem> canvas)
    {
        _ = canvas;
    }
}
