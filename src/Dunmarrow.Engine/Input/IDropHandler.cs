namespace Dunmarrow.Engine.Input;

public interface IDropHandler
{
    void OnDrop(PointerEventData e);
}
