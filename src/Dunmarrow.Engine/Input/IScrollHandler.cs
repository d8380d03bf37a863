namespace Dunmarrow.Engine.Input;

/// <summary>A component told of the mouse wheel over its object.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel turned by <paramref name="wheel"/> notches over this object.</summary>
    void OnScroll(PointerEventData e, float wheel);
}
