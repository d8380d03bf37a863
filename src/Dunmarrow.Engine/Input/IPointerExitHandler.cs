namespace Dunmarrow.Engine.Input;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData e);
}
