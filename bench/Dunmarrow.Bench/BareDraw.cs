/*
 * Draws a frame's draw list with plain Raylib calls. Draw fills the background, then sends the
 * world items and after them the canvas items through Item, so the canvas lies on top. Item turns
 * each one into a screen rectangle and picks the call for its kind, with Glyphs laying out text.
 * The blend mode and the uploaded glyph atlas are kept between calls, so they change only when
 * needed. Create, use and dispose it while the Raylib window is open.
 */
using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;
using Color = Dunmarrow.Engine.Graphics.Color;

namespace Dunmarrow.Bench;

/// <summary>
/// A draw list drawn straight through Raylib, the least a hand-written loop would do for the same
/// pictures: one textured rectangle per sprite (its box, unturned), Raylib's nine-patch for sliced
/// sprites, a rectangle per fill, a rectangle per glyph, scissor for clips, blend switches for additive
/// items. The floor our renderer is measured against.
/// </summary>
public sealed class BareDraw : IDisposable
{
    // An outline is the text drawn eight times around its place, then the text itself.
    private static readonly Vector2[] Around =
    [
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];

    private readonly SpriteLibrary _sprites;
    private readonly TextLayer _text;
    private readonly Shader _flash = FlashShader.Load();
    private Texture2D _atlas;
    private int _atlasVersion = -1;
    /// <summary>
    /// The blend mode last set through Blend; false matches Raylib's default alpha blending.
    /// </summary>
    private bool _additive;

    public BareDraw(SpriteLibrary sprites, TextLayer text)
    {
        _sprites = sprites;
        _text = text;
    }

    public void Draw(DrawList list, Camera2D camera, in Viewport vp)
    {
        var v = vp.Matrix;
        var s = vp.Scale;
        Raylib.DrawRectangle((int)vp.OffsetX, (int)vp.OffsetY, (int)(Camera2D.CanvasWidth * s), (int)(Camera2D.CanvasHeight * s), Tint(camera.Background));
        var ppu = camera.PixelsPerUnit;
        // World Y points up and target Y down, hence the negative scale. The offsets put the
        // camera's position at the canvas centre: with 100 pixels per unit and the camera at (2,
        // 1), the point (2, 2) lands 100 canvas pixels above the centre. The viewport matrix is
        // applied last.
        var worldToTarget = new Matrix3x2(ppu, 0, 0, -ppu,
            Camera2D.CanvasWidth / 2 - camera.Position.X * ppu, Camera2D.CanvasHeight / 2 + camera.Position.Y * ppu) * v;
        var world = list.World;
        for (var i = 0; i < world.Count; i++)
        {
            Item(world[i], worldToTarget);
        }
        var canvas = list.Canvas;
        for (var i = 0; i < canvas.Count; i++)
        {
            Item(canvas[i], v);
        }
        // Leaves alpha blending on, so the next background fill is not added to what is there.
        Blend(false);
    }

