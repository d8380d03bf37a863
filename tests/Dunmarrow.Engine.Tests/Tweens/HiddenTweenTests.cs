/*
 * Compares a hidden object's scale with that of a visible twin running the same tweens. The main
 * test starts both, hides one, lets frames pass, then goes through one of the ways in which the
 * hidden scale comes to matter, and asks for equality. Two further tests cover what a component
 * reads in OnEnable and the frame in which a finite loop completes. The comparison only means
 * something while both twins get the same calls between the same frames, so a change to one must
 * be made to the other.
 */
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

/// <summary>
/// A scale or punch of a hidden object holds its steps unwritten. Each case runs the same tweens on a twin that
/// stays in sight and checks that, wherever the hidden one can be seen again, it holds exactly the twin's scale.
/// </summary>
public class HiddenTweenTests
{
    /// <summary>
    /// The event after which the hidden object's scale is compared. Some cases show the object
    /// again; others leave it inactive and read its scale as it is.
    /// </summary>
    public enum Seen
    {
        Shown,
        /// <summary>
        /// Hidden and shown through the parent; the object's own active setting is not touched.
        /// </summary>
        ParentShown,
        /// <summary>
        /// The comparison is made on a new copy, while the source stays hidden.
        /// </summary>
        Copied,
        Killed,
        /// <summary>
        /// No frame runs between this change and the comparison, so the steps passed under the old
        /// ease must still count.
        /// </summary>
        EaseChanged,
        LoopsChanged,
        OtherTweenStarted,
        OtherTweenCompleted,
        OtherTweenEnded,
        KilledByTarget,
    }

    [Theory]
    [InlineData(Seen.Shown, false)]
    [InlineData(Seen.Shown, true)]
    [InlineData(Seen.ParentShown, false)]
    [InlineData(Seen.Copied, false)]
    [InlineData(Seen.Copied, true)]
    [InlineData(Seen.Killed, false)]
    [InlineData(Seen.Killed, true)]
    [InlineData(Seen.EaseChanged, false)]
    [InlineData(Seen.LoopsChanged, false)]
    [InlineData(Seen.OtherTweenStarted, false)]
    [InlineData(Seen.OtherTweenCompleted, true)]
    [InlineData(Seen.OtherTweenEnded, false)]
    [InlineData(Seen.KilledByTarget, false)]
    public void A_hidden_object_holds_the_scale_of_its_twin_in_sight_when_it_can_be_seen(Seen how, bool punch)
    {
        using var w = new TweenWorld();
        var parent = w.Make("parent");
        // Only the hidden object has a parent, which does not disturb the comparison because local
        // scales are compared.
        var hidden = w.Make("hidden", parent: parent);
        var shown = w.Make("shown");
        var tweens = new[] { Pulse(hidden, punch), Pulse(shown, punch) };
        // A scale pass of 0.45 seconds is 27 frames. After these 7 frames in sight, the 50 hidden
        // ones cross the pass ends at 27 and 54 and stop at 57, partway through the third pass.
        w.Frames(7);
        if (how == Seen.ParentShown)
        {
            parent.SetActive(false);
        }
        else
        {
            hidden.SetActive(false);
        }
        // Long enough to cross several passes of the loop while hidden, and not a whole number of them.
        w.Frames(50);
        GameObject seen = hidden;
        switch (how)
        {
            case Seen.Shown:
                hidden.SetActive(true);
                break;
            case Seen.ParentShown:
                parent.SetActive(true);
                break;
            case Seen.Copied:
                seen = w.World.Instantiate(hidden);
                break;
            case Seen.Killed:
                Each(tweens, t => t.Kill());
                // Frames after the kill must leave both scales alone; a step still held for the
                // hidden object would show up here as a difference.
                w.Frames(5);
                break;
            case Seen.EaseChanged:
                Each(tweens, t => t.SetEase(Ease.Linear));
                break;
            case Seen.LoopsChanged:
                Each(tweens, t => t.SetLoops(-1, LoopType.Restart));
                break;
            case Seen.OtherTweenStarted:
                // The new tween reads its start from the scale the frames would have left.
                hidden.Transform.TweenScaleX(2f, 1f);
                shown.Transform.TweenScaleX(2f, 1f);
                // The new tween and the loop both write the scale during these frames, so the
                // order of their writes has to match the twin's too.
                w.Frames(9);
                hidden.SetActive(true);
                break;
            case Seen.OtherTweenCompleted:
                var others = new[] { hidden.Transform.TweenScaleY(3f, 1f), shown.Transform.TweenScaleY(3f, 1f) };
                w.Frames(4);
                // Completes both new tweens partway, after 4 of their 60 frames. The object stays
                // hidden, so its scale is read while inactive.
                Each(others, t => t.Complete());
                break;
            case Seen.OtherTweenEnded:
                // Shown right after the frame the other one ends in: it has written its end over the loop's step.
                var ended = 0;
                // Only the hidden object's tween is counted. The twin's has the same length and
                // starts between the same frames, so both end together, after about 12 frames.
                hidden.Transform.TweenScaleY(3f, 0.2f).OnComplete(() => ended++);
                shown.Transform.TweenScaleY(3f, 0.2f);
                // Stops in the very frame of completion, which relies on OnComplete being called
                // while the object is hidden.
                while (ended == 0)
                {
                    w.Frames(1);
                }
                hidden.SetActive(true);
                break;
            case Seen.KilledByTarget:
                // Kills by game object, although the tweens were made through its transform.
                w.Tweens.Kill(hidden);
                w.Tweens.Kill(shown);
                w.Frames(3);
                break;
        }
        // Exact equality, with no tolerance: holding steps back must give the same floats as
        // writing them frame by frame.
        Assert.Equal(shown.Transform.LocalScale, seen.Transform.LocalScale);
        // Both objects start at scale 1, so equality alone would also pass if no tween had ever
        // written anything.
        Assert.NotEqual(Vector2.One, seen.Transform.LocalScale);
    }

