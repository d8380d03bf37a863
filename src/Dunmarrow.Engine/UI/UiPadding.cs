namespace Dunmarrow.Engine.UI;

/// <summary>Inner margins of a layout box, in pixels.</summary>
public readonly record struct UiPadding(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same padding on every side.</summary>
    public static UiPadding All(float v) => new(v, v, v, v);
}
