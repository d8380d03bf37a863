/*
 * Checks which object the pointer finds at a canvas point, and which events then reach it. The
 * first class covers overlapping widgets, graphics switched or moved after the layout, world
 * objects behind the UI, enter and exit events and the back key. The second covers the exact
 * outline of one box when it is turned or scaled. The tests build a scene in a headless host and
 * run at least one frame or gesture, then either ask the UI for a raycast directly or press and
 * read what the recorders logged.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public class RaycastTests
{
    /// <summary>
    /// The centre of the boxes placed at (100, 100) with a side of 100, so the overlapping panels
    /// in these tests all cover it.
    /// </summary>
    private static readonly Vector2 Middle = new(150, 150);

    [Theory]
    [InlineData("later sibling", "top")]
    [InlineData("label off", "bottom")]
    [InlineData("group lets through", "bottom")]
    [InlineData("hidden", "bottom")]
    [InlineData("back canvas created last", "top")]
    public void The_topmost_raycast_target_takes_the_press(string setup, string expected)
    {
        var log = new List<string>();
        using var host = HeadlessHost.Create(w =>
        {
            var front = UiBuild.Canvas(w, "front", order: 1);
            var back = UiBuild.Canvas(w, "back", order: 0);
            // In this setup the bottom panel sits on the canvas that was created last but has the
            // lower order. The top panel must still win, so order counts before creation.
            var bottomParent = setup == "back canvas created last" ? back : front;
            var bottom = UiBuild.Panel(bottomParent, "bottom", 100, 100, 100, 100);
            var top = UiBuild.Panel(front, "top", 100, 100, 100, 100);
            bottom.GameObject.AddComponent<Recorder>().Log = log;
            top.GameObject.AddComponent<Recorder>().Log = log;
            // The two setups that expect "top" have no case: there the order of the siblings or of
            // the canvases decides.
            switch (setup)
            {
                case "label off":
                    top.RaycastTarget = false;
                    break;
                case "group lets through":
                    top.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                    break;
                case "hidden":
                    top.GameObject.SetActive(false);
                    break;
            }
        });
        host.Step();

        host.ClickAt(Middle);

        // Both panels have a recorder, so a press that also reached the other one would show as
        // extra lines.
        Assert.Equal(new[] { expected + ":down", expected + ":up", expected + ":click" }, log.Where(l => !l.EndsWith("enter") && !l.EndsWith("exit")));
    }

    [Theory]
    [InlineData("off", "bottom")]
    [InlineData("off, then on again", "top")]
    [InlineData("off, laid out whole, then on again", "top")]
    [InlineData("off, then the panel shown again", "bottom")]
    public void A_graphic_switched_after_the_layout_is_hit_as_it_is_now(string change, string expected)
    {
        Image top = null!, bottom = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            bottom = UiBuild.Panel(canvas, "bottom", 100, 100, 100, 100);
            top = UiBuild.Panel(canvas, "top", 100, 100, 100, 100);
        });
        host.Step();
        Assert.Same(top.GameObject, host.World.Ui.Raycast(Middle));

        // Switched with the layout already done, so the raycast must not go on using the target
        // state it saw then.
        top.RaycastTarget = false;
        if (change != "off")
        {
            // Something else is laid out again meanwhile, and the pointer is tried while the top lets it through.
            bottom.RectTransform.SizeDelta = new Vector2(120, 120);
            host.Step();
            Assert.Equal("bottom", host.World.Ui.Raycast(Middle)!.Name);
        }
        if (change == "off, then on again")
        {
            top.RaycastTarget = true;
        }
        if (change == "off, laid out whole, then on again")
        {
            // Lays everything out while the top is no raycast target. Switching it on afterwards
            // must still bring it back, even though it was off during that whole layout.
            host.World.Ui.RefreshLayout();
            Assert.Equal("bottom", host.World.Ui.Raycast(Middle)!.Name);
            top.RaycastTarget = true;
        }
        if (change == "off, then the panel shown again")
        {
            // A frame is run after each switch, so that hiding and showing are both taken up. The
            // graphic is still no raycast target, so showing its object again must not make it
            // one.
            top.GameObject.SetActive(false);
            host.Step();
            top.GameObject.SetActive(true);
            host.Step();
        }

        Assert.Equal(expected, host.World.Ui.Raycast(Middle)!.Name);
    }

    [Fact]
    public void A_world_object_gets_the_press_only_when_no_widget_covers_the_point()
    {
        var log = new List<string>();
        GameObject crate = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            UiBuild.Panel(canvas, "bar", 0, 860, 540, 100); // bottom strip of the screen
            crate = new GameObject(w, "crate");
            crate.AddComponent<Recorder>().Log = log;
            crate.Transform.Position = new Vector2(0, 0);
            // The picker gets a point in world units and answers only within 1 unit of the origin,
            // where the crate stands.
            w.Ui.WorldPicker = p => p.LengthSquared() < 1f ? crate : null;
        });
        host.Step();
        // The world's origin is in the middle of the 540 by 960 canvas.
        Assert.Equal(new Vector2(270, 480), host.World.Ui.CanvasPointOf(crate));

        host.Click("crate");
        crate.Transform.Position = host.World.Camera.CanvasToWorld(new Vector2(270, 900)); // under the bar
        // The first picker was tied to the origin. This one follows the crate, so that the second
        // press is lost to the bar and not to a picker that misses.
        host.World.Ui.WorldPicker = p => (p - crate.Transform.Position).LengthSquared() < 1f ? crate : null;
        host.Click("crate");

        // One set of three lines for two clicks: the second press went to the bar.
        Assert.Equal(new[] { "crate:down", "crate:up", "crate:click" }, log.Where(l => !l.EndsWith("enter") && !l.EndsWith("exit")));
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_across_nested_widgets()
    {
        var log = new List<string>();
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var window = UiBuild.Panel(canvas, "window", 0, 0, 300, 300);
            var icon = UiBuild.Panel(window.GameObject, "icon", 0, 0, 50, 50);
            var other = UiBuild.Panel(canvas, "other", 400, 0, 100, 100);
            foreach (var g in new Graphic[] { window, icon, other })
            {
                var r = g.GameObject.AddComponent<Recorder>();
                r.Log = log;
                r.Only = "enter,exit";
            }
        });

        host.ClickAt(new Vector2(25, 25));   // icon inside window
        host.ClickAt(new Vector2(200, 200)); // window only
        host.ClickAt(new Vector2(450, 50));  // other

        // Coming in, the outer widget is entered before the inner one. Going from the icon to the
        // bare window leaves just the icon, and the window is not entered again. No idle frame
        // runs after the last click, so "other" gets no exit.
        Assert.Equal(new[] { "window:enter", "icon:enter", "icon:exit", "window:exit", "other:enter" }, log);
    }

    [Fact]
    public void The_back_key_is_readable_for_one_frame_and_raised_before_update()
    {
        var raised = 0;
        using var host = HeadlessHost.Create(w => w.Ui.BackPressed += () => raised++);

        host.PressBack();
        // The flag is still set after the press and is gone after one more frame. The count shows
        // that this second frame does not raise the event again.
        Assert.True(host.World.Ui.BackPressedThisFrame);
        host.Step();

        Assert.False(host.World.Ui.BackPressedThisFrame);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_box_moved_while_the_pointer_is_held_is_hit_where_it_now_is_with_its_children()
    {
        GameObject moving = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var holder = UiBuild.Box(canvas, "holder", 0, 0, 540, 960).GameObject;
            moving = UiBuild.Panel(holder, "moving", 10, 10, 60, 60).GameObject;
            UiBuild.Panel(moving, "child", 0, 0, 20, 20);
        });
        var held = new Vector2(500, 900);
        // The pointer is held on an empty part of the canvas, away from the boxes, so it is down
        // in each frame but presses none of them.
        host.Step(new Dunmarrow.Engine.Input.InputFrame(held, true));
        host.Step(new Dunmarrow.Engine.Input.InputFrame(held, true));
        Assert.Equal("moving", host.World.Ui.Raycast(new Vector2(40, 40))?.Name);
        Assert.Equal("child", host.World.Ui.Raycast(new Vector2(20, 20))?.Name);

        moving.Transform.LocalPosition += new Vector2(300, 300);
        host.Step(new Dunmarrow.Engine.Input.InputFrame(held, true));

        Assert.Equal("moving", host.World.Ui.Raycast(new Vector2(340, 340))?.Name);
        // After the move the box covers 310 to 370 and its child 310 to 330, both ways. The child
        // was not moved itself, so it has to be found through its parent.
        Assert.Equal("child", host.World.Ui.Raycast(new Vector2(320, 320))?.Name);
        // The holder covers this point but has no graphic, so the place left behind is empty.
        Assert.Null(host.World.Ui.Raycast(new Vector2(40, 40)));
    }
}

/// <summary>
/// The box turns and scales about its centre, so each expected outline is symmetric around (150,
/// 150).
/// </summary>
public class RaycastShapeTests
{
    // A 100 px box centred on (150,150) over an empty canvas; what the pointer finds at a point.
    [Theory]
    [InlineData("plain", 200f, 150f, true)]        // edges count as inside
    [InlineData("plain", 200.05f, 150f, false)]
    [InlineData("plain", 100f, 100f, true)]
    [InlineData("plain", 99.95f, 100f, false)]
    [InlineData("turned 45", 150f, 80f, true)]     // a corner of the diamond reaches past the square's edge
    [InlineData("turned 45", 150f, 221.5f, false)]
    [InlineData("turned 45", 105f, 105f, false)]   // inside the square it was, outside the diamond it is
    [InlineData("turned 45", 185f, 150f, true)]
    [InlineData("stretched", 150f, 248f, true)]    // twice as tall: 50..250
    [InlineData("stretched", 150f, 252f, false)]
    [InlineData("stretched", 150f, 48f, false)]
    [InlineData("stretched", 126f, 150f, true)]    // half as wide: 125..175
    [InlineData("stretched", 124f, 150f, false)]
    [InlineData("squashed", 150f, 150f, false)]    // scaled to nothing
    public void The_box_is_hit_where_it_is_drawn(string shape, float x, float y, bool hit)
    {
        // Turned by 45 degrees, the corners reach 50 * 1.414 = 70.7 px from the centre, and a
        // point is inside while its x and y distances add up to no more than that. So 80 is hit at
        // distance 70, 221.5 is missed at 71.5, and (105, 105) is missed at 45 + 45 = 90.
        Image box = null!;
        using var host = HeadlessHost.Create(w => box = UiBuild.Panel(UiBuild.Canvas(w), "box", 100, 100, 100, 100));
        host.Step();
        Assert.Equal("box", host.World.Ui.Raycast(new Vector2(150, 150))?.Name); // laid out and hit once as it was
        var t = box.GameObject.Transform;
        switch (shape)
        {
            case "turned 45": t.LocalRotation = 45f; break;
            case "stretched": t.LocalScale = new Vector2(0.5f, 2f); break;
            // No width is left, so not even the centre counts as a hit, although the height is
            // unchanged.
            case "squashed": t.LocalScale = new Vector2(0f, 1f); break;
        }
        host.Step(new Dunmarrow.Engine.Input.InputFrame(new Vector2(500, 900), false)); // a pointer makes the move land

        Assert.Equal(hit ? "box" : null, host.World.Ui.Raycast(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void A_box_squashed_flat_and_grown_again_is_hit_again()
    {
        Image box = null!;
        using var host = HeadlessHost.Create(w => box = UiBuild.Panel(UiBuild.Canvas(w), "box", 100, 100, 100, 100));
        var pointer = new Dunmarrow.Engine.Input.InputFrame(new Vector2(500, 900), false);
        host.Step(pointer);
        // Both axes go to nothing and a frame is run in that state, so the box has to recover from
        // it and not just from a change of scale.
        box.GameObject.Transform.LocalScale = Vector2.Zero;
        host.Step(pointer);
        Assert.Null(host.World.Ui.Raycast(new Vector2(150, 150)));

        box.GameObject.Transform.LocalScale = new Vector2(1.5f, 1.5f);
        host.Step(pointer);

        // Half the side is now 50 * 1.5 = 75. The point at 215 lies outside the first outline,
        // which ended at 200, so a hit here can only come from the new scale.
        Assert.Equal("box", host.World.Ui.Raycast(new Vector2(215, 150))?.Name); // 75..225 now
    }
}
