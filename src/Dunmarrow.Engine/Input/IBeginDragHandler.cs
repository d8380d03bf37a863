namespace Dunmarrow.Engine.Input;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}
