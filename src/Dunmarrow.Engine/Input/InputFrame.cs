using System.Numerics;

namespace Dunmarrow.Engine.Input;

/// <summary>What the player did since the last frame, in reference-canvas pixels (540×960, y down).</summary>
public readonly record struct InputFrame(
    Vector2 PointerPosition,
    bool PointerDown,
    float Wheel = 0f,
    bool BackPressed = false)
{
    /// <summary>No pointer on the screen and nothing pressed.</summary>
    public static InputFrame None => new(new Vector2(-1, -1), false);
}
