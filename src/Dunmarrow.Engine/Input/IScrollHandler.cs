namespace Dunmarrow.Engine.Input;

public interface IScrollHandler
{
    void OnScroll(PointerEventData e, float wheel);
}
