/*
 * Checks that a change to one UI box updates just what depends on it, and that hit tests agree
 * with what is drawn. The first group of tests shares a small scene: a box with a stretched child,
 * a sibling and a spare panel. A marker rectangle is planted in the sibling's layout, and if it is
 * still there afterwards, the sibling was not laid out again. The second group moves a panel
 * through its transform and compares the drawn place of the button inside it with the place where
 * the pointer finds it.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public class IncrementalLayoutTests
{
    /// <summary>
    /// Lies outside the canvas at negative coordinates, where no layout of this scene would put the
    /// sibling, so it cannot be mistaken for a computed result.
    /// </summary>
    private static readonly UiRect Stale = new(new Vector2(-7, -7), new Vector2(-6, -6));

    /// <summary>
    /// Runs no frame first. A change made just before the call has to be picked up by the
    /// collecting itself.
    /// </summary>
    private static List<DrawItem> Draw(HeadlessHost host)
    {
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);
        return items;
    }

    private static UiRect CanvasBox(DrawItem d) =>
        new(Vector2.Transform(d.LocalMin, d.Transform), Vector2.Transform(d.LocalMax, d.Transform));

    /// <summary>
    /// The scene's items are drawn in the order changed box, its fill, sibling, spare, which is why
    /// the tests read them by index.
    /// </summary>
    private sealed record Scene(HeadlessHost Host, RectTransform Changed, RectTransform Sibling, GameObject Spare);

    private static Scene Build()
    {
        RectTransform changed = null!, sibling = null!;
        GameObject spare = null!;
        var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var panel = UiBuild.Panel(canvas, "changed", 100, 100, 100, 100);
            panel.GameObject.AddComponent<CanvasGroup>();
            changed = panel.GameObject.RectTransform!;
            // Stretches over the changed box: its place follows only when the descendants are laid out again.
            new GameObject(w, "fill", panel.GameObject).AddComponent<Image>();
            sibling = UiBuild.Panel(canvas, "sibling", 300, 100, 50, 50).GameObject.RectTransform!;
            spare = UiBuild.Panel(canvas, "spare", 0, 0, 10, 10).GameObject;
        });
        // Lays out and draws everything once, so that the tests start from a settled scene and not
        // from the first whole layout. The caller has to dispose the host.
        host.Step();
        Draw(host);
        return new Scene(host, changed, sibling, spare);
    }

    /// <summary>
    /// A name added here also needs a case in Apply, or it silently runs the default one.
    /// </summary>
    public static TheoryData<string> Changes => new() { "size delta", "set size", "pivot", "set" };

    /// <summary>
    /// Each case ends with a box of 200 by 60, the size the test then measures on the stretched
    /// child.
    /// </summary>
    private static void Apply(RectTransform rt, string change)
    {
        switch (change)
        {
            case "size delta": rt.SizeDelta = new Vector2(200, 60); break;
            case "set size": rt.SetSize(new Vector2(200, 60)); break;
            case "pivot": rt.Pivot = Vector2.Zero; rt.SizeDelta = new Vector2(200, 60); break;
            default: rt.Set(Vector2.Zero, Vector2.Zero, new Vector2(200, 130), new Vector2(200, 60)); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_box_and_its_descendants_are_laid_out_again_and_an_unchanged_sibling_is_not(string change)
    {
        var s = Build();
        using var host = s.Host;
        s.Sibling.LayoutRect = Stale; // a whole layout would overwrite this
        // The child's box before the change. It is never touched directly, so a different box
        // afterwards shows that the change came down from its parent.
        var before = CanvasBox(Draw(host)[1]);

        Apply(s.Changed, change);
        var items = Draw(host);

        var fill = CanvasBox(items[1]);
        Assert.Equal(new Vector2(200, 60), fill.Max - fill.Min);
        Assert.Equal(CanvasBox(items[0]), fill);
        Assert.NotEqual(before, fill);
        Assert.Equal(Stale, s.Sibling.LayoutRect);

        // Hiding an object and showing it again touches nothing else: it is not drawn, then drawn where it was.
        var spare = CanvasBox(items[^1]);
        s.Spare.SetActive(false);
        // One item fewer: only the spare panel goes. Its box was noted above, while it was still
        // shown.
        Assert.Equal(items.Count - 1, Draw(host).Count);
        s.Spare.SetActive(true);
        var again = Draw(host);
        Assert.Equal(items.Count, again.Count);
        Assert.Equal(spare, CanvasBox(again[^1]));
        Assert.Equal(Stale, s.Sibling.LayoutRect);
    }

    [Fact]
    public void A_canvas_group_fade_reaches_the_drawn_graphics_below_it_without_a_whole_layout()
    {
        var s = Build();
        using var host = s.Host;
        s.Sibling.LayoutRect = Stale;

        s.Changed.GameObject.GetComponent<CanvasGroup>()!.Alpha = 0.25f;
        var items = Draw(host);

        // The group sits on the changed box and fades that box and its child, both of alpha 1, to
        // 0.25. The sibling is outside the group and keeps 1.
        Assert.Equal(0.25f, items[0].Color.A, 5);
        Assert.Equal(0.25f, items[1].Color.A, 5);
        Assert.Equal(1f, items[2].Color.A, 5);
        Assert.Equal(Stale, s.Sibling.LayoutRect);
    }

    /// <summary>
    /// The panel scales and turns about its centre (100, 100). At half scale the 50 px from there
    /// to the button's centre become 25, giving 125; a half turn puts the button on the other side,
    /// at 50.
    /// </summary>
    public static TheoryData<string, float, float> Moves => new()
    {
        // what moves, and where the button's centre is drawn afterwards (it starts at 150, 150)
        { "position", 450, 350 },
        { "world position", 450, 350 },
        { "scale", 125, 125 },
        { "rotation", 50, 50 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_moved_box_is_hit_where_it_is_drawn(string move, float x, float y)
    {
        GameObject panel = null!, button = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            panel = UiBuild.Box(canvas, "panel", 0, 0, 200, 200).GameObject;
            button = UiBuild.Button(panel, "button", 100, 100, 100, 100).GameObject;
        });
        host.Step();
        // The point is inside the button's first place, x and y 100 to 200, but outside the place
        // it has after any of the four moves. The panel has no graphic, so a miss there finds
        // nothing.
        Assert.Same(button, host.World.Ui.Raycast(new Vector2(190, 190)));

        var t = panel.Transform;
        switch (move)
        {
            case "position": t.LocalPosition += new Vector2(300, 200); break;
            case "world position": t.Position += new Vector2(300, 200); break;
            case "scale": t.LocalScale = new Vector2(0.5f, 0.5f); break;
            default: t.LocalRotation = 180; break;
        }
        var drawn = CanvasBox(Draw(host)[0]);

        // A half turn swaps the two mapped corners, but the point midway between them stays right.
        var centre = (drawn.Min + drawn.Max) / 2;
        Assert.Equal(x, centre.X, 3);
        Assert.Equal(y, centre.Y, 3);
        Assert.Same(button, host.World.Ui.Raycast(new Vector2(x, y)));
        Assert.Null(host.World.Ui.Raycast(new Vector2(190, 190)));
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_box_moved_on_frames_without_a_pointer_takes_the_next_press_where_it_now_is(string move, float x, float y)
    {
        GameObject panel = null!;
        var clicks = 0;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            panel = UiBuild.Box(canvas, "panel", 0, 0, 200, 200).GameObject;
            UiBuild.Button(panel, "button", 100, 100, 100, 100).OnClick.AddListener(() => clicks++);
        });
        host.Step();
        // Uses the button once in its old place, so the later presses also show that nothing found
        // by this one is kept.
        host.ClickAt(new Vector2(190, 190));
        Assert.Equal(1, clicks);

        // Moved a step at a time, as a tween does, with nothing drawn in between.
        var t = panel.Transform;
        // The four steps add up to the moves in the table: 4 * 75 = 300 and 4 * 50 = 200, scale 1
        // - 4/8 = 0.5, and 4 * 45 = 180 degrees.
        for (var i = 1; i <= 4; i++)
        {
            switch (move)
            {
                case "position": t.LocalPosition += new Vector2(75, 50); break;
                case "world position": t.Position += new Vector2(75, 50); break;
                case "scale": t.LocalScale = new Vector2(1 - i / 8f, 1 - i / 8f); break;
                default: t.LocalRotation = 45 * i; break;
            }
            host.Step();
        }
        // The old place has to be dead before the new one is tried, so the count stays at 1 here.
        host.ClickAt(new Vector2(190, 190));
        Assert.Equal(1, clicks);
        host.ClickAt(new Vector2(x, y));
        Assert.Equal(2, clicks);
    }
}
