namespace Dunmarrow.Engine.Input;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
