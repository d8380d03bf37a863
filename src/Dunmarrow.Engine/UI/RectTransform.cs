using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>
/// The box of a UI object, laid out in its parent's box (canvas pixels, y down). Anchors are fractions of
/// the parent's box ((0,0) top left, (1,1) bottom right); the pivot is a fraction of the own box.
/// <see cref="AnchoredPosition"/> places the pivot relative to the anchors' reference point, and
/// <see cref="SizeDelta"/> is the size beyond the span between the anchors.
/// </summary>
/// <remarks>
/// The object's <see cref="Scenes.Transform.LocalPosition"/> stays the source of truth: it is the pivot
/// relative to the parent's pivot, in the parent's pixels, so tweens that move a transform move the widget and
/// a root canvas (placed at 270,480) makes <see cref="Scenes.Transform.Position"/> read canvas pixels.
/// A fresh RectTransform stretches over its parent with the pivot in the centre; a LocalPosition set before
/// the first layout counts as the anchored position.
/// </remarks>
public sealed partial class RectTransform : Component
{
    /// <summary>The reference canvas box every root canvas fills.</summary>
    public static readonly UiRect CanvasBounds = new(Vector2.Zero, new Vector2(Camera2D.CanvasWidth, Camera2D.CanvasHeight));

    private Vector2 _anchorMin = Vector2.Zero;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta;
    private Vector2 _anchorOffset;
    private bool _synced;

    // Set by the layout pass for hit-testing and drawing (the matrix and the box through Placed).
    internal Matrix3x2 CanvasMatrix { get; private set; } = Matrix3x2.Identity;
    internal UiRect CanvasClip = CanvasBounds;
    internal bool HasClip;
    internal UiRect LayoutRect
    {
        get => _layoutRect;
        set
        {
            _layoutRect = value;
            _hitStale = true;
        }
    }

    /// <summary>True on a <see cref="Canvas"/> object: its box is always the whole reference canvas.</summary>
    internal bool IsCanvasRoot;

    /// <summary>True while the box waits in the canvas's list of moved boxes.</summary>
    internal bool MovePending;

    /// <summary>True while the box waits in the canvas's list of boxes to lay out again.</summary>
    internal bool ChangePending;

    // What the last layout handed this box from above, and where its subtree's graphics sit in the draw
    // order ([EntryStart, EntryEnd)); EntryStart is -1 until the box has been laid out.
    internal float InheritedAlpha = 1f;
    internal bool InheritedBlocks = true;
    internal bool InheritedInteractable = true;
    internal int EntryStart = -1;
    internal int EntryEnd = -1;

    // Graphics the subtree gained in its last lay-out alone, until the boxes drawn after it have moved down.
    internal int Grown;

    /// <summary>Lower corner of the anchor box, as fractions of the parent's box.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => ChangeKeepingPosition(ref _anchorMin, value);
    }

    /// <summary>Upper corner of the anchor box, as fractions of the parent's box.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => ChangeKeepingPosition(ref _anchorMax, value);
    }

    /// <summary>Point of the box that position, rotation and scale are about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => ChangeKeepingPosition(ref _pivot, value);
    }

    /// <summary>Size added to the span between the anchors (the whole size when both anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (value != _sizeDelta)
            {
                World.Ui.Changed(GameObject);
            }
            _sizeDelta = value;
        }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync(ParentLocalRect());
            return Transform.LocalPosition - _anchorOffset;
        }
        set
        {
            Sync(ParentLocalRect());
            Transform.LocalPosition = value + _anchorOffset;
        }
    }

    /// <summary>The resolved size of the box in its own pixels.</summary>
    public Vector2 Size => IsCanvasRoot ? CanvasBounds.Size : SizeIn(ParentLocalRect().Size);

    /// <summary>The box in its own pixels relative to the pivot (Min is the top-left corner).</summary>
    public UiRect Rect
    {
        get
        {
            var size = Size;
            return new UiRect(-_pivot * size, (Vector2.One - _pivot) * size);
        }
    }

    /// <summary>The parent's UI box, or null when this is the top of a UI tree.</summary>
    public RectTransform? ParentRect => GameObject.Parent?.RectTransform;

    /// <summary>Sets all four layout values at once (the common way builders place a widget).</summary>
    public RectTransform Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        World.Ui.Changed(GameObject);
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        if (pivot is { } p)
        {
            _pivot = p;
        }
        _sizeDelta = sizeDelta;
        var offset = AnchorOffsetIn(ParentLocalRect());
        _synced = true;
        _anchorOffset = offset;
        Transform.LocalPosition = anchoredPosition + offset;
        return this;
    }

    /// <summary>
    /// A copy is laid out afresh under its new parent: its position goes back to the anchored position it had,
    /// which the first layout places against the new parent's box (a template built outside any canvas was
    /// placed against the whole canvas).
    /// </summary>
    protected internal override void OnCloned(CloneMap map)
    {
        // The copy has no place in the layout yet, whatever the original had.
        EntryStart = EntryEnd = -1;
        ChangePending = MovePending = false;
        Grown = 0;
        if (_synced)
        {
            Transform.LocalPosition -= _anchorOffset;
            _anchorOffset = Vector2.Zero;
            _synced = false;
        }
    }

    /// <summary>Makes the resolved size <paramref name="size"/> without moving the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        World.Ui.Changed(GameObject);
        _sizeDelta = size - ParentLocalRect().Size * (_anchorMax - _anchorMin);
    }

    /// <summary>The existing RectTransform of <paramref name="o"/>, or a new full-stretch one.</summary>
    public static RectTransform Of(GameObject o) => o.RectTransform ?? o.AddComponent<RectTransform>();

    internal Vector2 SizeIn(Vector2 parentSize) => IsCanvasRoot ? CanvasBounds.Size : parentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    internal UiRect LocalRectIn(Vector2 parentSize)
    {
        var size = SizeIn(parentSize);
        return new UiRect(-_pivot * size, (Vector2.One - _pivot) * size);
    }

    /// <summary>
    /// Keeps the anchored position when the parent's box changed since the last layout, by moving the
    /// local position with the anchors' reference point.
    /// </summary>
    internal void Sync(UiRect parentLocal)
    {
        var offset = AnchorOffsetIn(parentLocal);
        if (!_synced)
        {
            _synced = true;
            _anchorOffset = offset;
            Transform.LocalPosition += offset;
            return;
        }
        if (offset != _anchorOffset)
        {
            Transform.LocalPosition += offset - _anchorOffset;
            _anchorOffset = offset;
        }
    }

    private Vector2 AnchorOffsetIn(UiRect parentLocal)
    {
        if (IsCanvasRoot)
        {
            return CanvasBounds.PointAt(_pivot);
        }
        var reference = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return parentLocal.PointAt(reference);
    }

    private void ChangeKeepingPosition(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }
        World.Ui.Changed(GameObject);
        var anchored = AnchoredPosition;
        field = value;
        AnchoredPosition = anchored;
    }

    /// <summary>
    /// The parent's box in the parent's own pixels; a top-level UI object lays out in the canvas with the
    /// origin at its top-left corner, so its local position is in canvas pixels.
    /// </summary>
    internal UiRect ParentLocalRect()
    {
        var parent = ParentRect;
        return parent?.Rect ?? CanvasBounds;
    }
}
