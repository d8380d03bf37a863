namespace Dunmarrow.Engine.Input;

/// <summary>A component told when a drag ends over its object.</summary>
public interface IDropHandler
{
    /// <summary>A drag was released over this object (before the dragged object hears of the end).</summary>
    void OnDrop(PointerEventData e);
}
