using System.Numerics;

namespace Dunmarrow.Desktop.Text;

/// <summary>
/// The size a text takes at a font size, for the UI's best-fit. Hand <see cref="Measure"/> to the
/// engine's text-measure hook once the UI offers one, e.g. <c>world.Ui.TextMeasurer = measurer.Measure;</c>.
/// </summary>
public sealed class TextMeasurer(TextLayer text)
{
    private const float FallbackAdvance = 0.55f;

    public Vector2 Measure(string value, float fontPixels) =>
        text.HasFonts ? text.Atlas.Measure(value, fontPixels) : new Vector2(value.Length * fontPixels * FallbackAdvance, fontPixels);
}
