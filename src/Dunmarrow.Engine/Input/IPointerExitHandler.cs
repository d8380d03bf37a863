namespace Dunmarrow.Engine.Input;

/// <summary>A component told when the pointer leaves its object.</summary>
public interface IPointerExitHandler
{
    /// <summary>The pointer left this object.</summary>
    void OnPointerExit(PointerEventData e);
}
