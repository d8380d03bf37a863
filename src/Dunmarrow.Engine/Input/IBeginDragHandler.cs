namespace Dunmarrow.Engine.Input;

/// <summary>A component told when a drag starts on its object.</summary>
public interface IBeginDragHandler
{
    /// <summary>The pointer moved far enough with the button held to start a drag.</summary>
    void OnBeginDrag(PointerEventData e);
}
