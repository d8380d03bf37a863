using System.Numerics;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Input;
using Raylib_cs;

namespace Dunmarrow.Desktop.Input;

/// <summary>
/// The mouse as a finger: the left button is the touch, its position is mapped through the letterbox to
/// canvas pixels, the wheel scrolls and Escape is the back key. Wheel and back are handed to the first
/// fixed step of a frame only, so a slow frame that runs two steps does not press twice.
/// </summary>
public sealed class PointerInput
{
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
        var canvas = viewport.ToCanvas(Raylib.GetMousePosition());
        var frame = new InputFrame(canvas, Raylib.IsMouseButtonDown(MouseButton.Left), _wheel, _back);
        _wheel = 0;
        _back = false;
        return frame;
    }

    /// <summary>Pure mapping, kept apart from the devices for tests.</summary>
    public static InputFrame Map(in Viewport viewport, Vector2 mouse, bool down, float wheel, bool back) =>
        new(viewport.ToCanvas(mouse), down, wheel, back);
}
