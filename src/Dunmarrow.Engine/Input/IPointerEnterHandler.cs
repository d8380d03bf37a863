namespace Dunmarrow.Engine.Input;

/// <summary>A component told when the pointer comes over its object.</summary>
public interface IPointerEnterHandler
{
    /// <summary>The pointer came over this object.</summary>
    void OnPointerEnter(PointerEventData e);
}
