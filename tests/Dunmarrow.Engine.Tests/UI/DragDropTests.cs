/*
 * Checks the order of pointer events while an item is dragged between two cells, dropped over
 * nothing, or just tapped. A shared board method builds the cells, the item and a drag layer, and
 * attaches recorders that write "name:event" lines to one log. The tests run whole gestures
 * through the headless host and compare the log, leaving out the kinds of line whose number or
 * place is not being tested.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public sealed class DragDropTests : TestScope
{
    // Two cells side by side; an item in cell A that follows the pointer while dragged and stays a raycast target.
    private (HeadlessHost Host, List<string> Log) Board()
    {
        var log = new List<string>();
        var host = Own(HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var board = UiBuild.Box(canvas, "board", 20, 200, 500, 200).GameObject;
            var a = UiBuild.Panel(board, "cellA", 0, 0, 100, 100);
            var b = UiBuild.Panel(board, "cellB", 300, 0, 100, 100);
            // On the canvas the item covers x 30 to 110 and y 210 to 290, so its centre is (70,
            // 250). Cell B covers x 320 to 420 and y 200 to 300.
            var item = UiBuild.Panel(a.GameObject, "mergeItem", 10, 10, 80, 80);
            foreach (var cell in new[] { a, b })
            {
                var r = cell.GameObject.AddComponent<Recorder>();
                r.Log = log;
                r.Only = "drop,enter,exit,click";
            }
            var itemRec = item.GameObject.AddComponent<Recorder>();
            itemRec.Log = log;
            itemRec.Only = "begin,drag,end,click";
            itemRec.FollowPointer = true;
            itemRec.DragLayer = UiBuild.Box(canvas, "dragLayer", 0, 0, 540, 960).GameObject;
        }));
        host.Step();
        return (host, log);
    }

    [Fact]
    public void Begin_drag_steps_then_drop_on_the_target_under_the_item_before_end_drag()
    {
        var (host, log) = Board();

        host.Drag("Canvas/board/cellA/mergeItem", "Canvas/board/cellB");

        // Drops the "mergeItem:drag" lines, whose number depends on how many steps the gesture
        // takes; they are checked apart below. The "begin" and "end" lines do not end in "drag"
        // and stay.
        var core = log.Where(l => !l.EndsWith("drag")).ToArray();
        Assert.Equal(new[] { "cellA:enter", "mergeItem:begin", "cellA:exit", "cellB:enter", "cellB:drop", "mergeItem:end" }, core);
        Assert.True(log.Count(l => l == "mergeItem:drag") >= 6);
        Assert.True(log.IndexOf("mergeItem:begin") < log.IndexOf("mergeItem:drag"));
        Assert.DoesNotContain(log, l => l.EndsWith("click"));
    }

    [Theory]
    [InlineData("drag")]
    [InlineData("click")]
    public void A_finished_gesture_leaves_no_pointer_for_the_idle_frames(string gesture)
    {
        var (host, log) = Board();

        if (gesture == "drag")
        {
            host.Drag("Canvas/board/cellA/mergeItem", "Canvas/board/cellB");
        }
        else
        {
            host.Click("Canvas/board/cellB");
        }
        Assert.Equal(new Vector2(-1, -1), host.IdleFrame.PointerPosition);
        Assert.False(host.IdleFrame.PointerDown);
        // The exit must not be logged by the gesture itself. It belongs to the next frame, which
        // the step below runs.
        Assert.NotEqual("cellB:exit", log[^1]);
        host.Step();

        // The cell under the lifted finger is left on the next frame, as when the host steps on its own.
        Assert.Equal("cellB:exit", log[^1]);
        Assert.Null(host.World.Ui.Hovered);
    }

    [Fact]
    public void A_drop_over_nothing_still_ends_the_drag_and_a_tap_is_a_click_without_drag_events()
    {
        var (host, log) = Board();

        // Goes from the item's centre to a point below both cells, so no cell may log a drop, and
        // a "drop" line would pass the filter and fail the test.
        host.DragBetween(new Vector2(70, 250), new Vector2(270, 700));
        host.Click("Canvas/dragLayer/mergeItem"); // left where it was dropped

        var core = log.Where(l => !l.EndsWith("drag") && !l.EndsWith("enter") && !l.EndsWith("exit")).ToArray();
        Assert.Equal(new[] { "mergeItem:begin", "mergeItem:end", "mergeItem:click" }, core);
    }

    [Fact]
    public void A_drop_target_below_a_group_that_lets_the_pointer_through_is_reached()
    {
        var (host, log) = Board();
        // Added last to the canvas and as large as the screen, so it lies in front of the board.
        // If it blocked the pointer, neither the item nor cell B could be reached.
        var cover = UiBuild.Panel(host.World.Require("Canvas"), "cover", 0, 0, 540, 960);
        cover.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        host.Step();

        host.Drag("Canvas/board/cellA/mergeItem", "Canvas/board/cellB");

        Assert.Contains("cellB:drop", log);
    }
}
