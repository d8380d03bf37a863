using System.Numerics;

namespace Dunmarrow.Desktop.Text;

/// <summary>Text metrics at any size, from the baked glyphs (the UI's best-fit asks these).</summary>
public sealed partial class GlyphAtlas
{
    /// <summary>Width and height of a text at <paramref name="fontPixels"/>, lines split at '\n'.</summary>
    public Vector2 Measure(string text, float fontPixels)
    {
        var k = fontPixels / BakePixels;
        float line = 0, widest = 0;
        var lines = 1;
        foreach (var r in text.EnumerateRunes())
        {
            if (r.Value == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0;
                lines++;
                continue;
            }
            if (TryGet(r.Value, out var g))
            {
                line += g.Advance;
            }
        }
        widest = MathF.Max(widest, line);
        return new Vector2(widest * k, lines * LineHeight * k);
    }
}
