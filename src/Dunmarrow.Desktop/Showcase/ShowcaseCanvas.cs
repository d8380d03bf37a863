/*
 * Fills the frame's canvas list with the showcase's widgets. FrameBuilder, when told to look for
 * one, finds this component through ICanvasDrawSource and calls CollectCanvas after the engine UI
 * has added its items. Nothing is kept between calls: the scroll comes from the clock and the
 * button's look from the current pointer. Order matters, since overlays follow what they cover and
 * the clip's begin and end enclose its text.
 */
using System.Numerics;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Desktop.Showcase;

/// <summary>
/// The showcase's canvas widgets, drawn as the UI would: a window frame with a title and a progress bar
/// at the top, a radial dial and a clipped scrolling strip at the sides, a button at the bottom that
/// looks pressed while the pointer holds it.
/// </summary>
public sealed class ShowcaseCanvas : Component, ICanvasDrawSource
{
    /// <summary>
    /// Holds left, top, right and bottom edges, not a width and height: 520 - 20 = 500 by 210 - 20
    /// = 190, the size given to the frame's sprite.
    /// </summary>
    public static readonly Vector4 FrameRect = new(20, 20, 520, 210);
    public static readonly Vector4 BarRect = new(60, 150, 480, 182);
    public static readonly Vector4 ButtonRect = new(170, 860, 370, 935);
    public const float BarFill = 0.65f;

    private static readonly Sprite Frame = new("window_frame", 500, 190);
    private static readonly Sprite BarBack = new("bar_back", 420, 32);
    private static readonly Sprite BarFillSprite = new("bar_fill_green", 420, 32);
    private static readonly Sprite ButtonUp = new("button_blue", 200, 75);
    private static readonly Sprite ButtonDown = new("button_blue_pressed", 200, 75);
    private static readonly Sprite Dial = new("icon_skill", 90, 90);
    private static readonly Sprite White = new("white", 8, 8);
    private static readonly Sprite Panel = new("panel_dark", 140, 90);

    public void CollectCanvas(List<DrawItem> canvas)
    {
        var t = (float)Time.Time;
        canvas.Add(SpriteItem(Frame, FrameRect));
        canvas.Add(TextItem("Dunmarrow", new Vector4(40, 30, 500, 80), 34, TextAlign.Center, Engine.Graphics.Color.White, 3));
        canvas.Add(TextItem("Merge · Fight · Win", new Vector4(40, 90, 500, 140), 24, TextAlign.Center, Art.Palette.Ink, 0));
        canvas.Add(SpriteItem(BarBack, BarRect));
        var fill = SpriteItem(BarFillSprite, BarRect);
        fill.FillAmount = BarFill;
        canvas.Add(fill);

        var dialRect = new Vector4(30, 530, 120, 620);
        canvas.Add(SpriteItem(Dial, dialRect));
        // Tinted black at 55% alpha, the white sprite darkens the dial; the radial fill limits it
        // to 0.3 of a turn, 108 degrees.
        var cover = SpriteItem(White, dialRect);
        cover.Color = new Engine.Graphics.Color(0, 0, 0, 0.55f);
        cover.FillMethod = FillMethod.Radial360;
        cover.FillAmount = 0.3f;
        canvas.Add(cover);

        var clip = new Vector4(390, 530, 530, 620);
        canvas.Add(SpriteItem(Panel, clip));
        // Inset 8 px from the panel, so text shows only from x 398 to 522. The ClipEnd must come
        // before the button, or that would be clipped too.
        canvas.Add(new DrawItem { Kind = DrawKind.ClipBegin, Transform = Matrix3x2.Identity, LocalMin = new(clip.X + 8, clip.Y + 8), LocalMax = new(clip.Z - 8, clip.W - 8), Color = Engine.Graphics.Color.White });
        // Moves 40 px a second and wraps every 7.5 s: at t = 10, 400 % 300 = 100 puts the text's
        // left edge at 300.
        var scroll = (t * 40f) % 300f;
        canvas.Add(TextItem("Scrolling news inside a clipped viewport", new Vector4(clip.X + 10 - scroll, clip.Y + 8, clip.X + 600, clip.W - 8), 22, TextAlign.Left, Engine.Graphics.Color.White, 0));
        canvas.Add(new DrawItem { Kind = DrawKind.ClipEnd, Color = Engine.Graphics.Color.White });

        var input = World.Input;
        var p = input.PointerPosition;
        // Edges count as inside. Holding is tested, not where the press began, so a pointer
        // dragged onto the button also shows it pressed.
        var pressed = input.PointerHeld && p.X >= ButtonRect.X && p.X <= ButtonRect.Z && p.Y >= ButtonRect.Y && p.Y <= ButtonRect.W;
        canvas.Add(SpriteItem(pressed ? ButtonDown : ButtonUp, ButtonRect));
        // Pressing lowers the top edge alone by 4 px, so the box's centre moves down 2 px, from
        // 893.5 to 895.5.
        canvas.Add(TextItem("Play", new Vector4(ButtonRect.X, ButtonRect.Y + (pressed ? 4 : 0), ButtonRect.Z, ButtonRect.W - 8), 30, TextAlign.Center, Engine.Graphics.Color.White, 2));
    }

    private static DrawItem SpriteItem(Sprite s, Vector4 r) => new()
    {
        Kind = DrawKind.Sprite,
        Transform = Matrix3x2.Identity,
        LocalMin = new Vector2(r.X, r.Y),
        LocalMax = new Vector2(r.Z, r.W),
        Sprite = s,
        Color = Engine.Graphics.Color.White,
        FillAmount = 1f,
        Tiling = Vector2.One,
    };

    private static DrawItem TextItem(string text, Vector4 r, float size, TextAlign align, Engine.Graphics.Color c, float outline) => new()
    {
        Kind = DrawKind.Text,
        Transform = Matrix3x2.Identity,
        LocalMin = new Vector2(r.X, r.Y),
        LocalMax = new Vector2(r.Z, r.W),
        Text = text,
        FontSize = size,
        Align = align,
        Color = c,
        Outline = outline,
        OutlineColor = Art.Palette.Outline,
        FillAmount = 1f,
    };
}
