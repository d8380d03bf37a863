namespace Dunmarrow.Desktop.Platform;

/// <summary>The part of a screen windows may use, in screen pixels.</summary>
public readonly record struct WorkArea(int X, int Y, int Width, int Height);
