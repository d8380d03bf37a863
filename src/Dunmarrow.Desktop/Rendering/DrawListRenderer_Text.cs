/*
 * Draws text items as one textured quad per visible glyph. PrepareText must run before the frame's
 * drawing: it adds the frame's texts to the atlas and brings the copy on the sprite page up to
 * date, which DrawGlyphs then samples. DrawText draws the outline as shifted copies beneath the
 * fill, or hands over to Raylib's font when no fonts are loaded. The _glyphs and _atlasVersion
 * fields carry the page placement from frame to frame.
 */
using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Color = Dunmarrow.Engine.Graphics.Color;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>Texts from the glyph atlas, aligned in their box, with an optional outline.</summary>
public sealed partial class DrawListRenderer
{
    /// <summary>
    /// Unit vectors, with 0.7071 ≈ 1/√2 on the diagonals, so all eight copies sit equally far from
    /// the text.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];

    // The glyph atlas's place on a sprite page (no texture until the first text).
    private SpriteTexture _glyphs;
    /// <summary>
    /// Atlas version last copied to the page; while it matches, PrepareText skips the upload.
    /// </summary>
    private int _atlasVersion = -1;

    /// <summary>Bakes the glyphs this frame needs before anything is drawn, then refreshes their place on the page.</summary>
    private void PrepareText(DrawList list)
    {
        if (!_text.HasFonts)
        {
            return;
        }
        var atlas = _text.Atlas;
        // Both lists go in before the version is compared, so one upload serves the whole frame.
        AddTexts(list.World);
        AddTexts(list.Canvas);
        if (atlas.Version == _atlasVersion)
        {
            return;
        }
        // Quads already queued must be drawn before the texture they sample is changed or
        // released.
        Rlgl.DrawRenderBatchActive();
        // The current place is reused while the atlas is no taller than it; an atlas grown from
        // 256 to 512 rows gives up its place and gets a new one.
        if (_glyphs.Id != 0 && atlas.Height <= _glyphs.Source.Height)
        {
            _sprites.UpdateGlyphs(atlas, _glyphs);
        }
        else
        {
            if (_glyphs.Id != 0)
            {
                _sprites.ReleaseGlyphs(_glyphs);
            }
            _glyphs = _sprites.PlaceGlyphs(atlas);
        }
        _atlasVersion = atlas.Version;
        _text.ReleaseFontPages();

        void AddTexts(List<DrawItem> items)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i].Kind == DrawKind.Text && items[i].Text is { } t)
                {
                    atlas.Add(t);
                }
            }
        }
    }

    private void DisposeText()
    {
        if (_glyphs.Id != 0)
        {
            _sprites.ReleaseGlyphs(_glyphs);
            // Clearing the field makes a second Dispose skip the release.
            _glyphs = default;
        }
    }

    private void DrawText(in DrawItem item, in Matrix3x2 m, bool yUp)
    {
        var text = item.Text!;
        if (text.Length == 0 || item.FontSize <= 0)
        {
            return;
        }
        if (!_text.HasFonts)
        {
            DrawWithBuiltInFont(item, m, yUp);
            return;
        }
        // Length of the local y axis after the transform, which is the number of target units per
        // local unit even under rotation.
        var targetPerLocal = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        if (item.Outline > 0 && targetPerLocal > 0)
        {
            // Keeps the outline's thickness independent of the item's own scale: Outline 2,
            // viewport scale 1.5 and 3 target units per local unit give r = 1, which is 3 units on
            // the target.
            var r = item.Outline * _vp.Scale / targetPerLocal;
            // Multiplying by the text's alpha fades the outline together with the fill.
            var oc = item.OutlineColor with { A = item.OutlineColor.A * item.Color.A };
            for (var i = 0; i < OutlineDirections.Length; i++)
            {
                DrawGlyphs(item, m, yUp, OutlineDirections[i] * r, oc);
            }
        }
        DrawGlyphs(item, m, yUp, Vector2.Zero, item.Color);
    }

    private void DrawGlyphs(in DrawItem item, in Matrix3x2 m, bool yUp, Vector2 shift, Color color)
    {
        var atlas = _text.Atlas;
        var text = item.Text!;
        var k = item.FontSize / atlas.BakePixels;
        // Lay out in a y-down frame over the box, then map back to the item's local axes.
        float left = item.LocalMin.X, right = item.LocalMax.X;
        // A world box from y 1 to 3 becomes top -3 and bottom -1, so the layout below can advance
        // downwards in both cases; GlyphQuad undoes the sign.
        float top = yUp ? -item.LocalMax.Y : item.LocalMin.Y, bottom = yUp ? -item.LocalMin.Y : item.LocalMax.Y;
        var lineH = atlas.LineHeight * k;
        var lines = 1;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                lines++;
            }
        }
        var blockH = lines * lineH;
        // Align packs column and row into one number: 5 gives column 2 and row 1, so right-aligned
        // and vertically centred.
        var col = (int)item.Align % 3;
        var row = (int)item.Align / 3;
        var y = row switch { 0 => top, 1 => (top + bottom - blockH) / 2, _ => bottom - blockH } + shift.Y;
        var (r, g, b, a) = color.ToBytes();
        // Glyph positions are relative to the atlas, so they are shifted by its corner on the page
        // and divided by the whole page's size.
        var texel = new Vector2(1f / _glyphs.Texture.Width, 1f / _glyphs.Texture.Height);
        var corner = new Vector2(_glyphs.Source.X, _glyphs.Source.Y);
        Rlgl.SetTexture(_glyphs.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        var start = 0;
        // The <= lets a trailing newline yield its empty last line, matching the count above:
        // "a\n" runs with start 0 and 2, then stops at 3.
        while (start <= text.Length)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0)
            {
                end = text.Length;
            }
            var width = LineWidth(text, start, end) * k;
            var x = col switch { 0 => left, 1 => (left + right - width) / 2, _ => right - width } + shift.X;
            var baseline = y + atlas.Ascent * k;
            var i = start;
            while (i < end)
            {
                var cp = char.IsHighSurrogate(text[i]) && i + 1 < end ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
                i += cp > 0xFFFF ? 2 : 1;
                // A character without a glyph leaves a gap of half the bake size; LineWidth counts
                // the same, so alignment holds.
                if (!atlas.TryGet(cp, out var gl))
                {
                    x += atlas.BakePixels * 0.5f * k;
                    continue;
                }
                // A glyph without pixels, such as a space, only moves the pen.
                if (gl.Width > 0)
                {
                    var x0 = x + gl.OffsetX * k;
                    var y0 = baseline + gl.OffsetY * k;
                    var x1 = x0 + gl.Width * k;
                    var y1 = y0 + gl.Height * k;
                    GlyphQuad(m, yUp, x0, y0, x1, y1, (corner.X + gl.X) * texel.X, (corner.Y + gl.Y) * texel.Y,
                        (corner.X + gl.X + gl.Width) * texel.X, (corner.Y + gl.Y + gl.Height) * texel.Y);
                }
                x += gl.Advance * k;
            }
            y += lineH;
            start = end + 1;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Returns the width in bake pixels, which the caller scales by k. Its stepping and
    /// missing-glyph rule must stay equal to those in DrawGlyphs, or centred and right-aligned
    /// lines shift.
    /// </summary>
    private float LineWidth(string text, int start, int end)
    {
        var atlas = _text.Atlas;
        float w = 0;
        for (var i = start; i < end; i++)
        {
            var cp = char.IsHighSurrogate(text[i]) && i + 1 < end ? char.ConvertToUtf32(text[i], text[++i]) : text[i];
            w += atlas.TryGet(cp, out var g) ? g.Advance : atlas.BakePixels * 0.5f;
        }
        return w;
    }

    private static void GlyphQuad(in Matrix3x2 m, bool yUp, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        var s = yUp ? -1f : 1f;
        Corner(m, x0, y0 * s, u0, v0);
        Corner(m, x0, y1 * s, u0, v1);
        Corner(m, x1, y1 * s, u1, v1);
        Corner(m, x1, y0 * s, u1, v0);
    }

    /// <summary>
    /// Transforms the point here rather than through a GL matrix, so items with different
    /// placements can share a batch; DrawSliced uses it too.
    /// </summary>
    private static void Corner(in Matrix3x2 m, float x, float y, float u, float v)
    {
        var p = Vector2.Transform(new Vector2(x, y), m);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>No system font: Raylib's own font, placed by the box and scale only.</summary>
    private void DrawWithBuiltInFont(in DrawItem item, in Matrix3x2 m, bool yUp)
    {
        // The text starts at the box's visual top-left corner, which is the high y in the world;
        // Align and Outline are not read here.
        var top = yUp ? new Vector2(item.LocalMin.X, item.LocalMax.Y) : item.LocalMin;
        var p = Vector2.Transform(top, m);
        var size = item.FontSize * MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var (r, g, b, a) = item.Color.ToBytes();
        Raylib.DrawTextEx(Raylib.GetFontDefault(), item.Text!, p, size, size / 10, new Raylib_cs.Color(r, g, b, a));
    }
}
