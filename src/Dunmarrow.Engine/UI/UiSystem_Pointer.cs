/*
 * Turns the frame's pointer state into enter, exit, press, drag, drop, click and scroll calls on
 * UI objects. HandlePointer runs the steps in a fixed order: press, hover, drag, release, wheel.
 * Press resolves the handlers once and keeps them in fields, so DragStep and Release go on
 * addressing the objects chosen then, wherever the pointer is now. The handlers share one
 * PointerEventData, which is filled in before each call. Execute sets _delivered, and the next
 * Raycast then settles the layout before it looks for a hit.
 */
using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

public sealed partial class UiSystem
{
    private readonly PointerEventData _data = new();
    /// <summary>
    /// Ordered from the hovered object up to its topmost ancestor; UpdateHover relies on this order
    /// for its exits and enters.
    /// </summary>
    private readonly List<GameObject> _hoverChain = new();
    private readonly List<GameObject> _newChain = new();
    private GameObject? _hover;
    private GameObject? _pressRaw;
    private GameObject? _pressHandler;
    private GameObject? _clickHandler;
    private GameObject? _dragHandler;
    private bool _pressed;
    private bool _dragging;
    private bool _delivered;
    private static readonly Vector2 NoPointer = new(-1, -1);
    private Vector2 _lastPosition = NoPointer;

    private void HandlePointer(InputState input)
    {
        var pos = input.PointerPosition;
        // (-1,-1) means no pointer at all; a held pointer may leave the canvas and still drag.
        var hasPointer = pos != NoPointer;
        _data.Position = pos;
        // Zero on the frame the pointer appears: going from (-1,-1) to (300,200) would otherwise
        // count as a move of (301,201).
        _data.Delta = hasPointer && _lastPosition != NoPointer ? pos - _lastPosition : Vector2.Zero;
        _data.WorldPosition = _world.Camera.CanvasToWorld(pos);
        _lastPosition = pos;
        _delivered = false;

        if (input.PointerPressed && hasPointer)
        {
            Press(pos);
        }
        // Runs before DragStep, so on the frame a drag begins the hover still sees the dragged
        // object; from the next frame it looks past it.
        UpdateHover(hasPointer ? pos : null);
        if (_pressed && input.PointerHeld)
        {
            DragStep(pos);
        }
        // Press has already set _pressed, so a press that is no longer held in the same frame
        // still gets its release here.
        if (_pressed && !input.PointerHeld)
        {
            Release(pos);
        }
        if (input.Wheel != 0f && hasPointer)
        {
            var target = FindHandler<IScrollHandler>(Raycast(pos, null));
            if (target != null)
            {
                _data.PointerCurrentRaycast = target;
                Execute<IScrollHandler, float>(target, input.Wheel, static (h, e, w) => h.OnScroll(e, w));
            }
        }
    }

    private void Press(Vector2 pos)
    {
        _pressed = true;
        _dragging = false;
        _data.PressPosition = pos;
        _data.Dragging = false;
        _data.PointerDrag = null;
        var hit = Raycast(pos, null);
        _data.PointerCurrentRaycast = hit;
        _pressRaw = hit;
        _pressHandler = FindHandler<IPointerDownHandler>(hit);
        _clickHandler = FindHandler<IPointerClickHandler>(hit);
        // An object that only takes the begin of a drag is the fallback; with neither handler
        // found, _dragHandler stays null and the press can't become a drag.
        _dragHandler = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        _data.PointerPress = _pressHandler ?? _clickHandler;
        if (_pressHandler != null)
        {
            Execute<IPointerDownHandler>(_pressHandler, static (h, e) => h.OnPointerDown(e));
        }
    }

    private void DragStep(Vector2 pos)
    {
        // Measured from the press position, not the last frame, so slow small steps add up to a
        // drag.
        if (!_dragging && _dragHandler != null && Vector2.Distance(pos, _data.PressPosition) >= DragThreshold)
        {
            _dragging = true;
            _data.Dragging = true;
            _data.PointerDrag = _dragHandler;
            Execute<IBeginDragHandler>(_dragHandler, static (h, e) => h.OnBeginDrag(e));
        }
        // The frame that begins the drag also sends its first OnDrag if the pointer moved in it.
        if (_dragging && _dragHandler != null && _data.Delta != Vector2.Zero)
        {
            Execute<IDragHandler>(_dragHandler, static (h, e) => h.OnDrag(e));
        }
    }

