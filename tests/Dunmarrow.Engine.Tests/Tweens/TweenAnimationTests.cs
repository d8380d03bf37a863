/*
 * Drives the TweenAnimation component through auto-play, Play, Complete, Restart, Stop, copying
 * and destruction, stepping a TweenWorld frame by frame. Most tests get a half-second linear yoyo
 * scale from 1 to 1.5 out of Pulse, which spans 30 frames per pass, and then read the scale,
 * IsPlaying or the number of live tweens. The relative-move and fade tests build their own objects
 * because they need other fields or components. Auto-play acts on a stepped frame, not in
 * AddComponent, so fields set between the two still count.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

public sealed class TweenAnimationTests : TestScope
{
    private (TweenWorld World, GameObject Button, TweenAnimation Anim) Pulse(bool autoPlay = true, int loops = 1)
    {
        // The world goes to Own instead of a using declaration, because it has to outlive this
        // method and serve the calling test.
        var w = Own(new TweenWorld());
        var button = w.Make("button");
        var anim = button.AddComponent<TweenAnimation>();
        // Fields are set after the component was added, as the scene builders do.
        anim.Kind = TweenAnimationKind.Scale;
        anim.EndValue = new Vector3(1.5f, 1.5f, 1f);
        anim.Duration = 0.5f;
        anim.Ease = Ease.Linear;
        anim.Loops = loops;
        anim.LoopType = LoopType.Yoyo;
        anim.AutoPlay = autoPlay;
        return (w, button, anim);
    }

    [Fact]
    public void Auto_play_starts_with_the_designer_fields_and_reaches_the_end()
    {
        var (w, button, anim) = Pulse();
        w.Frames(1);
        Assert.True(anim.IsPlaying);
        w.Frames(15);
        // By now 16 frames have run, yet the scale is at the value for 15 of 30: the first frame
        // only starts the animation. The same offset puts the end at frame 31.
        TweenWorld.Near(new Vector2(1.25f, 1.25f), button.Transform.LocalScale, 1e-3f);
        w.Frames(15);
        TweenWorld.Near(new Vector2(1.5f, 1.5f), button.Transform.LocalScale);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void Complete_jumps_to_the_end_and_restart_goes_back_to_the_start_and_plays_again()
    {
        // With loops at -1 the animation has no last pass, so only Complete can bring it to rest.
        // It lands on EndValue, 1.5, even though it is called in the middle of a pass.
        var (w, button, anim) = Pulse(loops: -1);
        w.Frames(10);
        anim.Complete();
        TweenWorld.Near(new Vector2(1.5f, 1.5f), button.Transform.LocalScale);
        Assert.False(anim.IsPlaying);
        // A further 30 frames show that nothing resumes after completion.
        w.Frames(30);
        TweenWorld.Near(new Vector2(1.5f, 1.5f), button.Transform.LocalScale);

        anim.Restart();
        Assert.Equal(Vector2.One, button.Transform.LocalScale);
        Assert.True(anim.IsPlaying);
        w.Frames(15);
        TweenWorld.Near(new Vector2(1.25f, 1.25f), button.Transform.LocalScale, 1e-3f);
        // Play while running changes nothing; the endless yoyo goes on.
        anim.Play();
        // Frame 45 after the restart is halfway through the returning pass, hence 1.25 again. A
        // second tween started by Play would show up in the count below.
        w.Frames(30);
        TweenWorld.Near(new Vector2(1.25f, 1.25f), button.Transform.LocalScale, 1e-3f);
        Assert.Equal(1, w.Tweens.Count);
    }

    [Fact]
    public void Code_that_completes_the_animation_before_it_starts_keeps_it_from_auto_playing()
    {
        var (w, button, anim) = Pulse(loops: -1);
        // Complete runs before any frame has stepped, so it has to apply the end value itself and
        // also cancel the pending auto-play.
        anim.Complete();
        w.Frames(20);
        Assert.False(anim.IsPlaying);
        TweenWorld.Near(new Vector2(1.5f, 1.5f), button.Transform.LocalScale);
    }

    [Fact]
    public void Without_auto_play_it_waits_for_play()
    {
        var (w, button, anim) = Pulse(autoPlay: false);
        w.Frames(20);
        // Twenty frames would be enough for auto-play to change the scale visibly; it must still
        // be exactly one.
        Assert.Equal(Vector2.One, button.Transform.LocalScale);
        anim.Play();
        w.Frames(30);
        TweenWorld.Near(new Vector2(1.5f, 1.5f), button.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 4f, 4f)]
    [InlineData(true, 6f, 5f)]
    public void A_relative_end_is_an_offset_from_the_start_captured_on_first_play(bool relative, float endX, float endY)
    {
        using var w = new TweenWorld();
        var row = w.Make("row", new Vector2(2, 1));
        var anim = row.AddComponent<TweenAnimation>();
        anim.Kind = TweenAnimationKind.LocalMove;
        // From the start (2, 1), an absolute end is (4, 4) itself, while a relative one is (2 + 4,
        // 1 + 4) = (6, 5).
        anim.EndValue = new Vector3(4, 4, 0);
        anim.IsRelative = relative;
        anim.AutoPlay = false;
        anim.Play();
        w.Frames(20);
        // Restart goes back to the first start, not to where the row was when restarted.
        anim.Restart();
        Assert.Equal(new Vector2(2, 1), row.Transform.LocalPosition);
        w.Run(1);
        TweenWorld.Near(new Vector2(endX, endY), row.Transform.LocalPosition);
    }

    [Fact]
    public void A_fade_animation_drives_the_colour_target_of_its_object()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var sr = o.AddComponent<SpriteRenderer>();
        var anim = o.AddComponent<TweenAnimation>();
        anim.Kind = TweenAnimationKind.Fade;
        anim.EndAlpha = 0.2f;
        anim.Duration = 0.5f;
        w.Run(1);
        TweenWorld.Near(0.2f, sr.Color.A);
        // Restart must put back the captured alpha of 1 at once, without a frame being stepped.
        anim.Restart();
        Assert.Equal(1f, sr.Color.A);
    }

    [Fact]
    public void A_fade_animation_without_a_colour_target_names_the_object()
    {
        using var w = new TweenWorld();
        var o = w.Make("lonely");
        var anim = o.AddComponent<TweenAnimation>();
        anim.Kind = TweenAnimationKind.Fade;
        anim.AutoPlay = false;
        // Play throws in the call itself, so the caller sees the failure. The object's name in the
        // message tells which one lacks a colour target.
        var ex = Assert.Throws<InvalidOperationException>(anim.Play);
        Assert.Contains("lonely", ex.Message);
    }

    [Fact]
    public void A_copy_runs_its_own_animation()
    {
        var (w, button, anim) = Pulse(loops: -1);
        w.Frames(5);
        // The source is already playing when it is copied, but the copy must not share that state:
        // it starts by its own auto-play on the next frame.
        var copy = w.World.Instantiate(button);
        var copyAnim = copy.GetComponent<TweenAnimation>()!;
        Assert.False(copyAnim.IsPlaying);
        // Stopping the idle copy must neither reach the original's tween nor cancel the copy's
        // auto-play, unlike Complete before the start.
        copyAnim.Stop();
        Assert.True(anim.IsPlaying);
        w.Frames(1);
        Assert.True(copyAnim.IsPlaying);
        Assert.Equal(2, w.Tweens.Count);
    }

    [Fact]
    public void Destroying_the_animation_or_its_object_stops_it()
    {
        var (w, _, anim) = Pulse(loops: -1);
        w.Frames(5);
        w.World.Destroy(anim);
        // The tween count is read after one more frame, which gives the destruction time to take
        // effect.
        w.Frames(1);
        Assert.Equal(0, w.Tweens.Count);

        // Pulse builds a second world here, so the count at the end covers just this animation.
        var (w2, button2, anim2) = Pulse(loops: -1);
        w2.Frames(5);
        w2.World.Destroy(button2);
        w2.Frames(1);
        Assert.False(anim2.IsPlaying);
        Assert.Equal(0, w2.Tweens.Count);
    }
}
