namespace Dunmarrow.Engine.Input;

/// <summary>A component told when the pointer presses on its object.</summary>
public interface IPointerDownHandler
{
    /// <summary>The pointer pressed on this object.</summary>
    void OnPointerDown(PointerEventData e);
}