    private void Release(Vector2 pos)
    {
        var dragged = _dragging ? _dragHandler : null;
        // The dragged object is skipped, or it would be hit itself instead of the drop target
        // beneath it.
        var hit = Raycast(pos, dragged);
        _data.PointerCurrentRaycast = hit;
        // Searched from the pressed object, not the release point, so the pressed branch hears the
        // release even when the pointer has left it.
        var up = FindHandler<IPointerUpHandler>(_pressRaw);
        if (up != null)
        {
            Execute<IPointerUpHandler>(up, static (h, e) => h.OnPointerUp(e));
        }
        // Handlers are compared, not raw hits: pressing a button's label and releasing over its
        // icon is still a click on the button.
        if (!_dragging && _clickHandler != null && ReferenceEquals(FindHandler<IPointerClickHandler>(hit), _clickHandler))
        {
            Execute<IPointerClickHandler>(_clickHandler, static (h, e) => h.OnPointerClick(e));
        }
        if (_dragging)
        {
            // The target hears the drop before the dragged object hears the end of its drag.
            var drop = FindHandler<IDropHandler>(hit);
            if (drop != null)
            {
                Execute<IDropHandler>(drop, static (h, e) => h.OnDrop(e));
            }
            if (_dragHandler != null)
            {
                Execute<IEndDragHandler>(_dragHandler, static (h, e) => h.OnEndDrag(e));
            }
        }
        // Cleared only after the calls above, whose handlers can still read PointerPress,
        // PointerDrag and Dragging.
        _pressed = _dragging = false;
        _pressRaw = _pressHandler = _clickHandler = _dragHandler = null;
        _data.PointerPress = _data.PointerDrag = null;
        _data.Dragging = false;
    }

    private void UpdateHover(Vector2? pos)
    {
        // Without a pointer nothing is hit, so the objects hovered until now get their exit.
        var now = pos is { } p ? Raycast(p, _dragging ? _dragHandler : null) : null;
        _data.PointerEnter = now;
        if (ReferenceEquals(now, _hover))
        {
            return;
        }
        // Shared ancestors hear nothing: going from an icon in button A to button B of the same
        // panel exits the icon, then A, and enters B, but leaves the panel alone.
        _hover = now;
        _newChain.Clear();
        for (var o = now; o != null; o = o.Parent)
        {
            _newChain.Add(o);
        }
        // Leave the old branch from the deepest object up, then enter the new one from the top down.
        for (var i = 0; i < _hoverChain.Count; i++)
        {
            var old = _hoverChain[i];
            if (!_newChain.Contains(old))
            {
                Execute<IPointerExitHandler>(old, static (h, e) => h.OnPointerExit(e));
            }
        }
        for (var i = _newChain.Count - 1; i >= 0; i--)
        {
            var o = _newChain[i];
            if (!_hoverChain.Contains(o))
            {
                Execute<IPointerEnterHandler>(o, static (h, e) => h.OnPointerEnter(e));
            }
        }
        _hoverChain.Clear();
        _hoverChain.AddRange(_newChain);
    }

    /// <summary>
    /// Drops the references held to an object, which then gets no exit, release or click through
    /// them. Its ancestors stay in _hoverChain, so hovering one of them next doesn't enter it a
    /// second time.
    /// </summary>
    private void Forget(GameObject o)
    {
        _hoverChain.Remove(o);
        if (ReferenceEquals(o, _hover))
        {
            _hover = null;
        }
        if (ReferenceEquals(o, _pressRaw))
        {
            _pressRaw = null;
        }
        if (ReferenceEquals(o, _pressHandler))
        {
            _pressHandler = null;
        }
        if (ReferenceEquals(o, _clickHandler))
        {
            _clickHandler = null;
        }
        if (ReferenceEquals(o, _dragHandler))
        {
            // The drag goes on without an owner, so the release is still no click.
            _dragHandler = null;
        }
    }
}
