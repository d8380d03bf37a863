/*
 * Drives a ScrollView with simulated clicks, drags and wheel turns and checks where its content
 * lies and which rows hear a click. Each test gets its scene from List, which also steps the host
 * once so that the rows are laid out before any input arrives. Content moves up as the list
 * scrolls down: its top is at canvas y = 100 at the start and at -700 at the far end.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public sealed class ScrollViewTests : TestScope
{
    // A 300x200 viewport at (100,100) over a list of ten 100 px rows (1000 px of content).
    private (HeadlessHost Host, ScrollView View, List<string> Clicks) List(bool inertia = false)
    {
        ScrollView view = null!;
        var clicks = new List<string>();
        var host = Own(HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var scroll = UiBuild.Panel(canvas, "updateView", 100, 100, 300, 200);
            view = scroll.GameObject.AddComponent<ScrollView>();
            view.Inertia = inertia;
            // The height of 10 is only a start value; FitContent makes the layout grow the content
            // to the ten rows' 1000 px.
            var content = UiBuild.Box(scroll.GameObject, "Content", 0, 0, 300, 10);
            var layout = content.GameObject.AddComponent<VerticalLayout>();
            layout.FitContent = true;
            for (var i = 0; i < 10; i++)
            {
                var row = UiBuild.Button(content.GameObject, "row" + i, 0, 0, 300, 100);
                // Declared inside the loop, so each listener captures its own row's name.
                var name = row.Name;
                row.OnClick.AddListener(() => clicks.Add(name));
            }
            view.Content = content;
        }));
        host.Step();
        return (host, view, clicks);
    }

    [Fact]
    public void Rows_outside_the_viewport_cannot_be_pressed_even_where_they_would_be_drawn()
    {
        var (host, _, clicks) = List();

        // Rows start at y = 100, so row2 covers 300 to 400 while the viewport ends at 300.
        host.ClickAt(new Vector2(250, 350)); // row2 lies here, below the viewport
        host.ClickAt(new Vector2(250, 250)); // row1, inside

        Assert.Equal(new[] { "row1" }, clicks);
    }

    [Fact]
    public void Dragging_moves_the_content_within_its_ends_and_is_no_click()
    {
        var (host, view, clicks) = List();
        var content = view.Content!;

        host.DragBetween(new Vector2(250, 280), new Vector2(250, 130));
        Assert.Equal(100f - 150f, content.CanvasRect.Min.Y, 3); // follows the pointer's whole travel
        Assert.Empty(clicks);

        // Each drag starts inside the viewport, so that the view receives it, and asks for far
        // more travel than is left, so that the end stop decides the result.
        host.DragBetween(new Vector2(250, 280), new Vector2(250, -2000));
        Assert.Equal(300f, content.CanvasRect.Max.Y, 3); // the bottom end stops at the viewport's bottom
        Assert.Equal(0f, view.VerticalNormalizedPosition, 3);

        host.DragBetween(new Vector2(250, 120), new Vector2(250, 2000));
        Assert.Equal(100f, content.CanvasRect.Min.Y, 3);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_and_the_normalized_position_move_the_content()
    {
        var (host, view, _) = List();
        var content = view.Content!;
        // Two notches at 50 px each move the content by 100 px, from 100 to 0.
        view.ScrollSensitivity = 50;

        host.Step(new Dunmarrow.Engine.Input.InputFrame(new Vector2(250, 200), false, Wheel: -2f));
        Assert.Equal(0f, content.CanvasRect.Min.Y, 3);

        view.VerticalNormalizedPosition = 0.5f; // 800 px of travel: halfway is 400 px down the list
        // Read without a step in between: setting the normalized position must move the content at
        // once, to 100 - 400.
        Assert.Equal(-300f, content.CanvasRect.Min.Y, 3);
        host.Step(new Dunmarrow.Engine.Input.InputFrame(new Vector2(20, 20), false, Wheel: -2f)); // outside: ignored
        Assert.Equal(0.5f, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void With_inertia_a_flick_keeps_coasting_and_slows_to_a_stop()
    {
        var (host, view, _) = List(inertia: true);
        var content = view.Content!;

        host.DragBetween(new Vector2(250, 280), new Vector2(250, 200));
        // The drag goes upwards, so coasting on means that the content's Y keeps falling after the
        // release.
        var released = content.CanvasRect.Min.Y;
        host.Step();
        var afterOne = content.CanvasRect.Min.Y;
        host.Advance(5);
        var settled = content.CanvasRect.Min.Y;
        host.Step();

        Assert.True(afterOne < released);
        Assert.True(settled < afterOne);
        // Compared without a tolerance, and the velocity must be exactly zero, so a view that only
        // creeps ever more slowly would fail.
        Assert.Equal(settled, content.CanvasRect.Min.Y);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }
}
