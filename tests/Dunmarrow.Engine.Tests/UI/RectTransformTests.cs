/*
 * Checks where a RectTransform ends up on the canvas once its anchors, pivot, position, size and
 * parents are taken together. The tests build a small canvas inside HeadlessHost.Create, let the
 * layout run through Step or RefreshLayout, then compare exact pixel rectangles or points.
 * UiBuild.Box anchors a box to its parent's top-left corner and positions it by its centre, so
 * expected values start from x + w/2 and y + h/2. Objects are captured from the setup callback
 * into locals because the assertions need them after it has returned.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

/// <summary>
/// Y grows downwards here, so Min is the top-left corner and Max the bottom-right. Every expected
/// number follows from the parent's rectangle.
/// </summary>
public class RectTransformTests
{
    // Parent: a 200x100 box whose top-left corner sits at canvas (100, 300).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 40f, 20f, 180f, 340f, 220f, 360f)] // centred
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, 110f, 305f, 290f, 395f)] // stretched with a margin
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 5f, 30f, 30f, 110f, 305f, 140f, 335f)] // top-left corner, pivot top-left
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, 0f, 50f, 20f, 240f, 380f, 290f, 400f)] // bottom-right corner
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 10f, 0f, 30f, 100f, 310f, 300f, 340f)] // top strip, full width
    [InlineData(0.5f, 0f, 0.5f, 1f, 0.5f, 0.5f, 25f, 0f, 10f, 0f, 220f, 300f, 230f, 400f)] // vertical strip off centre
    public void Anchors_pivot_and_size_resolve_to_the_canvas_rect(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float minX, float minY, float maxX, float maxY)
    {
        // Size is the anchor span times the parent's size plus the size delta, and the pivot lies
        // at the same fraction of the anchor span plus the position. In the stretched row the
        // width is 200 - 20 = 180 and the pivot lies at x = 200, so the box runs from 200 - 90 =
        // 110 to 290.
        RectTransform child = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var parent = UiBuild.Box(canvas, "parent", 100, 300, 200, 100);
            child = new GameObject(w, "child", parent.GameObject).AddComponent<RectTransform>();
            child.Set(new Vector2(aMinX, aMinY), new Vector2(aMaxX, aMaxY), new Vector2(posX, posY), new Vector2(sizeX, sizeY), new Vector2(pivotX, pivotY));
        });
        host.Step();

        var r = child.CanvasRect;
        Assert.Equal(new Vector2(minX, minY), r.Min);
        Assert.Equal(new Vector2(maxX, maxY), r.Max);
        // Layout must leave the position relative to the anchors as it was set, even though the
        // canvas rectangle is derived from it.
        Assert.Equal(new Vector2(posX, posY), child.AnchoredPosition);
    }

    [Fact]
    public void A_child_keeps_its_anchored_place_when_the_parent_is_resized()
    {
        RectTransform parent = null!, corner = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            parent = UiBuild.Box(canvas, "parent", 0, 0, 200, 200);
            corner = new GameObject(w, "corner", parent.GameObject).AddComponent<RectTransform>();
            // Both anchors sit on the parent's bottom-right corner (200,200). With no pivot given
            // the box is centred on its position, so its centre is (190,190) and it spans 180 to
            // 200.
            corner.Set(Vector2.One, Vector2.One, new Vector2(-10, -10), new Vector2(20, 20));
        });
        host.Step();
        Assert.Equal(new UiRect(new(180, 180), new(200, 200)), corner.CanvasRect);

        // The parent now spans (-50,-100) to (250,300), so the corner's anchor moves to (250,300)
        // and its centre to (240,290).
        parent.SizeDelta = new Vector2(300, 400); // grows about its centre (100,100)
        host.Step();

        Assert.Equal(new Vector2(-10, -10), corner.AnchoredPosition);
        Assert.Equal(new UiRect(new(230, 280), new(250, 300)), corner.CanvasRect);
    }

    [Fact]
    public void Transform_position_of_a_widget_is_its_pivot_in_canvas_pixels_so_transform_moves_place_it()
    {
        RectTransform box = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var group = UiBuild.Box(canvas, "group", 40, 40, 300, 300);
            box = UiBuild.Box(group.GameObject, "box", 10, 10, 20, 20);
        });
        host.Step();
        // The group starts at 40 and the box's centre is 20 further in, which gives 60 on both
        // axes.
        Assert.Equal(new Vector2(60, 60), box.Transform.Position);

        box.Transform.Position = new Vector2(400, 500);
        host.Step();

        // The position places the centre, so the 20 px box reaches 10 px to each side of
        // (400,500).
        Assert.Equal(new UiRect(new(390, 490), new(410, 510)), box.CanvasRect);
        Assert.Equal(new Vector2(400, 500), host.World.Ui.CanvasPointOf(box.GameObject));
    }

    [Fact]
    public void An_object_without_a_box_under_a_canvas_stretches_over_its_parent()
    {
        GameObject plain = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var window = UiBuild.Box(canvas, "window", 100, 100, 80, 60);
            // No RectTransform is added by hand; the test expects to find one after the step,
            // covering the window exactly.
            plain = new GameObject(w, "group", window.GameObject);
        });
        host.Step();

        var rt = plain.GetComponent<RectTransform>();
        Assert.NotNull(rt);
        Assert.Equal(new UiRect(new(100, 100), new(180, 160)), rt.CanvasRect);
    }

    [Fact]
    public void A_scaled_parent_scales_its_children_about_its_pivot()
    {
        RectTransform child = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var parent = UiBuild.Box(canvas, "parent", 100, 100, 100, 100); // pivot at (150,150)
            parent.Transform.LocalScale = new Vector2(2, 2);
            // Unscaled, the child would span 100 to 110. Doubling the distance from the pivot at
            // 150 gives 150 - 2 * 50 = 50 and 150 - 2 * 40 = 70.
            child = UiBuild.Box(parent.GameObject, "child", 0, 0, 10, 10);
        });
        host.Step();

        Assert.Equal(new UiRect(new(50, 50), new(70, 70)), child.CanvasRect);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_of_a_template_built_outside_any_canvas_lands_in_its_new_parent(bool resetPosition)
    {
        GameObject template = null!, cell = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            cell = UiBuild.Box(canvas, "cell", 100, 300, 80, 80).GameObject;
            // The template has no canvas above it when its box is set up, so its canvas rectangle
            // can only come from the cell the copy is put into.
            template = w.CreatePrefab("item");
            template.AddComponent<RectTransform>().Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60));
        });
        host.Step();
        var copy = host.World.Instantiate(template, cell);
        if (resetPosition)
        {
            // The copy is centred on the cell, whose pivot is its centre too, so a zero local
            // position means the same place and both rows share one expected result.
            copy.Transform.LocalPosition = Vector2.Zero;
        }
        // The copy was made after the last step, so the layout is asked for directly. The cell's
        // centre is (140,340), and 30 px to each side gives 110 to 170 and 310 to 370.
        host.World.Ui.RefreshLayout();
        var r = RectTransform.Of(copy).CanvasRect;
        Assert.Equal(new Vector2(110, 310), r.Min);
        Assert.Equal(new Vector2(170, 370), r.Max);
    }

    [Fact]
    public void A_copy_moved_between_idle_frames_is_found_where_it_now_is()
    {
        GameObject template = null!, canvas = null!;
        using var host = HeadlessHost.Create(w =>
        {
            canvas = UiBuild.Canvas(w);
            template = w.CreatePrefab("badge");
            template.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.Zero, new Vector2(50, 50), new Vector2(20, 20));
        });
        var copy = host.World.Instantiate(template, canvas);
        host.Step();
        Assert.Equal(new Vector2(50, 50), host.World.Ui.CanvasPointOf(copy));
        // Only the position changes between the two steps, with nothing added or removed, so the
        // second lookup fails if the first step's point is kept.
        RectTransform.Of(copy).AnchoredPosition = new Vector2(200, 300);
        host.Step();
        Assert.Equal(new Vector2(200, 300), host.World.Ui.CanvasPointOf(copy));
    }
}
