using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The house style: soft drop shadow, dark outline, two-tone body with a lit top rim.</summary>
public sealed partial class PixelCanvas
{
    /// <summary>Outline width that reads well at this picture's size.</summary>
    public float Stroke => Math.Clamp(Min / 22f, 1.5f, 4f);

    /// <summary>Draws a shape in the house style with <paramref name="body"/> as its main colour.</summary>
    public void Styled(Sdf shape, Color body, bool shadow = true, bool outline = true, float? stroke = null)
    {
        var w = stroke ?? Stroke;
        if (shadow)
        {
            var off = w * 1.2f;
            Fill(shape.Move(0, off), Palette.Shadow, softness: w * 2.5f);
        }
        if (outline)
        {
            Fill(shape.Grow(w), Palette.Outline);
        }
        Body(shape, body, w);
    }

    /// <summary>The two-tone fill alone: darker along the lower edge, a light rim along the top.</summary>
    public void Body(Sdf shape, Color body, float? band = null)
    {
        var b = band ?? Stroke;
        FillBox(0, 0, Width, Height, shape, new TwoTone(shape, b, body), 1f);
    }

    // A pixel close above the lower edge (the shape ends just below it) takes the shade tone, one close
    // below the top edge the light one.
    private readonly struct TwoTone(Sdf shape, float band, Color body) : IPaint
    {
        private readonly Color _dark = Palette.Darker(body, 0.28f);
        private readonly Color _light = Palette.Lighter(body, 0.45f);

        public Color At(float x, float y)
        {
            if (shape.At(x, y + band * 1.8f) > 0)
            {
                return _dark;
            }
            return shape.At(x, y - band * 0.9f) > 0 ? _light : body;
        }
    }

    /// <summary>A small white glint, the shine on metal and gems.</summary>
    public void Glint(float cx, float cy, float r) =>
        Fill(Shapes.Ellipse(cx, cy, r, r * 0.6f).Rotate(cx, cy, -30), Palette.White.WithAlpha(0.85f));
}
