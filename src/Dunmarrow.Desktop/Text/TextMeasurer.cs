using System.Numerics;

namespace Dunmarrow.Desktop.Text;

/// <summary>
/// The size a text takes at a font size, for the UI's best fit and word wrap
/// (<c>world.Ui.TextMeasurer = measurer.Measure;</c>). Without fonts it is the engine's own estimate.
/// </summary>
public sealed class TextMeasurer(TextLayer text)
{
    public Vector2 Measure(string value, float fontPixels) =>
        text.HasFonts ? text.Atlas.Measure(value, fontPixels) : Engine.UI.Text.EstimateSize(value, fontPixels);
}
