using System.Numerics;

namespace Dunmarrow.Desktop.Input;

/// <summary>The left button went down or up, at this window position (pixels).</summary>
public readonly record struct PointerButtonEvent(bool Down, Vector2 Position);
