using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>
/// A list larger than its window: the <see cref="Viewport"/> clips, the <see cref="Content"/> moves under it
/// by dragging (with optional inertia) or by the wheel, and never leaves a gap at either end.
/// Presses on buttons inside still click; a press that turns into a drag scrolls instead.
/// </summary>
public sealed partial class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The moving box, usually a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The clipping window; the scroll view's own box when not set.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Scrolls left and right.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Keeps moving after a flick, slowing down by <see cref="DecelerationRate"/>.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Coasting speed in pixels per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while the content is dragged.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Called with the normalized position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <inheritdoc />
    protected internal override void Awake()
    {
        Viewport ??= RectTransform.Of(GameObject);
        if (Viewport.GetComponent<RectMask>() == null)
        {
            Viewport.GameObject.AddComponent<RectMask>();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map) => OnValueChanged = OnValueChanged.Copy();

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData e)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData e)
    {
        var moved = MoveBy(e.Delta);
        var dt = (float)World.Clock.UnscaledDeltaTime;
        Velocity = dt > 0 ? moved / dt : Vector2.Zero;
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData e) => IsDragging = false;

    /// <inheritdoc />
    public void OnScroll(PointerEventData e, float wheel)
    {
        Velocity = Vector2.Zero;
        var step = wheel * ScrollSensitivity;
        MoveBy(Vertical ? new Vector2(0, step) : new Vector2(step, 0));
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        if (IsDragging || Content == null)
        {
            return;
        }
        if (Inertia && Velocity != Vector2.Zero)
        {
            var dt = (float)World.Clock.UnscaledDeltaTime;
            var moved = MoveBy(Velocity * dt);
            Velocity = moved == Vector2.Zero ? Vector2.Zero : Velocity * MathF.Pow(DecelerationRate, dt);
            if (Velocity.LengthSquared() < 1f)
            {
                Velocity = Vector2.Zero;
            }
        }
        else
        {
            MoveBy(Vector2.Zero);
        }
    }
}
