using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

/// <summary>
/// A scale held unwritten while its object is hidden must not land over what other code set after the frame
/// that would have written it, and code that reads the scale finds what the frames wrote.
/// </summary>
public class HiddenTweenOrderTests
{
    public enum Then
    {
        Killed,
        Shown,
    }

    [Theory]
    [InlineData(Then.Killed)]
    [InlineData(Then.Shown)]
    public void A_scale_set_by_hand_while_hidden_is_not_overwritten_by_the_held_step(Then then)
    {
        using var w = new TweenWorld();
        var hidden = w.Make("hidden");
        var reader = hidden.AddComponent<ScaleOnEnable>();
        var shown = w.Make("shown");
        var tweens = new[] { Pulse(hidden), Pulse(shown) };
        w.Frames(5);
        hidden.SetActive(false);
        w.Frames(20);
        // Set between two frames, as a reset before a kill or before showing again would.
        var set = new Vector2(0.5f, 0.5f);
        hidden.Transform.LocalScale = set;
        shown.Transform.LocalScale = set;
        if (then == Then.Killed)
        {
            foreach (var t in tweens)
            {
                t.Kill();
            }
            hidden.SetActive(true);
            Assert.Equal(set, shown.Transform.LocalScale);
            Assert.Equal(set, hidden.Transform.LocalScale);
        }
        else
        {
            hidden.SetActive(true);
            // Its OnEnable runs before the next tween frame: it sees what was set.
            Assert.Equal(set, reader.Read);
        }
    }

    [Fact]
    public void A_hidden_object_reads_the_scale_the_frames_wrote()
    {
        using var w = new TweenWorld();
        var hidden = w.Make("hidden");
        // Linear from 1 to 2 in one second: after half a second the scale is 1.5.
        hidden.Transform.TweenScale(2f, 1f).SetEase(Ease.Linear);
        w.Frames(3);
        hidden.SetActive(false);
        w.Frames(27);
        TweenWorld.Near(new Vector2(1.5f, 1.5f), hidden.Transform.LocalScale);
    }

    private static Tween Pulse(GameObject o) =>
        o.Transform.TweenScale(1.2f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    private sealed class ScaleOnEnable : Component
    {
        public Vector2 Read;

        protected internal override void OnEnable() => Read = Transform.LocalScale;
    }
}
