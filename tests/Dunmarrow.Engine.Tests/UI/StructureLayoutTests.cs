/*
 * Changes the object tree below one panel and checks the draw order, the hit test and that an
 * untouched panel is not laid out again. Build makes the scene, Apply performs a change chosen by
 * name, and Reds collects the draws and returns them as a string of colour numbers. Collecting is
 * also what brings pending changes into the layout, so a test that compares draws needs no Step
 * after a change. Build, Apply, Reds and the Stale marker serve the other tests of this partial
 * class as well.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

/// <summary>
/// Objects shown, hidden, added, removed, reordered or moved inside one panel: only that panel is laid out
/// again, its graphics go into their place in the draw order, and what is drawn after it still changes in place.
/// </summary>
public partial class StructureLayoutTests
{
    /// <summary>
    /// A rectangle that no layout of this scene yields, since "last" belongs at (0,300) to
    /// (100,400). Planted in LayoutRect, it survives only as long as that box is not laid out
    /// again.
    /// </summary>
    private static readonly UiRect Stale = new(new Vector2(-7, -7), new Vector2(-6, -6));

    /// <summary>
    /// Panel B has no member of its own; tests reach it as B1.Parent. The test that calls Build
    /// disposes the host.
    /// </summary>
    private sealed record Scene(HeadlessHost Host, GameObject A, GameObject A1, GameObject A2, GameObject B1, GameObject Template, RectTransform Last);

    // Panel A (red 1) holds a1 (2) and a hidden a2 (3); panel B (4) holds b1 (5); "last" (6) is drawn after both.
    private static Scene Build()
    {
        GameObject a = null!, a1 = null!, a2 = null!, b1 = null!, template = null!;
        RectTransform last = null!;
        var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            a = Panel(canvas, "A", 0, 0, 200, 200, 1).GameObject;
            a1 = Panel(a, "a1", 10, 10, 50, 50, 2).GameObject;
            a2 = Panel(a, "a2", 100, 100, 50, 50, 3).GameObject;
            // Hidden before the first layout, so showing it later has to make room in the draw
            // order for a graphic that was not there.
            a2.SetActive(false);
            var b = Panel(canvas, "B", 300, 0, 200, 200, 4).GameObject;
            b1 = Panel(b, "b1", 10, 10, 50, 50, 5).GameObject;
            last = Panel(canvas, "last", 0, 300, 100, 100, 6).RectTransform;
            template = w.CreatePrefab("template");
            // The child is made first, yet a copy draws as 8,7 because a parent's graphic comes
            // before its children's.
            Panel(template, "inner", 0, 0, 20, 20, 7);
            template.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.Zero, new Vector2(150, 30), new Vector2(30, 30));
            template.AddComponent<Image>().Color = new Color(0.8f, 0, 0);
        });
        host.Step();
        // The result is dropped; the call makes sure the draws have been collected once, so that
        // later changes meet a finished list.
        Reds(host);
        return new Scene(host, a, a1, a2, b1, template, last);
    }

    private static Image Panel(GameObject parent, string name, float x, float y, float w, float h, int red)
    {
        var image = UiBuild.Panel(parent, name, x, y, w, h);
        image.Color = new Color(red / 10f, 0, 0);
        return image;
    }

    // What is drawn, back to front, by its red (tenths).
    private static string Reds(HeadlessHost host)
    {
        // Red is stored as tenths, so 0.3 times ten is rounded back to "3" and float error cannot
        // alter the text.
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);
        return string.Join(",", items.Select(d => MathF.Round(d.Color.R * 10).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Each row pairs a name that Apply understands with the expected draw order. Every read builds
    /// a new table, which HitChanges relies on when it adds a row to the one it gets.
    /// </summary>
    public static TheoryData<string, string> Changes => new()
    {
        { "show", "1,2,3,4,5,6" },
        { "hide", "1,4,5,6" },
        { "destroy", "1,4,5,6" },
        { "disable the graphic", "1,4,5,6" },
        { "add a copy", "1,2,8,7,4,5,6" },
        { "add a copy of a laid-out box", "1,2,2,4,5,6" },
        { "reorder", "1,3,2,4,5,6" },
        { "move in from the next panel", "1,2,5,4,6" },
        { "move into the next panel", "1,4,5,2,6" },
        { "both panels grow at once", "1,2,3,4,5,8,7,6" },
        { "the later panel grows, the earlier one shrinks", "1,4,5,8,7,6" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_inside_one_panel_lays_out_that_panel_alone_and_what_follows_keeps_changing_in_place(string change, string drawn)
    {
        var s = Build();
        using var host = s.Host;
        s.Last.LayoutRect = Stale; // a whole layout would overwrite this

        Apply(s, change);

        Assert.Equal(drawn, Reds(host));
        // Must be checked before the resize below, which rightly lays this box out again and
        // overwrites the marker.
        Assert.Equal(Stale, s.Last.LayoutRect);
        // The box drawn last is found where the change left it: its new size lands on its own graphic.
        s.Last.SizeDelta = new Vector2(40, 40);
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);
        Assert.Equal(drawn, Reds(host));
        // The box is resized about its centre (50,350), so it now spans 30 to 70 by 330 to 370 and
        // the raycast at that centre still has to find it.
        Assert.Equal(new Vector2(40, 40), items[^1].LocalMax - items[^1].LocalMin);
        Assert.Same(s.Last.GameObject, host.World.Ui.Raycast(new Vector2(50, 350)));
        // A whole layout draws the same.
        host.World.Ui.RefreshLayout();
        Assert.Equal(drawn, Reds(host));
    }

    /// <summary>
    /// The destroy cases step the host themselves; the other changes stay pending until the caller
    /// collects draws or casts a ray. A name without its own case runs the default branch, so a new
    /// row in Changes needs a case here.
    /// </summary>
    private static void Apply(Scene s, string change)
    {
        switch (change)
        {
            case "show": s.A2.SetActive(true); break;
            case "hide": s.A1.SetActive(false); break;
            case "destroy": s.Host.World.Destroy(s.A1); s.Host.Step(); break;
            case "destroy the next panel's child": s.Host.World.Destroy(s.B1); s.Host.Step(); break;
            case "disable the graphic": s.A1.GetComponent<Image>()!.Enabled = false; break;
            case "add a copy": s.Host.World.Instantiate(s.Template, s.A); break;
            case "add a copy of a laid-out box": s.Host.World.Instantiate(s.A1, s.A); break;
            case "reorder": s.A2.SetActive(true); s.A1.SetAsLastSibling(); break;
            // With worldPositionStays false the box keeps its offset within the parent, so b1
            // lands at 10 to 60 inside A and is drawn after A's other children.
            case "move in from the next panel": s.B1.SetParent(s.A, worldPositionStays: false); break;
            case "move into the next panel": s.A1.SetParent(s.B1.Parent, worldPositionStays: false); break;
            // The later panel is changed first, so the order of the changes is the reverse of the
            // draw order.
            case "both panels grow at once": s.Host.World.Instantiate(s.Template, s.B1.Parent); s.A2.SetActive(true); break;
            default: s.A1.SetActive(false); s.Host.World.Instantiate(s.Template, s.B1.Parent); break;
        }
    }

    [Fact]
    public void Hiding_then_showing_again_reuses_the_place_and_the_hit_test_follows()
    {
        var s = Build();
        using var host = s.Host;
        Assert.Same(s.A1, host.World.Ui.Raycast(new Vector2(30, 30)));

        s.A1.SetActive(false);
        Assert.Equal("1,4,5,6", Reds(host));
        // With a1 hidden, the same point falls through to the panel behind it.
        Assert.Same(s.A, host.World.Ui.Raycast(new Vector2(30, 30)));

        s.A1.SetActive(true);
        s.A2.SetActive(true);
        Assert.Equal("1,2,3,4,5,6", Reds(host));
        Assert.Same(s.A1, host.World.Ui.Raycast(new Vector2(30, 30)));
        Assert.Same(s.A2, host.World.Ui.Raycast(new Vector2(120, 120)));
    }

    [Fact]
    public void A_copy_made_while_its_original_waits_for_layout_is_laid_out_again_when_it_changes()
    {
        var s = Build();
        using var host = s.Host;
        s.A1.GetComponent<RectTransform>()!.SizeDelta = new Vector2(30, 30);
        // The original's new size has not been laid out yet when it is copied, so the copy is
        // taken from a box with a pending change.
        var copy = host.World.Instantiate(s.A1, s.A);
        Assert.Equal("1,2,2,4,5,6", Reds(host));

        copy.GetComponent<RectTransform>()!.SizeDelta = new Vector2(44, 44);
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);

        // Index 0 is panel A, 1 the original and 2 the copy. The original stays at 30, so resizing
        // the copy reaches only the copy's graphic.
        Assert.Equal(new Vector2(30, 30), items[1].LocalMax - items[1].LocalMin);
        Assert.Equal(new Vector2(44, 44), items[2].LocalMax - items[2].LocalMin);
    }
}
