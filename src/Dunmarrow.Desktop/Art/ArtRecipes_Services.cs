/*
 * Builds the offline badge as one combined shape and returns it undrawn, leaving colour and
 * outline to the caller.
 */
namespace Dunmarrow.Desktop.Art;

public static partial class ArtRecipes
{
    // The offline badge: the three arcs of a wireless signal and its dot, struck through.
    private static Sdf Offline(PixelCanvas c)
    {
        float cx = c.Width * 0.5f, cy = c.Height * 0.74f, m = c.Min, band = m * 0.09f;
        // Opens 45 degrees to either side of straight up, trimming full rings to arcs.
        var wedge = Shapes.Polygon(new(cx, cy), new(cx - m, cy - m), new(cx + m, cy - m));
        var signal = Shapes.Circle(cx, cy, m * 0.08f);
        foreach (var r in (ReadOnlySpan<float>)[0.22f, 0.38f, 0.54f])
        {
            var ring = Shapes.Circle(cx, cy, m * r + band / 2).Subtract(Shapes.Circle(cx, cy, m * r - band / 2));
            signal = signal.Union(ring.Intersect(wedge));
        }
        var strike = Shapes.Segment(c.Width * 0.2f, c.Height * 0.16f, c.Width * 0.8f, c.Height * 0.84f, m * 0.055f);
        // Cut first, then add: the widened cut leaves a clear gap around the strike.
        return signal.Subtract(strike.Grow(m * 0.06f)).Union(strike);
    }
}
