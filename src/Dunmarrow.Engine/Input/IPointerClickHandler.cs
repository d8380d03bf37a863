namespace Dunmarrow.Engine.Input;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}
