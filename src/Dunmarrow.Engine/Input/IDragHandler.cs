namespace Dunmarrow.Engine.Input;

/// <summary>A component told of every move of a drag that started on its object.</summary>
public interface IDragHandler
{
    /// <summary>The dragged pointer moved.</summary>
    void OnDrag(PointerEventData e);
}
