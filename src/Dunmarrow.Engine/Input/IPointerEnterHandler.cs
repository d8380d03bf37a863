namespace Dunmarrow.Engine.Input;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData e);
}
