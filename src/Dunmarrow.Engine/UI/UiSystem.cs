using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>
/// The canvas: lays out the UI trees of every enabled <see cref="Canvas"/>, hit-tests the pointer, delivers
/// pointer and drag events, and lists what it draws. Runs each frame after Start and before Update, so
/// handlers run before the game's Update sees the frame.
/// </summary>
public sealed partial class UiSystem
{
    private readonly GameWorld _world;
    private readonly Func<Vector2, GameObject?> _physicsPicker;

    internal UiSystem(GameWorld world)
    {
        _world = world;
        _physicsPicker = p => _world.Physics.OverlapPoint(p)?.GameObject;
        WorldPicker = _physicsPicker;
        world.ObjectDestroyed += Forget;
    }

    /// <summary>
    /// Measures a string at a font size in canvas pixels (width, height of all its lines), for best fit and
    /// wrapping. The desktop sets its font's measure; null uses <see cref="Text.EstimateSize"/>.
    /// </summary>
    public Func<string, float, Vector2>? TextMeasurer { get; set; }

    /// <summary>
    /// Finds the world object under a world point when no widget takes the pointer; by default the topmost
    /// physics collider. Null turns world pointer events off.
    /// </summary>
    public Func<Vector2, GameObject?>? WorldPicker { get; set; }

    /// <summary>Distance in canvas pixels the pointer must move while pressed before a drag begins.</summary>
    public float DragThreshold { get; set; } = 5f;

    /// <summary>True during the frame in which the back key went down (the same as Input.BackKeyDown).</summary>
    public bool BackPressedThisFrame { get; private set; }

    /// <summary>Raised once when the back key goes down, before any Update of that frame.</summary>
    public event Action? BackPressed;

    /// <summary>The object under the pointer now (a widget or a world object), or null.</summary>
    public GameObject? Hovered => _hover;

    /// <summary>True while a drag is in progress.</summary>
    public bool IsDragging => _dragging;

    /// <summary>The pointer event handlers receive (one pointer; reused every event).</summary>
    public PointerEventData PointerData => _data;

    internal void ProcessInput()
    {
        var input = _world.Input;
        BackPressedThisFrame = input.BackKeyDown;
        if (BackPressedThisFrame)
        {
            BackPressed?.Invoke();
        }
        // With no pointer, nothing pressed or hovered and no box changed since the last layout, there is nothing
        // to hit-test or arrange: idle headless frames skip the walk. Boxes that only moved (a pulsing hint)
        // change nothing but where they are drawn and hit, so they are placed when drawing or a pointer needs it.
        if (input.PointerPosition == NoPointer && !_pressed && _hover == null && !input.PointerPressed
            && _laidOutVersion == _world.LayoutVersion && _changed.Count == 0)
        {
            _lastPosition = NoPointer;
            return;
        }
        SettleLayout();
        HandlePointer(input);
    }

    /// <summary>Canvas point at the centre of what the player would touch to reach the object, or null when it is not shown.</summary>
    public Vector2? CanvasPointOf(GameObject target)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return null;
        }
        var rt = target.GetComponent<RectTransform>();
        if (rt == null && UnderCanvas(target))
        {
            RefreshLayout();
            rt = target.GetComponent<RectTransform>();
        }
        if (rt != null)
        {
            SettleLayout();
            return Vector2.Transform(rt.Rect.Center, rt.LocalToCanvas);
        }
        return _world.Camera.WorldToCanvas(target.Transform.Position);
    }

    /// <summary>
    /// Appends the canvas items of this frame in draw order (back to front), in canvas pixels, from the
    /// layout brought up to date with what changed since the last one.
    /// </summary>
    public void CollectDraws(List<DrawItem> canvas)
    {
        SettleLayout();
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Alpha > 0f && e.Graphic.IsActiveAndEnabled)
            {
                e.Graphic.Emit(this, canvas, e.Rect, e.Alpha);
            }
        }
    }

    private static bool UnderCanvas(GameObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<Canvas>() != null)
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsUnder(GameObject? o, GameObject ancestor)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (ReferenceEquals(p, ancestor))
            {
                return true;
            }
        }
        return false;
    }
}
