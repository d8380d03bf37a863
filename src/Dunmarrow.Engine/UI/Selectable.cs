using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>A widget the player presses (button, toggle): interactable flag and the pressed/disabled look of its target graphic.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    // Cleared by the layout pass when a CanvasGroup above is not interactable.
    internal bool GroupsAllow = true;

    public bool Interactable { get; set; } = true;

    public SelectionTransition Transition { get; set; } = SelectionTransition.ColorTint;

    /// <summary>The graphic that shows the state; the first graphic on the object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public Sprite? HighlightedSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>True between a press on it and the release.</summary>
    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Takes presses now: interactable itself, under interactable canvas groups, and active.</summary>
    public bool IsInteractable => Interactable && GroupsAllow && IsActiveAndEnabled;

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        RefreshLook();
    }

    public virtual void OnPointerDown(PointerEventData e) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEventData e) => IsPressed = false;

    public void OnPointerEnter(PointerEventData e) => IsHovered = true;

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
