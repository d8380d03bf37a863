using System.Numerics;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Input;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;

namespace Dunmarrow.Desktop.Input;

/// <summary>
/// The mouse as a finger: the left button is the touch, its position is mapped through the letterbox to
/// canvas pixels, the wheel scrolls and Escape is the back key. Every press and release the window reports is
/// latched and reaches the game as a fixed step of its own, in order, so a click whose press and release fall
/// between two frames is still a click. A mouse that is off the window or over the letterbox bars, with the
/// button up, is no pointer at all: exactly (-1,-1). Wheel and back are handed to the first fixed step of a
/// frame only, so a slow frame that runs two steps does not press twice.
/// </summary>
public sealed class PointerInput(IPointerEventSource source)
{
    private static readonly Vector2 NoPointer = new(-1, -1);
    private readonly Queue<PointerButtonEvent> _pending = new();
    private readonly List<PointerButtonEvent> _polled = new();
    private PointerState _now;
    private float _wheel;
    private bool _back;

    /// <summary>Button changes not yet handed to a step.</summary>
    public int Pending => _pending.Count;

    /// <summary>Reads the window once per rendered frame.</summary>
    public void Poll()
    {
        _polled.Clear();
        _now = source.Poll(_polled);
        foreach (var e in _polled)
        {
            _pending.Enqueue(e);
        }
        _wheel += _now.Wheel;
        _back |= _now.Back;
    }

    /// <summary>The input of the next fixed step: the oldest latched button change, else the pointer as it is.</summary>
    public InputFrame Next(in Viewport viewport)
    {
        var frame = _pending.TryDequeue(out var e)
            ? Map(viewport, e.Position, e.Down, true, _wheel, _back)
            : Map(viewport, _now.Position, _now.Down, _now.OnWindow, _wheel, _back);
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
