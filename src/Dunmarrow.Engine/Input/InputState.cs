using System.Numerics;

namespace Dunmarrow.Engine.Input;

/// <summary>The input of the current frame, readable by any component.</summary>
public sealed class InputState
{
    /// <summary>Canvas position of the pointer; (-1, -1) when there is none.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Canvas position of the pointer in the frame before.</summary>
    public Vector2 PreviousPointerPosition { get; private set; } = new(-1, -1);

    /// <summary>True while the pointer (mouse button or touch) is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>True in the frame the pointer went down.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True in the frame the pointer came up.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel notches turned this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>True during the frame in which the back key (Escape) went down.</summary>
    public bool BackKeyDown { get; private set; }

    internal void BeginFrame(in InputFrame frame)
    {
        PreviousPointerPosition = PointerPosition;
        PointerPressed = frame.PointerDown && !PointerHeld;
        PointerReleased = !frame.PointerDown && PointerHeld;
        PointerHeld = frame.PointerDown;
        PointerPosition = frame.PointerPosition;
        Wheel = frame.Wheel;
        BackKeyDown = frame.BackPressed;
    }
}
