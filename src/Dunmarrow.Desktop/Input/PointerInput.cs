using System.Numerics;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Input;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;

namespace Dunmarrow.Desktop.Input;

/// <summary>
/// The mouse as a finger: the left button is the touch, its position is mapped through the letterbox to
/// canvas pixels, the wheel scrolls and Escape is the back key. A mouse that is off the window or over
/// the letterbox bars, with the button up, is no pointer at all: exactly (-1,-1). Wheel and back are
/// handed to the first fixed step of a frame only, so a slow frame that runs two steps does not press twice.
/// </summary>
public sealed class PointerInput
{
    private static readonly Vector2 NoPointer = new(-1, -1);
    private float _wheel;
    private bool _back;

    /// <summary>Reads the devices once per rendered frame.</summary>
    public void Poll()
    {
        _wheel += Raylib.GetMouseWheelMove();
        _back |= Raylib.IsKeyPressed(KeyboardKey.Escape);
    }

    /// <summary>The input of the next fixed step.</summary>
    public InputFrame Next(in Viewport viewport)
    {
        var frame = Map(viewport, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsCursorOnScreen(), _wheel, _back);
        _wheel = 0;
        _back = false;
        return frame;
    }

    /// <summary>Pure mapping, kept apart from the devices for tests.</summary>
    public static InputFrame Map(in Viewport viewport, Vector2 mouse, bool down, bool onWindow, float wheel, bool back)
    {
        var canvas = viewport.ToCanvas(mouse);
        var inside = onWindow && canvas.X >= 0 && canvas.Y >= 0 && canvas.X < Camera2D.CanvasWidth && canvas.Y < Camera2D.CanvasHeight;
        // A held pointer keeps its place off the canvas, so a drag can leave it and come back.
        return new InputFrame(inside || down ? canvas : NoPointer, down, wheel, back);
    }
}
