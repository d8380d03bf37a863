using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>A widget the player presses (button, toggle): interactable flag and the pressed/disabled look of its target graphic.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    // Cleared by the layout pass when a CanvasGroup above is not interactable.
    internal bool GroupsAllow = true;

    /// <summary>False greys it out and ignores the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How pressed, hovered and disabled looks are shown.</summary>
    public SelectionTransition Transition { get; set; } = SelectionTransition.ColorTint;

    /// <summary>The graphic that shows the state; the first graphic on the object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint when idle.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint under the pointer.</summary>
    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint when not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Sprite under the pointer, for sprite swaps.</summary>
    public Sprite? HighlightedSprite { get; set; }

    /// <summary>Sprite while pressed, for sprite swaps.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Sprite when not interactable, for sprite swaps.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>True between a press on it and the release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>True while the pointer is over it.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Takes presses now: interactable itself, under interactable canvas groups, and active.</summary>
    public bool IsInteractable => Interactable && GroupsAllow && IsActiveAndEnabled;

    /// <inheritdoc />
    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        RefreshLook();
    }

    /// <inheritdoc />
    public virtual void OnPointerDown(PointerEventData e) => IsPressed = IsInteractable;

    /// <inheritdoc />
    public virtual void OnPointerUp(PointerEventData e) => IsPressed = false;

    /// <inheritdoc />
    public void OnPointerEnter(PointerEventData e) => IsHovered = true;

    /// <inheritdoc />
    public void OnPointerExit(PointerEventData e) => IsHovered = false;

    /// <summary>Puts the look of the current state on the target graphic; the canvas calls it before drawing.</summary>
    internal void RefreshLook()
    {
        var g = TargetGraphic;
        if (g == null)
        {
            return;
        }
        var disabled = !(Interactable && GroupsAllow);
        var pressed = !disabled && IsPressed;
        var hovered = !disabled && IsHovered;
        g.StateTint = Transition == SelectionTransition.ColorTint
            ? disabled ? DisabledColor : pressed ? PressedColor : hovered ? HighlightedColor : NormalColor
            : Color.White;
        g.StateSprite = Transition == SelectionTransition.SpriteSwap
            ? disabled ? DisabledSprite : pressed ? PressedSprite : hovered ? HighlightedSprite : null
            : null;
    }
}
