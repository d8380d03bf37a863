using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>Calls its <see cref="OnClick"/> listeners when pressed and released over it without a drag, while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }

    protected internal override void OnCloned(CloneMap map) => OnClick = OnClick.Copy();
}
