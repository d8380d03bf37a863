/*
 * Pins down when tweens start, loop, pause and finish, counted in exact frames of 1/60 s. Tests
 * usually step to the frame before an expected event, check that it has not happened, then step
 * once more. Delays, loop passes, time scale, delayed calls and tweens started from inside a frame
 * or a completion callback are covered. An off-by-one in the stepping order would therefore show
 * up here first.
 */
using System.Numerics;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

public class TweenTimingTests
{
    [Fact]
    public void A_delay_holds_the_tween_and_its_start_is_read_when_the_delay_ends()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var done = 0;
        o.Transform.TweenMove(new Vector2(20, 0), 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => done++);
        w.Frames(15);
        Assert.Equal(Vector2.Zero, o.Transform.Position);
        // Moved during the delay, before the tween has read its start. At frame 45 it is halfway
        // from 10 to 20, so at 15; a start read at creation would give 10.
        o.Transform.Position = new Vector2(10, 0);
        w.Frames(30);
        TweenWorld.Near(new Vector2(15, 0), o.Transform.Position, 1e-3f);
        w.Frames(14);
        Assert.Equal(0, done);
        w.Frames(1);
        Assert.Equal(1, done);
        TweenWorld.Near(new Vector2(20, 0), o.Transform.Position);
    }

    [Theory]
    [InlineData(3, LoopType.Restart, 10f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 10f)]
    public void Loops_play_every_pass_and_complete_once_after_the_last(int loops, LoopType type, float endX)
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var done = 0;
        o.Transform.TweenMove(new Vector2(10, 0), 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => done++);
        // A quarter into the second pass: a restart is near its start again, a yoyo near its end.
        w.Frames(30 + 7);
        // Seven frames of the 30 in a pass make 7/30. A restart is at about 2.33 on its way up, a
        // yoyo at about 7.67 on its way back.
        var expected = type == LoopType.Restart ? 10 * 7 / 30f : 10 - 10 * 7 / 30f;
        TweenWorld.Near(expected, o.Transform.Position.X, 1e-3f);
        // Stops one frame before the end of the last pass. With two loops that is 22 more frames,
        // 59 in all.
        w.Frames(30 * loops - 37 - 1);
        Assert.Equal(0, done);
        w.Frames(1);
        Assert.Equal(1, done);
        TweenWorld.Near(endX, o.Transform.Position.X);
    }

    [Fact]
    public void An_endless_loop_runs_until_completed_and_then_rests_at_its_end()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var done = 0;
        var tween = o.Transform.TweenScale(2f, 0.25f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done++);
        w.Run(10.1);
        Assert.True(tween.IsActive);
        Assert.Equal(0, done);
        // Completion of an endless yoyo lands on the tween's own end value, 2, and runs the
        // callback that the loop itself never reached.
        tween.Complete();
        Assert.Equal(1, done);
        TweenWorld.Near(new Vector2(2, 2), o.Transform.LocalScale);
    }

    [Fact]
    public void Time_scale_zero_freezes_game_time_tweens_while_real_time_ones_go_on()
    {
        using var w = new TweenWorld();
        var game = w.Make("game");
        var real = w.Make("real");
        game.Transform.TweenMove(new Vector2(10, 0), 1f).SetEase(Ease.Linear);
        real.Transform.TweenMove(new Vector2(10, 0), 1f).SetEase(Ease.Linear).SetUpdate(ignoreTimeScale: true);
        w.Frames(30);
        // Both moves are at 5 here. For the next 30 frames just the real-time one goes on, and it
        // finishes.
        w.World.Clock.TimeScale = 0;
        w.Frames(30);
        TweenWorld.Near(5f, game.Transform.Position.X, 1e-3f);
        TweenWorld.Near(10f, real.Transform.Position.X);
        Assert.Equal(1, w.Tweens.Count);
        w.World.Clock.TimeScale = 2;
        // At double speed 15 frames give the game-time move the 0.5 s it still lacks.
        w.Frames(15);
        TweenWorld.Near(10f, game.Transform.Position.X);
        Assert.Equal(0, w.Tweens.Count);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 1, 1)]
    public void A_delayed_call_counts_game_or_real_time(bool ignoreTimeScale, double timeScale, int callsAfterFiveSeconds)
    {
        using var w = new TweenWorld();
        w.World.Clock.TimeScale = timeScale;
        var calls = 0;
        w.Tweens.DelayedCall(5f, () => calls++, ignoreTimeScale);
        // Five seconds are 300 frames, so the call is due on the very next one.
        w.Frames(299);
        Assert.Equal(0, calls);
        w.Frames(1);
        Assert.Equal(callsAfterFiveSeconds, calls);
        // Ten more seconds show that the call does not repeat, and that at time scale 0 the
        // game-time call never comes due.
        w.Run(10);
        Assert.Equal(callsAfterFiveSeconds, calls);
    }

    [Fact]
    public void A_tween_started_during_a_frame_counts_from_that_frame()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        Tween tween = default;
        // Started from a timer inside frame 10: it must take its full 30 frames from there.
        w.Frames(9);
        w.Tweens.DelayedCall(0f, () => tween = o.Transform.TweenMove(new Vector2(1, 0), 0.5f));
        w.Frames(1);
        Assert.True(tween.IsActive);
        // The tween was created within this frame but has not moved yet: the frame that starts it
        // does not count toward its 30.
        Assert.Equal(Vector2.Zero, o.Transform.Position);
        w.Frames(29);
        Assert.True(tween.IsActive);
        w.Frames(1);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Legs_chained_through_completion_run_back_to_back_without_a_pause()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var legs = 0;
        var direction = -1f;
        // Flips the direction before using it, so from -1 the first leg goes to +3. It passes
        // itself as the completion callback, so each finished leg starts the next.
        void NextLeg()
        {
            legs++;
            direction = -direction;
            o.Transform.TweenMoveAdditive(new Vector2(3 * direction, 0), 0.5f).SetEase(Ease.Linear).OnComplete(NextLeg);
        }
        NextLeg();
        // Each leg ends on its exact frame, so after whole legs the walker is back at a turning point.
        w.Frames(60);
        // One leg from the direct call plus one for each of the two completed.
        Assert.Equal(3, legs);
        TweenWorld.Near(0f, o.Transform.Position.X);
        w.Frames(15);
        TweenWorld.Near(1.5f, o.Transform.Position.X, 1e-3f);
        w.Frames(45 + 600);
        // In all 720 frames have run, which is 24 full legs, with the 25th just started. One lost
        // frame per leg would shift these numbers.
        Assert.Equal(25, legs);
        TweenWorld.Near(0f, o.Transform.Position.X, 1e-3f);
        Assert.Equal(1, w.Tweens.Count);
    }
}
