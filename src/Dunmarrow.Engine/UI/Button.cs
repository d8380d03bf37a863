using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>Calls its <see cref="OnClick"/> listeners when pressed and released over it without a drag, while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Called when the button is clicked while interactable.</summary>
    public UiEvent OnClick { get; private set; } = new();

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map) => OnClick = OnClick.Copy();
}
