namespace Dunmarrow.Engine.Input;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}
