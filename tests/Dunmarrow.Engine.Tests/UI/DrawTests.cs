/*
 * Checks the list of draw items that the UI hands over for a frame: their order, canvas boxes,
 * clipping, fading, bar fill, text fitting and sprites taken from world objects. Each test builds
 * its own scene in a headless host, runs one frame and collects the items through a shared helper.
 * A second helper turns an item's local corners into canvas pixels, so that expected boxes can be
 * written as plain coordinates.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public class DrawTests
{
    /// <summary>
    /// Runs a frame before collecting, so whatever a test changed after building the scene is part
    /// of the result.
    /// </summary>
    private static List<DrawItem> Draw(HeadlessHost host)
    {
        host.Step();
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);
        return items;
    }

    /// <summary>
    /// Maps just two opposite corners, so the result is the drawn box for moves and scales but not
    /// for a turn at an odd angle.
    /// </summary>
    private static UiRect CanvasBox(DrawItem d) =>
        new(Vector2.Transform(d.LocalMin, d.Transform), Vector2.Transform(d.LocalMax, d.Transform));

    [Fact]
    public void Items_come_back_to_front_by_canvas_order_then_tree_order_in_canvas_pixels()
    {
        using var host = HeadlessHost.Create(w =>
        {
            // The popup is created first but has the higher order, so its item must come last.
            // Creation order alone would put it first.
            var popup = UiBuild.Canvas(w, "popup", order: 5);
            var main = UiBuild.Canvas(w, "main", order: 0);
            UiBuild.Panel(popup, "notice", 10, 10, 20, 20).Sprite = new Sprite("notice", 20, 20);
            var window = UiBuild.Panel(main, "window", 100, 200, 300, 400);
            UiBuild.Panel(window.GameObject, "icon", 10, 10, 50, 50);
            var hidden = UiBuild.Panel(main, "hidden", 0, 0, 5, 5);
            hidden.GameObject.SetActive(false);
        });

        var items = Draw(host);

        Assert.Equal(new[] { DrawKind.Rect, DrawKind.Rect, DrawKind.Sprite }, items.Select(i => i.Kind));
        Assert.Equal(new UiRect(new(100, 200), new(400, 600)), CanvasBox(items[0]));
        // The icon's box adds up its parent's corner and its own offset: 100 + 10 and 200 + 10,
        // then 50 px each way. The hidden panel yields no item.
        Assert.Equal(new UiRect(new(110, 210), new(160, 260)), CanvasBox(items[1]));
        Assert.Equal("notice", items[2].Sprite!.Name);
    }

    [Fact]
    public void Items_inside_a_viewport_carry_its_clip_rect_and_groups_fade_them()
    {
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var view = UiBuild.Panel(canvas, "view", 50, 60, 200, 100);
            view.GameObject.AddComponent<RectMask>();
            view.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
            // The row spans y 80 to 130 in a view 100 px high, so it sticks out by 30 px. It is
            // still collected, and carries the clip rect.
            var row = UiBuild.Panel(view.GameObject, "row", 0, 80, 200, 50);
            row.Color = new Color(1, 0, 0, 0.8f);
            UiBuild.Panel(canvas, "outside", 0, 0, 10, 10).GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        });

        var items = Draw(host);

        // Two items, not three: the panel whose group has alpha 0 is left out altogether.
        Assert.Equal(2, items.Count);
        // The mask clips what is inside it, not the panel it sits on.
        Assert.False(items[0].ClipEnabled);
        Assert.True(items[1].ClipEnabled);
        Assert.Equal(new System.Drawing.RectangleF(50, 60, 200, 100), items[1].ClipRect);
        // The row's own alpha times that of the group above it: 0.8 * 0.5 = 0.4. The view has
        // alpha 1 itself and comes out at 0.5.
        Assert.Equal(0.4f, items[1].Color.A, 5);
        Assert.Equal(0.5f, items[0].Color.A, 5);
    }

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void A_progress_bar_value_is_its_fill_amount(float value, float fill)
    {
        ProgressBar bar = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var back = UiBuild.Panel(canvas, "counter_bg", 0, 0, 200, 20);
            bar = back.GameObject.AddComponent<ProgressBar>();
            bar.Fill = UiBuild.Panel(back.GameObject, "counter_bar", 0, 0, 200, 20);
            bar.Fill.FillMethod = FillMethod.Horizontal;
        });
        bar.Value = value;

        var items = Draw(host);

        // The value is held to the range 0 to 1: 1.5 gives a full bar, and NaN gives an empty one.
        Assert.Equal(fill, bar.Fill!.FillAmount);
        // An empty fill is not drawn at all, so the background is then the sole item.
        Assert.Equal(fill > 0 ? 2 : 1, items.Count);
        if (fill > 0)
        {
            Assert.Equal(fill, items[1].FillAmount);
            Assert.Equal(FillMethod.Horizontal, items[1].FillMethod);
        }
    }

    [Fact]
    public void Best_fit_shrinks_the_font_until_the_measured_text_fits_and_wrap_breaks_lines()
    {
        Text title = null!, body = null!;
        using var host = HeadlessHost.Create(w =>
        {
            // Every character 10 px wide at size 20, lines 20 px tall.
            w.Ui.TextMeasurer = (s, size) =>
            {
                // Width is the longest line's character count times half the size, height the line
                // count times the size. The fixed formula keeps the expected sizes independent of
                // any real font.
                var lines = s.Split('\n');
                return new Vector2(lines.Max(l => l.Length) * size / 2, lines.Length * size);
            };
            var canvas = UiBuild.Canvas(w);
            title = UiBuild.Box(canvas, "title", 0, 0, 100, 40).GameObject.AddComponent<Text>();
            title.Value = "Level up now"; // 12 characters: fits 100 px at size 16
            title.FontSize = 30;
            title.BestFit = true;
            body = UiBuild.Box(canvas, "body", 0, 100, 100, 200).GameObject.AddComponent<Text>();
            body.Value = "merge two equal swords";
            body.FontSize = 20;
            body.WordWrap = true;
        });

        var items = Draw(host);

        // At size 17 the title would be 12 * 8.5 = 102 px wide, just over its box; at 16 it is 96
        // px. The search from 30 downwards therefore stops at 16.
        Assert.Equal(16f, title.ResolvedFontSize);
        Assert.Equal(16f, items[0].FontSize);
        // At size 20 a line holds 10 characters. "merge two" has 9 and fits, "merge two equal" has
        // 15, and "equal swords" has 12, so both of those are broken.
        Assert.Equal("merge two\nequal\nswords", items[1].Text);
    }

    [Fact]
    public void A_world_sprite_window_draws_the_source_rig_upright_in_its_box()
    {
        using var host = HeadlessHost.Create(w =>
        {
            var rig = new GameObject(w, "petPreview");
            var body = new GameObject(w, "body", rig).AddComponent<SpriteRenderer>();
            body.Sprite = new Sprite("pet_body", 100, 100); // 1x1 unit
            var head = new GameObject(w, "head", rig);
            head.Transform.LocalPosition = new Vector2(0, 1);
            var headSprite = head.AddComponent<SpriteRenderer>();
            headSprite.Sprite = new Sprite("pet_head", 50, 50);
            headSprite.SortingOrder = 1;
            rig.SetActive(false); // kept out of the battle, still shown in the window
            var canvas = UiBuild.Canvas(w);
            var view = UiBuild.Box(canvas, "portrait", 200, 200, 200, 200).GameObject.AddComponent<UiWorldSprite>();
            view.Source = rig;
            view.PixelsPerUnit = 100;
        });

        var items = Draw(host);

        // The head has the higher sorting order, so it follows the body and is drawn over it.
        Assert.Equal(new[] { "pet_body", "pet_head" }, items.Select(i => i.Sprite!.Name));
        var bodyBox = CanvasBox(items[0]);
        // The rig's origin lands in the middle of the 200 px box that starts at (200, 200).
        Assert.Equal(new Vector2(300, 300), bodyBox.Center);
        Assert.Equal(new Vector2(300, 200), CanvasBox(items[1]).Center); // one unit up is 100 px up the canvas
        // World y grows upwards and canvas y downwards, so the sprite has to be flipped to stand
        // upright.
        Assert.True(items[0].FlipY);
    }
}