    [Fact]
    public void A_component_switched_on_with_its_object_reads_the_scale_of_the_twin_in_sight()
    {
        using var w = new TweenWorld();
        var hidden = w.Make("hidden");
        var reader = hidden.AddComponent<ScaleOnEnable>();
        var shown = w.Make("shown");
        Pulse(hidden, punch: false);
        Pulse(shown, punch: false);
        w.Frames(3);
        hidden.SetActive(false);
        w.Frames(20);
        hidden.SetActive(true);
        // Read was taken inside SetActive with no frame since, so the held scale must be in place
        // before OnEnable runs.
        Assert.Equal(shown.Transform.LocalScale, reader.Read);
    }

    [Fact]
    public void A_hidden_loop_ends_in_the_frame_its_twin_ends_in_at_the_end_scale()
    {
        using var w = new TweenWorld();
        var hidden = w.Make("hidden");
        var shown = w.Make("shown");
        var done = new int[2];
        // Five passes of 0.25 seconds last 1.25 seconds, about 75 frames. A yoyo with an odd
        // number of passes ends at the far value, here 1.5.
        hidden.Transform.TweenScale(1.5f, 0.25f).SetLoops(5, LoopType.Yoyo).SetEase(Ease.InOutSine).OnComplete(() => done[0]++);
        shown.Transform.TweenScale(1.5f, 0.25f).SetLoops(5, LoopType.Yoyo).SetEase(Ease.InOutSine).OnComplete(() => done[1]++);
        w.Frames(2);
        hidden.SetActive(false);
        var frames = 0;
        // The cap of 200 frames ends the loop if the twin never completes; the checks after it
        // then fail instead of the test hanging.
        while (done[1] == 0 && frames++ < 200)
        {
            w.Frames(1);
            // Checked after each frame, so a hidden tween that completes a frame early or late is
            // caught.
            Assert.Equal(done[1], done[0]);
        }
        Assert.Equal(1, done[0]);
        Assert.Equal(new Vector2(1.5f, 1.5f), hidden.Transform.LocalScale);
        Assert.Equal(shown.Transform.LocalScale, hidden.Transform.LocalScale);
    }

    /// <summary>
    /// Both kinds loop without end, so they are still running whenever the hidden object is looked
    /// at. The two axes of the punch differ, so swapped or shared axes would show.
    /// </summary>
    private static Tween Pulse(GameObject o, bool punch) =>
        punch
            ? o.Transform.TweenPunchScale(new Vector2(0.3f, 0.2f), 0.4f).SetLoops(-1)
            : o.Transform.TweenScale(1.12f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    /// <summary>
    /// Gives both twins the same call with no frame in between, which keeps them in step.
    /// </summary>
    private static void Each(Tween[] tweens, Action<Tween> act)
    {
        foreach (var t in tweens)
        {
            act(t);
        }
    }

    private sealed class ScaleOnEnable : Component
    {
        /// <summary>
        /// Keeps the scale as OnEnable found it; reading the transform after SetActive returns
        /// could not show what the component saw.
        /// </summary>
        public Vector2 Read;

        protected internal override void OnEnable() => Read = Transform.LocalScale;
    }
}
