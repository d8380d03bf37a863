namespace Dunmarrow.Engine.Input;

/// <summary>A component told when a press that started on its object is released.</summary>
public interface IPointerUpHandler
{
    /// <summary>The press was released, wherever the pointer is.</summary>
    void OnPointerUp(PointerEventData e);
}
