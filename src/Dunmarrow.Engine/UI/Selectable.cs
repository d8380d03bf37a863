using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>A widget the player presses (button, toggle): interactable flag and the pressed/disabled look of its target graphic.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _groupsAllow = true;

    // Cleared by the layout pass when a CanvasGroup above is not interactable.
    internal bool GroupsAllow { get => _groupsAllow; set => Look(ref _groupsAllow, value); }

    private bool _interactable = true;
    private SelectionTransition _transition = SelectionTransition.ColorTint;
    private Graphic? _target;
    private Color _normal = Color.White, _highlighted = new(0.96f, 0.96f, 0.96f), _pressed = new(0.78f, 0.78f, 0.78f);
    private Color _disabled = new(0.78f, 0.78f, 0.78f, 0.5f);
    private Sprite? _highlightedSprite, _pressedSprite, _disabledSprite;
    private bool _isPressed, _isHovered;

    /// <summary>False greys it out and ignores the pointer.</summary>
    public bool Interactable { get => _interactable; set => Look(ref _interactable, value); }

    /// <summary>How pressed, hovered and disabled looks are shown.</summary>
    public SelectionTransition Transition { get => _transition; set => Look(ref _transition, value); }

    /// <summary>The graphic that shows the state; the first graphic on the object when not set.</summary>
    public Graphic? TargetGraphic { get => _target; set => Look(ref _target, value); }

    /// <summary>Tint when idle.</summary>
    public Color NormalColor { get => _normal; set => Look(ref _normal, value); }

    /// <summary>Tint under the pointer.</summary>
    public Color HighlightedColor { get => _highlighted; set => Look(ref _highlighted, value); }

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get => _pressed; set => Look(ref _pressed, value); }

    /// <summary>Tint when not interactable.</summary>
    public Color DisabledColor { get => _disabled; set => Look(ref _disabled, value); }

    /// <summary>Sprite under the pointer, for sprite swaps.</summary>
    public Sprite? HighlightedSprite { get => _highlightedSprite; set => Look(ref _highlightedSprite, value); }

    /// <summary>Sprite while pressed, for sprite swaps.</summary>
    public Sprite? PressedSprite { get => _pressedSprite; set => Look(ref _pressedSprite, value); }

    /// <summary>Sprite when not interactable, for sprite swaps.</summary>
    public Sprite? DisabledSprite { get => _disabledSprite; set => Look(ref _disabledSprite, value); }

    /// <summary>True between a press on it and the release.</summary>
    public bool IsPressed { get => _isPressed; private set => Look(ref _isPressed, value); }

    /// <summary>True while the pointer is over it.</summary>
    public bool IsHovered { get => _isHovered; private set => Look(ref _isHovered, value); }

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

    // The look follows every change of what it is made from, at once.
    private void Look<T>(ref T field, T value)
    {
        field = value;
        RefreshLook();
    }

    /// <summary>Puts the look of the current state on the target graphic.</summary>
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
