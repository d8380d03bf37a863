using System.Numerics;

namespace Dunmarrow.Desktop.Input;

/// <summary>The pointer as the window sees it now: position in window pixels, the left button, and what came since the last poll.</summary>
public readonly record struct PointerState(Vector2 Position, bool Down, bool OnWindow, float Wheel = 0, bool Back = false);
