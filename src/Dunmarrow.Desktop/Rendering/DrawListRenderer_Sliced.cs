/*
 * Draws a sprite as up to nine quads, cut by three columns and three rows. NineSlice.Axis supplies
 * four cut positions and four texture coordinates per axis, and the loops join neighbouring cuts
 * into quads sent through Corner. FillAmount, Tiling and UvOffset are not read on this path.
 */
using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Color = Dunmarrow.Engine.Graphics.Color;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>Nine-slice sprites: the corners keep their pixel size, the edges stretch one way, the centre both.</summary>
public sealed partial class DrawListRenderer
{
    private static void DrawSliced(in DrawItem item, in Matrix3x2 m, bool yUp, in SpriteTexture texture, int spriteWidth, int spriteHeight, Color color)
    {
        var min = item.LocalMin;
        var max = item.LocalMax;
        if (max.X - min.X == 0 || max.Y - min.Y == 0)
        {
            return;
        }
        var b = item.SliceBorder;
        NineSlice.Axis(min.X, max.X, b.X, b.Z, spriteWidth, item.FlipX, out var xs, out var us);
        // Rows run from the visual top: the low y on the canvas, the high y in the world.
        NineSlice.Axis(yUp ? max.Y : min.Y, yUp ? min.Y : max.Y, b.Y, b.W, spriteHeight, item.FlipY, out var ys, out var vs);
        // Maps the cuts from the sprite's own range to its place in the texture: with U0 0.25 and
        // Du 0.5, a cut at 0.5 lands on 0.25 + 0.5 × 0.5 = 0.5.
        us = new Vector4(texture.U0) + us * texture.Du;
        vs = new Vector4(texture.V0) + vs * texture.Dv;
        var (r, g, bl, a) = color.ToBytes();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, bl, a);
        for (var row = 0; row < 3; row++)
        {
            float y0 = ys[row], y1 = ys[row + 1];
            // Two equal cuts enclose no area, so the band is skipped.
            if (y0 == y1)
            {
                continue;
            }
            for (var col = 0; col < 3; col++)
            {
                float x0 = xs[col], x1 = xs[col + 1];
                if (x0 == x1)
                {
                    continue;
                }
                float u0 = us[col], u1 = us[col + 1], v0 = vs[row], v1 = vs[row + 1];
                // Render turns backface culling off, so a mirroring transform that reverses this
                // corner order still shows.
                Corner(m, x0, y0, u0, v0);
                Corner(m, x0, y1, u0, v1);
                Corner(m, x1, y1, u1, v1);
                Corner(m, x1, y0, u1, v0);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
