/*
 * Checks how tweens end early: by Kill or Complete on a handle, by a kill on a target, or because
 * their object or component is destroyed. Each test starts tweens in a TweenWorld, ends some part
 * way and steps on to see that the ended ones stay still and the others survive. Callback counters
 * separate completion, which runs OnComplete, from a plain stop, which does not. The last two
 * tests cover handles with no live tween behind them.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

public class TweenKillTests
{
    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Killing_a_tween_stops_it_where_it_is_or_completes_it(bool complete, float endX, int calls)
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var done = 0;
        var tween = o.Transform.TweenMove(new Vector2(10, 0), 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        // Half of the linear second has passed, so a plain kill leaves x at 5 and a completing
        // kill moves it to 10.
        w.Frames(30);
        tween.Kill(complete);
        // The second kill finds the tween already ended. With completion on, the callback count
        // must stay at 1.
        tween.Kill(complete);
        w.Frames(60);
        Assert.False(tween.IsActive);
        Assert.Equal(calls, done);
        TweenWorld.Near(endX, o.Transform.Position.X, 1e-3f);
    }

    [Fact]
    public void Completing_a_tween_that_never_began_reads_its_start_then_lands_at_the_end()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        o.Transform.LocalScale = new Vector2(0.9f, 1f);
        // Both tweens are still in their one-second delay when completed at frame 10, so neither
        // has read its start value yet.
        var punch = o.Transform.TweenPunchScale(new Vector2(0.2f, 0.2f), 0.4f).SetDelay(1f);
        var grow = o.Transform.TweenScaleY(3f, 0.4f).SetDelay(1f);
        w.Frames(10);
        // A punch rests where it began, so completing it has to read the scale (0.9, 1) first. The
        // y tween then changes y alone to 3 and keeps x at 0.9.
        punch.Complete();
        grow.Complete();
        TweenWorld.Near(new Vector2(0.9f, 3f), o.Transform.LocalScale);
    }

    [Theory]
    [InlineData("transform", 1, true, false)]
    [InlineData("object", 2, true, true)]
    [InlineData("renderer", 1, false, true)]
    public void Kill_by_target_ends_the_tweens_of_that_target_only(string target, int killed, bool moveEnds, bool fadeEnds)
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var sr = o.AddComponent<SpriteRenderer>();
        var other = w.Make("other");
        var move = o.Transform.TweenMove(new Vector2(10, 0), 1f);
        var fade = sr.TweenFade(0f, 1f);
        var untouched = other.Transform.TweenMove(new Vector2(10, 0), 1f);
        // The same two tweens are looked up by three keys. The transform and the renderer each
        // match their own tween, and the game object matches both, hence the counts 1, 1 and 2.
        object key = target switch
        {
            "transform" => o.Transform,
            "object" => o,
            _ => sr,
        };
        Assert.Equal(killed, w.Tweens.Kill(key));
        Assert.Equal(!moveEnds, move.IsActive);
        Assert.Equal(!fadeEnds, fade.IsActive);
        Assert.True(untouched.IsActive);
        // Asking for the object also finds tweens on its transform and renderer, so this is true
        // while either of the two is left.
        Assert.Equal(!moveEnds || !fadeEnds, w.Tweens.IsTweening(o));
    }

    [Fact]
    public void Kill_with_completion_runs_each_callback_and_keeps_tweens_those_callbacks_start()
    {
        using var w = new TweenWorld();
        var icon = w.Make("icon");
        var done = 0;
        icon.Transform.TweenScale(2f, 1f).OnComplete(() => done++);
        icon.Transform.TweenMove(new Vector2(4, 4), 1f).OnComplete(() =>
        {
            done++;
            // This move starts while the kill is still going through the object's tweens. It must
            // be neither counted nor ended by that same kill.
            icon.Transform.TweenMove(Vector2.Zero, 1f);
        });
        w.Frames(10);
        Assert.Equal(2, icon.KillTweens(complete: true));
        Assert.Equal(2, done);
        TweenWorld.Near(new Vector2(2, 2), icon.Transform.LocalScale);
        // The follow-up move toward zero has not been stepped yet, so the icon is still at the end
        // of the first move.
        TweenWorld.Near(new Vector2(4, 4), icon.Transform.Position);
        Assert.True(w.Tweens.IsTweening(icon.Transform));
    }

    [Fact]
    public void Destroying_an_object_ends_its_tweens_and_those_of_its_children_without_completing()
    {
        using var w = new TweenWorld();
        var root = w.Make("root");
        var child = w.Make("child", parent: root);
        var childText = child.AddComponent<WorldText>();
        var keep = w.Make("keep");
        var done = 0;
        root.Transform.TweenMove(new Vector2(5, 0), 1f).OnComplete(() => done++);
        child.Transform.TweenScale(3f, 1f).OnComplete(() => done++);
        childText.TweenFade(0f, 1f).OnComplete(() => done++);
        // A generic tween has no object of its own; SetTarget ties it to the child, so it ends
        // with the hierarchy like the other three.
        w.Tweens.To(() => 0f, _ => { }, 1f, 1f).SetTarget(child).OnComplete(() => done++);
        var kept = keep.Transform.TweenMove(new Vector2(5, 0), 1f);
        w.Frames(10);
        w.World.Destroy(root);
        w.Frames(1);
        Assert.Equal(1, w.Tweens.Count);
        Assert.True(kept.IsActive);
        // Two seconds outlast each one-second tween, so a callback that was merely late would have
        // run by now.
        w.Run(2);
        Assert.Equal(0, done);
    }

    [Fact]
    public void Destroying_a_colour_component_ends_its_fade_but_not_the_object_tweens()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var sr = o.AddComponent<SpriteRenderer>();
        var fade = sr.TweenFade(0f, 1f);
        var move = o.Transform.TweenMove(Vector2.One, 1f);
        // Just the renderer goes. Its fade ends with it, while the move belongs to the transform,
        // which stays.
        w.World.Destroy(sr);
        w.Frames(1);
        Assert.False(fade.IsActive);
        Assert.True(move.IsActive);
    }

    [Fact]
    public void A_recycled_handle_does_nothing_to_the_tween_that_reuses_its_entry()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var old = o.Transform.TweenMove(new Vector2(1, 0), 0.1f);
        // Half a second is well past the 0.1 s move, so its entry is free before the next tween
        // starts.
        w.Run(0.5);
        Assert.Equal(0, w.Tweens.Count);
        var fresh = o.Transform.TweenMove(new Vector2(9, 0), 1f).SetEase(Ease.Linear);
        // The settings of the stale handle must not reach the new tween.
        old.SetEase(Ease.InExpo).SetLoops(5).SetDelay(3).OnComplete(() => throw new InvalidOperationException("stale"));
        old.Kill();
        old.Complete();
        Assert.False(old.IsActive);
        Assert.True(fresh.IsActive);
        Assert.NotEqual(old, fresh);
        w.Frames(60);
        // Had the stale delay of 3 s or the five loops reached the new tween, it could not be at 9
        // and finished after 60 frames.
        TweenWorld.Near(9f, o.Transform.Position.X);
        Assert.False(fresh.IsActive);
    }

    [Fact]
    public void The_empty_handle_and_tweens_on_destroyed_objects_are_harmless()
    {
        using var w = new TweenWorld();
        Tween none = default;
        // Setters on a default handle return a handle that can be chained further, so callers need
        // no check of their own.
        Assert.False(none.SetEase(Ease.OutBack).SetLoops(2).OnComplete(() => { }).IsActive);
        none.Complete();
        var o = w.Make();
        w.World.Destroy(o);
        w.Frames(1);
        // Starting a tween on a destroyed object gives an inactive handle and registers nothing,
        // instead of throwing.
        var late = o.Transform.TweenMove(Vector2.One, 1f);
        Assert.False(late.IsActive);
        Assert.Equal(0, w.Tweens.Count);
    }
}
