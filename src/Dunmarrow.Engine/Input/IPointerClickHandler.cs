namespace Dunmarrow.Engine.Input;

/// <summary>A component told when its object is clicked.</summary>
public interface IPointerClickHandler
{
    /// <summary>Pressed and released on this object without a drag.</summary>
    void OnPointerClick(PointerEventData e);
}
