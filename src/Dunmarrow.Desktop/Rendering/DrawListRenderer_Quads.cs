using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Color = Dunmarrow.Engine.Graphics.Color;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>Quads in any affine placement, with flips, tiling, scrolling and the three fill cuts.</summary>
public sealed partial class DrawListRenderer
{
    private const int RadialSteps = 64;

    // Texture coordinates are a linear function of the local point: u = U0 + (x - MinX) * Du, v likewise.
    private struct UvMap
    {
        public float MinX, MinY, U0, V0, Du, Dv;

        public readonly Vector2 At(Vector2 p) => new(U0 + (p.X - MinX) * Du, V0 + (p.Y - MinY) * Dv);
    }

    private static void DrawFilled(in DrawItem item, in Matrix3x2 m, bool yUp, in SpriteTexture texture, Color color)
    {
        var min = item.LocalMin;
        var max = item.LocalMax;
        var size = max - min;
        if (size.X == 0 || size.Y == 0)
        {
            return;
        }
        var tiling = item.Tiling == Vector2.Zero ? Vector2.One : item.Tiling;
        // Visual left/right and top/bottom of the texture; top is the high y in the world, the low y on the canvas.
        float uLeft = item.UvOffset.X, uRight = item.UvOffset.X + tiling.X;
        float vTop = -item.UvOffset.Y, vBottom = -item.UvOffset.Y + tiling.Y;
        if (item.FlipX)
        {
            (uLeft, uRight) = (uRight, uLeft);
        }
        if (item.FlipY)
        {
            (vTop, vBottom) = (vBottom, vTop);
        }
        // Then into the sprite's place in its texture (on a texture of its own, exactly what it was).
        var map = new UvMap
        {
            MinX = min.X,
            MinY = min.Y,
            U0 = texture.U0 + texture.Du * uLeft,
            Du = texture.Du * (uRight - uLeft) / size.X,
            V0 = texture.V0 + texture.Dv * (yUp ? vBottom : vTop),
            Dv = texture.Dv * (yUp ? vTop - vBottom : vBottom - vTop) / size.Y,
        };
        var (r, g, b, a) = color.ToBytes();
        // Pictures and plain rects are cut alike (a bar may be a sprite or a coloured box).
        var fill = item.FillAmount;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        if (fill >= 1f)
        {
            Quad(m, map, min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));
        }
        else if (fill > 0f)
        {
            switch (item.FillMethod)
            {
                case FillMethod.Horizontal:
                {
                    var x = min.X + size.X * fill;
                    Quad(m, map, min, new Vector2(x, min.Y), new Vector2(x, max.Y), new Vector2(min.X, max.Y));
                    break;
                }
                case FillMethod.Vertical:
                {
                    // Bottom to top on screen: the low y in the world, the high y on the canvas.
                    var y0 = yUp ? min.Y : max.Y - size.Y * fill;
                    var y1 = yUp ? min.Y + size.Y * fill : max.Y;
                    Quad(m, map, new Vector2(min.X, y0), new Vector2(max.X, y0), new Vector2(max.X, y1), new Vector2(min.X, y1));
                    break;
                }
                default:
                    Radial(m, map, min, max, fill, yUp);
                    break;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A clockwise sweep from the top, as a fan of thin triangles sent as degenerate quads.</summary>
    private static void Radial(in Matrix3x2 m, in UvMap map, Vector2 min, Vector2 max, float fill, bool yUp)
    {
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        var steps = Math.Max(1, (int)MathF.Ceiling(RadialSteps * fill));
        var prev = Edge(0f);
        for (var i = 1; i <= steps; i++)
        {
            var next = Edge(MathF.Tau * fill * i / steps);
            Quad(m, map, centre, prev, next, next);
            prev = next;
        }

        Vector2 Edge(float angle)
        {
            var dx = MathF.Sin(angle);
            var dy = yUp ? MathF.Cos(angle) : -MathF.Cos(angle);
            var k = 1f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
            return centre + new Vector2(dx * k * half.X, dy * k * half.Y);
        }
    }

    private static void Quad(in Matrix3x2 m, in UvMap map, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vertex(m, map, a);
        Vertex(m, map, d);
        Vertex(m, map, c);
        Vertex(m, map, b);
    }

    private static void Vertex(in Matrix3x2 m, in UvMap map, Vector2 local)
    {
        var uv = map.At(local);
        var p = Vector2.Transform(local, m);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
