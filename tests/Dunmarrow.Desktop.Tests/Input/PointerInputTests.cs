/*
 * Plays scripted button changes through PointerInput into a headless scene with one button and
 * counts the clicks it hears. ScriptedWindow stands where the real window would be, RunFrames
 * polls it and steps the game once per frame, and PointerInput hands out latched changes one step
 * at a time. The last test reads those steps directly, without a game.
 */
using System.Numerics;
using Dunmarrow.Desktop.Input;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Desktop.Tests.Input;

/// <summary>The window's button changes, latched between frames, reach a real button through the game's steps.</summary>
public sealed class PointerInputTests : TestScope
{
    /// <summary>
    /// The same point as the button's position in ButtonScene, so the two must change together. The
    /// viewport is made for a 540 by 960 window, the canvas's own size.
    /// </summary>
    private static readonly Vector2 OnButton = new(160, 130);
    private static readonly Vector2 OffButton = new(400, 700);

    /// <summary>A window that reports the scripted button changes, one list per poll.</summary>
    private sealed class ScriptedWindow(Vector2 position, params bool[][] perPoll) : IPointerEventSource
    {
        private int _poll;
        private bool _down;

        /// <summary>
        /// Once the script has run out, a poll adds no events and repeats the last state, so a
        /// press that is never released stays held.
        /// </summary>
        public PointerState Poll(List<PointerButtonEvent> events)
        {
            foreach (var down in _poll < perPoll.Length ? perPoll[_poll] : [])
            {
                // The returned state knows only the last change. After a press and release in one
                // poll it says "up", and only the events tell that there was a press.
                _down = down;
                events.Add(new PointerButtonEvent(down, position));
            }
            _poll++;
            return new PointerState(position, _down, true);
        }
    }

    private (HeadlessHost Host, List<long> Clicks) ButtonScene()
    {
        var clicks = new List<long>();
        var host = Own(HeadlessHost.Create(w =>
        {
            var canvas = new GameObject(w, "Canvas");
            canvas.AddComponent<Canvas>();
            var o = new GameObject(w, "continueBtn", canvas);
            o.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.Zero, new Vector2(160, 130), new Vector2(120, 60));
            o.AddComponent<Image>();
            o.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(w.Clock.FrameCount));
        }));
        // One step runs before any input, so the scene has been through a frame when the script
        // starts.
        host.Step();
        return (host, clicks);
    }

    // One fixed step per rendered frame, as at 60 Hz.
    private static void RunFrames(HeadlessHost host, PointerInput input, int frames)
    {
        var viewport = Viewport.Letterbox(540, 960);
        for (var f = 0; f < frames; f++)
        {
            // Polling comes first, so a change can reach the game in the frame it was made. Each
            // frame uses up one latched change: four changes polled in the first frame take frames
            // one to four.
            input.Poll();
            host.Step(input.Next(viewport));
        }
    }

    /// <summary>
    /// A click needs both a press and a release, so the held press expects 0 and the four changes
    /// in one poll expect 2.
    /// </summary>
    public static TheoryData<string, bool[][], int> Scripts => new()
    {
        { "press and release within one frame", [[true, false]], 1 },
        { "press, then release a frame later", [[true], [false]], 1 },
        { "two whole clicks within one frame", [[true, false, true, false]], 2 },
        { "a press that is never released", [[true]], 0 },
        { "nothing", [], 0 },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_press_and_release_reaches_the_game_in_order(string what, bool[][] script, int clicks)
    {
        var (host, log) = ButtonScene();
        var input = new PointerInput(new ScriptedWindow(OnButton, script));

        RunFrames(host, input, 8);

        Assert.True(clicks == log.Count, $"{what}: {log.Count} clicks");
        // Eight frames are more than the four changes of the longest script, so nothing may be
        // left waiting.
        Assert.Equal(0, input.Pending);
    }

    [Fact]
    public void A_quick_click_off_the_button_clicks_nothing()
    {
        var (host, log) = ButtonScene();
        var input = new PointerInput(new ScriptedWindow(OffButton, [true, false]));

        RunFrames(host, input, 4);

        Assert.Empty(log);
    }

    [Fact]
    public void Each_latched_change_is_a_step_of_its_own_then_the_pointer_is_as_it_is()
    {
        var input = new PointerInput(new ScriptedWindow(OnButton, [true, false, true]));
        var viewport = Viewport.Letterbox(540, 960);

        input.Poll();
        // One poll, then five reads: the first three give the latched true, false, true, and the
        // last two repeat the live state, which is down because the script ends on a press.
        var steps = Enumerable.Range(0, 5).Select(_ => input.Next(viewport).PointerDown).ToArray();

        Assert.Equal(new[] { true, false, true, true, true }, steps);
    }
}
