namespace Dunmarrow.Engine.Input;

/// <summary>A component told when a drag that started on its object ends.</summary>
public interface IEndDragHandler
{
    /// <summary>The drag was released.</summary>
    void OnEndDrag(PointerEventData e);
}
