namespace Dunmarrow.Engine.Input;

public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}
