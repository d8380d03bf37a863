using Raylib_cs;

namespace Dunmarrow.Desktop.Input;

/// <summary>
/// The window's mouse. Button changes come from X's raw events where they can be had (every press and
/// release, even two within one frame); the window library's held state has the last word when the two
/// disagree two polls running, and is all there is elsewhere.
/// </summary>
public sealed class RaylibPointerSource : IPointerEventSource, IDisposable
{
    private readonly XRawButtons? _raw = XRawButtons.TryOpen();
    private readonly List<bool> _changes = new();
    private bool _down;
    private int _disagreed;

    /// <summary>Whether every press and release is seen, or only the held state at each poll.</summary>
    public bool SeesEveryChange => _raw != null;

    public PointerState Poll(List<PointerButtonEvent> events)
    {
        var position = Raylib.GetMousePosition();
        var onWindow = Raylib.IsCursorOnScreen();
        if (_raw != null)
        {
            _changes.Clear();
            _raw.Drain(_changes);
            foreach (var down in _changes)
            {
                // A press with the pointer off this window belongs to another window; a release ends ours.
                if (down == _down || (down && !onWindow))
                {
                    continue;
                }
                _down = down;
                events.Add(new PointerButtonEvent(down, position));
            }
        }
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (held != _down && (_raw == null || ++_disagreed >= 2))
        {
            _down = held;
            events.Add(new PointerButtonEvent(held, position));
        }
        if (held == _down)
        {
            _disagreed = 0;
        }
        return new PointerState(position, _down, onWindow, Raylib.GetMouseWheelMove(), Raylib.IsKeyPressed(KeyboardKey.Escape));
    }

    public void Dispose() => _raw?.Dispose();
}
