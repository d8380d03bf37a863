/*
 * Draws the merge board's pictures, from its wooden background to the cells, tabs, boxes and
 * bursts. RegisterBoard ties names to lambdas, and those that share a look call one helper with
 * different colours or proportions, so a change in Cell, Ring, Tab, PresentBox or Burst alters
 * both pictures built on it, or in Ring's case three. The helpers keep no state and paint back to
 * front. Ring, Cell and Tab measure their edges in strokes, while the box and the bin are laid out
 * on a 100-unit grid.
 */
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Art;

/// <summary>The merge boards: the board's wood, cells and their marks, tabs, boxes, the trash and effects.</summary>
public static partial class ArtRecipes
{
    static partial void RegisterBoard()
    {
        Add("board_background", (c, _) => BoardBackground(c));
        Add("board_frame", (c, _) =>
        {
            var r = c.Min * 0.04f;
            c.Styled(Shapes.RoundRect(3, 3, c.Width - 3, c.Height - 5, r), Palette.WoodDark);
            // Edges are fixed pixels: the panel sits 5 inside the frame on all four sides, while
            // the frame itself leaves 3 pixels free at the top and sides and 5 at the bottom. The
            // corner radii do scale with the canvas.
            c.Fill(Shapes.RoundRect(8, 8, c.Width - 8, c.Height - 10, r * 0.8f), Palette.Darker(Palette.PanelDark, 0.2f));
        });
        Add("board_cell", (c, _) => Cell(c, Palette.PanelLight));
        Add("board_cell_add", (c, _) => Cell(c, Palette.Darker(Palette.PanelLight, 0.25f)));
        Add("board_cell_highlight", (c, _) => Ring(c, Palette.Green, 0.14f, 0.35f));
        Add("board_merge_hint", (c, _) => Ring(c, Palette.Gold, 0.1f, 0.3f));
        Add("board_level_badge", (c, _) =>
        {
            float cx = c.Width / 2f, cy = c.Height / 2f;
            c.Fill(Shapes.Circle(cx, cy, c.Min * 0.48f), Palette.Outline);
            // The gap between the radii, 0.48 and 0.40 of Min, is what remains visible of the
            // outline disc.
            c.Fill(Shapes.Circle(cx, cy, c.Min * 0.40f), Color.White);
            c.Fill(Shapes.Ellipse(cx, cy - c.Min * 0.14f, c.Min * 0.26f, c.Min * 0.12f), Color.White.WithAlpha(0.6f));
        });
        Add("board_tab_on", (c, _) => Tab(c, Palette.Gold, raised: true));
        Add("board_tab_off", (c, _) => Tab(c, Palette.PanelLight, raised: false));
        Add("board_present_box", (c, _) => PresentBox(c, Palette.Red, Palette.Gold));
        Add("board_shop_box", (c, _) => PresentBox(c, Palette.Blue, Palette.Diamond));
        Add("board_burst", (c, _) => Burst(c, Palette.Gold, 8));
        Add("board_merge_burst", (c, _) => Burst(c, Palette.White, 10));
        Add("board_icon_glow", (c, _) =>
        {
            c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.36f), Palette.Yellow.WithAlpha(0.6f), softness: c.Min * 0.12f);
            c.Fill(Shapes.Circle(c.Width / 2f, c.Height / 2f, c.Min * 0.18f), Palette.White.WithAlpha(0.7f), softness: c.Min * 0.1f);
        });
        Add("board_trash", (c, _) => TrashBin(c));
        Add("board_trash_outline", (c, _) => Ring(c, Palette.Red, 0.08f, 0.4f));
    }

    private static void BoardBackground(PixelCanvas c)
    {
        c.FillGradient(Palette.Darker(Palette.Wood, 0.15f), Palette.Darker(Palette.WoodDark, 0.3f));
        // Planks: faint seams every few rows keep the wide board from looking flat.
        var plank = Math.Max(8, c.Height / 9);
        // Starts at the first plank's lower edge, so no seam lies on the top border. At height 360
        // a plank is 40 and seams fall at 40 to 320, giving nine planks; the floor of 8 keeps a
        // small canvas from crowding with lines.
        for (var y = plank; y < c.Height; y += plank)
        {
            c.Fill(Shapes.Rect(0, y, c.Width, y + 2), Palette.Darker(Palette.WoodDark, 0.4f).WithAlpha(0.5f));
        }
    }

    /// <summary>
    /// Stacks three rounded boxes whose sides and bottoms step in by one stroke. The floor shares
    /// its sides and bottom with the dark box but starts 1.5 strokes lower, so the dark colour
    /// shows as a band along the top.
    /// </summary>
    private static void Cell(PixelCanvas c, Color body)
    {
        var s = c.Stroke;
        var r = c.Min * 0.16f;
        c.Fill(Shapes.RoundRect(s, s, c.Width - s, c.Height - s, r), Palette.Outline);
        c.Fill(Shapes.RoundRect(s * 2, s * 2, c.Width - s * 2, c.Height - s * 2, r * 0.85f), Palette.Darker(body, 0.35f));
        // A sunken tray: dark rim at the top, lighter floor below.
        c.Fill(Shapes.RoundRect(s * 2, s * 3.5f, c.Width - s * 2, c.Height - s * 2, r * 0.8f), body);
    }

    /// <summary>
    /// Here width is the band's thickness as a fraction of Min, and glow is the alpha of a soft
    /// fill over the whole box, which tints the middle too and lets what lies beneath show through.
    /// </summary>
    private static void Ring(PixelCanvas c, Color colour, float width, float glow)
    {
        var s = c.Stroke;
        var r = c.Min * 0.16f;
        var outer = Shapes.RoundRect(s, s, c.Width - s, c.Height - s, r);
        // Shrinking the outer box by the band keeps the thickness even: Min 100 and width 0.14
        // give 14 pixels. The band is filled after the glow so that it stays solid.
        var inner = outer.Grow(-c.Min * width);
        c.Fill(outer, colour.WithAlpha(glow), softness: c.Min * 0.05f);
        c.Fill(outer.Subtract(inner), colour);
        // A light inner edge makes the ring read as a glowing rim rather than a flat frame.
        c.Fill(inner.Grow(1.5f).Subtract(inner), Palette.Lighter(colour, 0.6f));
    }

    private static void Tab(PixelCanvas c, Color body, bool raised)
    {
        var s = c.Stroke;
        var r = c.Min * 0.3f;
        // Both states share a bottom edge, so a row of tabs lines up, and the raised one stands
        // 1.5 strokes taller. Insetting the sides by s leaves just enough room for the outline
        // grown by s.
        var face = Shapes.RoundRect(s, raised ? s : s * 2.5f, c.Width - s, c.Height - s * 2, r);
        c.Fill(face.Grow(s), Palette.Outline);
        c.Body(face, raised ? body : Palette.Darker(body, 0.2f));
    }

    private static void PresentBox(PixelCanvas c, Color paper, Color ribbon)
    {
        var m = Box100(c);
        // Positions go through m.At, but lengths such as radii do not, so they need this factor to
        // scale with the grid.
        var k = c.Min / 100f;
        c.Styled(Shapes.RoundRect(m.At(16, 40).X, m.At(16, 40).Y, m.At(84, 88).X, m.At(84, 88).Y, 4 * k), paper);
        // The lid overlaps the body by 4 units, from 40 to 44, and must be drawn after it to hide
        // the body's top edge. The ribbon then spans 28 to 88 and crosses both.
        c.Styled(Shapes.RoundRect(m.At(10, 28).X, m.At(10, 28).Y, m.At(90, 44).X, m.At(90, 44).Y, 4 * k), Palette.Lighter(paper, 0.15f), shadow: false);
        c.Body(Shapes.Rect(m.At(44, 28).X, m.At(44, 28).Y, m.At(56, 88).X, m.At(56, 88).Y), ribbon, 2 * k);
        // The loops turn about their own centres by opposite angles, which makes them mirror
        // images around x = 50, the middle of the ribbon.
        var bow = Shapes.Ellipse(m.At(38, 22).X, m.At(38, 22).Y, 12 * k, 8 * k).Rotate(m.At(38, 22).X, m.At(38, 22).Y, -25)
            .Union(Shapes.Ellipse(m.At(62, 22).X, m.At(62, 22).Y, 12 * k, 8 * k).Rotate(m.At(62, 22).X, m.At(62, 22).Y, 25));
        c.Styled(bow, ribbon, shadow: false);
        c.Glint(m.At(26, 50).X, m.At(26, 50).Y, 5 * k);
    }

    private static void Burst(PixelCanvas c, Color colour, int points)
    {
        float cx = c.Width / 2f, cy = c.Height / 2f;
        // The white disc that follows has a radius of 0.22 of Min against the star's inner 0.2, so
        // it covers the notches and softens into the rays.
        c.Fill(Shapes.Star(cx, cy, c.Min * 0.48f, c.Min * 0.2f, points), colour.WithAlpha(0.85f), softness: c.Min * 0.03f);
        c.Fill(Shapes.Circle(cx, cy, c.Min * 0.22f), Color.White.WithAlpha(0.7f), softness: c.Min * 0.1f);
    }

    private static void TrashBin(PixelCanvas c)
    {
        var m = Box100(c);
        var k = c.Min / 100f;
        c.Styled(Shapes.Circle(m.At(50, 50).X, m.At(50, 50).Y, 46 * k), Palette.Darker(Palette.Red, 0.1f));
        var bin = m.Polygon(30, 34, 70, 34, 65, 74, 35, 74);
        c.Styled(bin, Palette.Steel, shadow: false);
        c.Styled(Shapes.RoundRect(m.At(25, 25).X, m.At(25, 25).Y, m.At(75, 33).X, m.At(75, 33).Y, 2 * k), Palette.Steel, shadow: false);
        c.Styled(Shapes.RoundRect(m.At(43, 18).X, m.At(43, 18).Y, m.At(57, 25).X, m.At(57, 25).Y, 2 * k), Palette.Steel, shadow: false);
        for (var i = 0; i < 3; i++)
        {
            // Gives grooves at 41, 50 and 59, even about the middle and clear of the bin's
            // slanting sides.
            var x = 41 + i * 9;
            c.Fill(Shapes.Segment(m.At(x, 40).X, m.At(x, 40).Y, m.At(x, 68).X, m.At(x, 68).Y, 1.6f * k), Palette.Darker(Palette.Steel, 0.4f));
        }
    }
}