    private void Item(in DrawItem it, in Matrix3x2 parent)
    {
        var m = it.Transform * parent;
        var a = Vector2.Transform(it.LocalMin, m);
        var b = Vector2.Transform(it.LocalMax, m);
        // The Y flip can put LocalMax above LocalMin, so the corners are sorted: (0, 0) and (100,
        // -200) give a box at (0, -200), 100 by 200.
        var box = new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        switch (it.Kind)
        {
            case DrawKind.ClipBegin:
                // Raylib batches its quads, so those queued earlier must reach the GL before the
                // scissor is set, or they would be clipped too.
                Rlgl.DrawRenderBatchActive();
                Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
                return;
            case DrawKind.ClipEnd:
                Raylib.EndScissorMode();
                return;
            case DrawKind.Rect:
                Blend(it.Additive);
                Raylib.DrawRectangleRec(box, Tint(it.Color));
                return;
            case DrawKind.Sprite when it.Sprite != null:
            {
                Blend(it.Additive);
                var tex = _sprites.Get(it.Sprite);
                var s = tex.Source;
                // Raylib mirrors a picture when the source size is negative; X and Y stay at the
                // same corner.
                var source = new Rectangle(s.X, s.Y, it.FlipX ? -s.Width : s.Width, it.FlipY ? -s.Height : s.Height);
                Raylib.DrawTexturePro(tex.Texture, source, box, Vector2.Zero, 0, Tint(it.Color));
                // A second pass over the same box; FlashAmount only decides whether it runs, and
                // FlashColor is the tint.
                if (it.FlashAmount > 0f)
                {
                    Raylib.BeginShaderMode(_flash);
                    Raylib.DrawTexturePro(tex.Texture, source, box, Vector2.Zero, 0, Tint(it.FlashColor));
                    Raylib.EndShaderMode();
                }
                return;
            }
            case DrawKind.SlicedSprite when it.Sprite != null:
            {
                Blend(it.Additive);
                var tex = _sprites.Get(it.Sprite);
                var patch = new NPatchInfo
                {
                    Source = tex.Source,
                    Left = (int)it.SliceBorder.X,
                    Bottom = (int)it.SliceBorder.Y,
                    Right = (int)it.SliceBorder.Z,
                    Top = (int)it.SliceBorder.W,
                    Layout = NPatchLayout.NinePatch,
                };
                Raylib.DrawTextureNPatch(tex.Texture, patch, box, Vector2.Zero, 0, Tint(it.Color));
                return;
            }
            case DrawKind.Text when it.Text != null:
                Blend(it.Additive);
                if (it.Outline > 0)
                {
                    // Scaled by the parent alone, not the item's own transform: an outline of 2
                    // under a scale of 1.5 gives 3 target pixels.
                    var r = it.Outline * MathF.Abs(parent.M11);
                    foreach (var d in Around)
                    {
                        Glyphs(it, box, MathF.Abs(m.M11), d * r, it.OutlineColor);
                    }
                }
                Glyphs(it, box, MathF.Abs(m.M11), Vector2.Zero, it.Color);
                return;
        }
    }

    private void Glyphs(in DrawItem it, Rectangle box, float scale, Vector2 offset, Color color)
    {
        var atlas = _text.Atlas;
        var tex = AtlasTexture();
        // Baked pixels to target pixels: size 40 from a 32-pixel bake at scale 1.5 gives 1.875.
        var k = it.FontSize / atlas.BakePixels * scale;
        var x = box.X + offset.X;
        var baseline = box.Y + offset.Y + atlas.Ascent * k;
        var tint = Tint(color);
        var t = it.Text!;
        for (var c = 0; c < t.Length; c++)
        {
            if (!atlas.TryGet(t[c], out var g))
            {
                continue;
            }
            // A glyph without width draws nothing but still advances the pen, while a character
            // missing from the atlas takes no room.
            if (g.Width > 0)
            {
                Raylib.DrawTexturePro(tex, new Rectangle(g.X, g.Y, g.Width, g.Height),
                    new Rectangle(x + g.OffsetX * k, baseline + g.OffsetY * k, g.Width * k, g.Height * k), Vector2.Zero, 0, tint);
            }
            x += g.Advance * k;
        }
    }

    /// <summary>
    /// Switching modes flushes Raylib's batch, so a run of items in the same mode must not switch.
    /// </summary>
    private void Blend(bool additive)
    {
        if (additive == _additive)
        {
            return;
        }
        _additive = additive;
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
    }

    /// <summary>
    /// Expects channels from 0 to 1 and drops the fraction: 0.5 becomes 127.
    /// </summary>
    private static Raylib_cs.Color Tint(Color c) =>
        new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));

    /// <summary>
    /// Uploads the atlas again only when its version has changed, freeing the old texture first.
    /// The texture stays owned here.
    /// </summary>
    private Texture2D AtlasTexture()
    {
        var a = _text.Atlas;
        if (a.Version != _atlasVersion)
        {
            if (_atlas.Id != 0)
            {
                Raylib.UnloadTexture(_atlas);
            }
            _atlas = SpriteLibrary.Upload(a);
            _atlasVersion = a.Version;
        }
        return _atlas;
    }

    /// <summary>
    /// Frees the shader and the atlas copy; the sprite library and text layer belong to the caller.
    /// </summary>
    public void Dispose()
    {
        Raylib.UnloadShader(_flash);
        if (_atlas.Id != 0)
        {
            Raylib.UnloadTexture(_atlas);
        }
    }
}
