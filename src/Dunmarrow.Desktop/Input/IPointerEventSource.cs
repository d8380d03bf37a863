namespace Dunmarrow.Desktop.Input;

/// <summary>The window's pointer: each poll hands over every button change since the last one, oldest first.</summary>
public interface IPointerEventSource
{
    /// <summary>Appends the button changes since the last poll to <paramref name="events"/> and returns the state now,
    /// whose <see cref="PointerState.Down"/> is that of the last change appended.</summary>
    PointerState Poll(List<PointerButtonEvent> events);
}
