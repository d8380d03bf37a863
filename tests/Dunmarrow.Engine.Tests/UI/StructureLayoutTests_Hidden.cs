/*
 * Hides a box, changes something while it is out of sight, shows it again and checks that it is
 * drawn, hit and faded according to the present state and not the one it was hidden in. The scene,
 * the colour numbers and the Stale marker come from the rest of the class. Each expectation is
 * checked twice, first after the partial update and then after RefreshLayout, so the two ways of
 * laying out have to agree.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public partial class StructureLayoutTests
{
    // What happens to a box between hiding it and showing it again, what is drawn then, a canvas point that
    // must hit it (a1 starts at 10..60, 10..60; b1 at 310..360, 10..60) and the alpha it is drawn with.
    public static TheoryData<string, string, float, float, float> HiddenMeanwhile => new()
    {
        { "nothing", "1,2,4,5,6", 30, 30, 1f },
        { "hidden and shown in one frame", "1,2,4,5,6", 30, 30, 1f },
        { "the panel drawn before it grows", "1,2,8,7,4,5,6", 330, 30, 1f },
        { "its panel is laid out again", "1,2,8,7,4,5,6", 30, 30, 1f },
        { "it moves to the next panel", "1,4,5,2,6", 330, 30, 1f },
        { "it moves", "1,2,4,5,6", 330, 230, 1f },
        { "its panel moves", "1,2,4,5,6", 30, 530, 1f },
        { "its masked panel moves", "1,2,4,5,6", 30, 530, 1f },
        { "it is resized", "1,2,4,5,6", 80, 80, 1f },
        { "its panel fades", "1,2,4,5,6", 30, 30, 0.5f },
    };

    [Theory]
    [MemberData(nameof(HiddenMeanwhile))]
    public void A_box_shown_again_is_drawn_and_hit_where_it_now_belongs(string meanwhile, string drawn, float x, float y, float alpha)
    {
        var s = Build();
        using var host = s.Host;
        // In this case the box is b1, because the growing panel A must come before it: the copy's
        // two graphics push b1 two places further back while it is hidden.
        var box = meanwhile == "the panel drawn before it grows" ? s.B1 : s.A1;
        if (meanwhile == "its masked panel moves")
        {
            s.A.AddComponent<RectMask>();
            // Settles the mask before the marker is planted, so that any layout it causes cannot
            // overwrite the marker.
            Reds(host);
        }
        s.Last.LayoutRect = Stale; // a whole layout would overwrite this
        box.SetActive(false);
        // Splitting compares whole numbers. This also collects the draws, so the box has really
        // left the list before the change is made.
        Assert.DoesNotContain(box == s.A1 ? "2" : "5", Reds(host).Split(','));
        switch (meanwhile)
        {
            case "hidden and shown in one frame": break;
            case "the panel drawn before it grows": host.World.Instantiate(s.Template, s.A); break;
            case "its panel is laid out again": host.World.Instantiate(s.Template, s.A); break;
            case "it moves to the next panel": box.SetParent(s.B1.Parent, worldPositionStays: false); break;
            // From 10 to 60 on both axes, a1 moves to 310 to 360 by 210 to 260, which holds the
            // tested point (330,230).
            case "it moves": box.Transform.LocalPosition += new Vector2(300, 200); break;
            case "its panel moves" or "its masked panel moves": s.A.Transform.LocalPosition += new Vector2(0, 500); break;
            // Growing about its centre (35,35), the box now reaches 85, so the point (80,80) hits
            // only if the new size is used.
            case "it is resized": box.GetComponent<RectTransform>()!.SizeDelta = new Vector2(100, 100); break;
            case "its panel fades": s.A.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
        }
        if (meanwhile != "hidden and shown in one frame")
        {
            // Brings the change into the layout while the box is still hidden, so that showing it
            // cannot rely on being part of the same update.
            Reds(host);
        }
        box.SetActive(true);

        Assert.Equal(drawn, Reds(host));
        Assert.Same(box, host.World.Ui.Raycast(new Vector2(x, y)));
        Assert.Equal(Stale, s.Last.LayoutRect);
        // The fading panel halves the box's own alpha of 1; in the other cases it stays 1.
        Assert.Equal(alpha, DrawnAlpha(host, box == s.A1 ? 2 : 5), 3);
        // What is drawn after it is still found in its place, and a whole layout draws the same.
        s.Last.SizeDelta = new Vector2(40, 40);
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);
        Assert.Equal(new Vector2(40, 40), items[^1].LocalMax - items[^1].LocalMin);
        Assert.Same(s.Last.GameObject, host.World.Ui.Raycast(new Vector2(50, 350)));
        host.World.Ui.RefreshLayout();
        Assert.Equal(drawn, Reds(host));
        Assert.Same(box, host.World.Ui.Raycast(new Vector2(x, y)));
    }

    [Fact]
    public void A_box_moved_out_of_a_hidden_panel_is_drawn_once_where_it_went()
    {
        var s = Build();
        using var host = s.Host;
        s.A.SetActive(false);
        Assert.Equal("4,5,6", Reds(host));

        // Panel B is active, so a1 becomes visible on leaving the hidden panel, although its own
        // active flag was never touched.
        s.A1.SetParent(s.B1.Parent, worldPositionStays: false);
        Assert.Equal("4,5,2,6", Reds(host));
        s.A.SetActive(true);
        // Showing A again must bring back only its own graphic; a leftover place for a1 would show
        // up as a second 2.
        Assert.Equal("1,4,5,2,6", Reds(host));
        host.World.Ui.RefreshLayout();
        Assert.Equal("1,4,5,2,6", Reds(host));
    }

    private static float DrawnAlpha(Dunmarrow.Engine.Hosting.HeadlessHost host, int red)
    {
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);
        // Single throws when the colour is drawn twice or not at all, so this also checks that the
        // box appears exactly once.
        return items.Single(d => MathF.Round(d.Color.R * 10) == red).Color.A;
    }
}
