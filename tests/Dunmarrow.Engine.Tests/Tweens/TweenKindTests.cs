/*
 * Checks what each kind of tween writes and which value it ends on. A theory runs the kinds listed
 * in Kinds through Build, which starts the tween and hands back a check of its end state. Further
 * tests look at the path in between: easing, additive moves, separate scale axes, punch swings,
 * jump arcs and the moment a start value is read. Rejected arguments and zero durations come last.
 * Expected values follow from the fixed step, in which 0.5 s is 30 frames.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

public class TweenKindTests
{
    /// <summary>
    /// A class, so that the tween's setter and the end check in Build work on the same instance.
    /// Its start value of 5 differs from both tested ends, 1 and 20.
    /// </summary>
    private sealed class Box
    {
        public float Value = 5f;
    }

    /// <summary>
    /// Each name needs a matching arm in Build, which throws on an unknown one. A new arm is tested
    /// only once its name is added here.
    /// </summary>
    public static TheoryData<string> Kinds() => new()
    {
        "move", "move3", "localMove", "moveAdditive", "localMoveAdditive", "scale", "scaleAxes", "scaleX", "scaleY",
        "punch", "jump", "fade", "to", "value",
    };

    /// <summary>Starts a 0.5 s tween of the given kind and returns the check of its end state.</summary>
    private static (Tween Tween, Action Check) Build(string kind, TweenWorld w, GameObject o, SpriteRenderer sr, Box box)
    {
        // The lambdas returned below capture these locals and read them when called, so they see
        // the state after the tween and not the one at its start.
        var t = o.Transform;
        var tw = w.Tweens;
        // The object starts at local (1, 1) under a parent at (1, 2) with scale 2, which is world
        // (3, 4). Adding (2, -2) in world space gives (5, 2), while adding (-10, 0) in local space
        // gives (-9, 1), with z going from 7 to 12. Single-axis scales must keep the other axis of
        // (0.9, 0.5).
        return kind switch
        {
            "move" => (tw.Move(t, new Vector2(5, 6), 0.5f), () => { TweenWorld.Near(new Vector2(5, 6), t.Position); TweenWorld.Near(7f, t.LocalZ); }),
            "move3" => (tw.Move(t, new Vector3(5, 6, 140), 0.5f), () => { TweenWorld.Near(new Vector2(5, 6), t.Position); TweenWorld.Near(140f, t.Z); }),
            "localMove" => (t.TweenLocalMove(new Vector2(-1, 3), 0.5f), () => TweenWorld.Near(new Vector2(-1, 3), t.LocalPosition)),
            "moveAdditive" => (t.TweenMoveAdditive(new Vector2(2, -2), 0.5f), () => TweenWorld.Near(new Vector2(5, 2), t.Position)),
            "localMoveAdditive" => (t.TweenLocalMoveAdditive(new Vector3(-10, 0, 5), 0.5f), () => { TweenWorld.Near(new Vector2(-9, 1), t.LocalPosition); TweenWorld.Near(12f, t.LocalZ); }),
            "scale" => (t.TweenScale(0.3f, 0.5f), () => TweenWorld.Near(new Vector2(0.3f, 0.3f), t.LocalScale)),
            "scaleAxes" => (t.TweenScale(new Vector2(2, 3), 0.5f), () => TweenWorld.Near(new Vector2(2, 3), t.LocalScale)),
            "scaleX" => (t.TweenScaleX(-0.3f, 0.5f), () => TweenWorld.Near(new Vector2(-0.3f, 0.5f), t.LocalScale)),
            "scaleY" => (t.TweenScaleY(2f, 0.5f), () => TweenWorld.Near(new Vector2(0.9f, 2f), t.LocalScale)),
            "punch" => (t.TweenPunchScale(new Vector2(0.2f, 0.2f), 0.5f), () => TweenWorld.Near(new Vector2(0.9f, 0.5f), t.LocalScale)),
            "jump" => (t.TweenJump(new Vector3(0.8f, 2.066f, 140), 0.5f, 1, 0.5f), () => { TweenWorld.Near(new Vector2(0.8f, 2.066f), t.Position); TweenWorld.Near(140f, t.Z); }),
            "fade" => (sr.TweenFade(0.3f, 0.5f), () => Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.3f), sr.Color)),
            "to" => (tw.To(() => box.Value, v => box.Value = v, 1f, 0.5f), () => Assert.Equal(1f, box.Value)),
            "value" => (tw.Value(10f, 20f, 0.5f, v => box.Value = v), () => Assert.Equal(20f, box.Value)),
            _ => throw new ArgumentException(kind),
        };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_lands_on_its_end_and_completes_once_when_its_time_is_up(string kind)
    {
        using var w = new TweenWorld();
        // A scaled, offset parent: world and local values differ, so a mix-up between them shows.
        var parent = w.Make("parent", new Vector2(1, 2));
        parent.Transform.LocalScale = new Vector2(2, 2);
        var o = w.Make("o", new Vector2(1, 1), parent);
        o.Transform.LocalZ = 7;
        // Unequal axes that are not 1 reveal a tween that overwrites the axis it should leave
        // alone or assumes a start of one.
        o.Transform.LocalScale = new Vector2(0.9f, 0.5f);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var box = new Box();
        var (tween, check) = Build(kind, w, o, sr, box);
        var completed = 0;
        tween.OnComplete(() => completed++);

        // One frame short of the 30 that 0.5 s takes: the tween must still be active, so finishing
        // early fails here.
        w.Frames(29);
        Assert.Equal(0, completed);
        Assert.True(tween.IsActive);

        w.Frames(1);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        check();

        // Stepping on shows that the end state holds and the callback does not run again.
        w.Frames(10);
        Assert.Equal(1, completed);
        check();
        Assert.Equal(0, w.Tweens.Count);
    }

    [Theory]
    [InlineData(Ease.Linear, 15, 0.5f)]
    [InlineData(Ease.InQuad, 15, 0.25f)]
    [InlineData(Ease.OutQuad, 15, 0.75f)]
    [InlineData(Ease.Linear, 6, 0.2f)]
    public void A_move_follows_its_easing_between_the_ends(Ease ease, int frames, float share)
    {
        using var w = new TweenWorld();
        var o = w.Make(position: new Vector2(2, 0));
        o.Transform.TweenMove(new Vector2(12, 0), 0.5f).SetEase(ease);
        w.Frames(frames);
        // The move covers 10 units from x = 2. InQuad at half time has done 0.5 * 0.5 = 0.25 of
        // it, which is x = 4.5; OutQuad has done 0.75, which is 9.5.
        TweenWorld.Near(new Vector2(2 + 10 * share, 0), o.Transform.Position, 1e-3f);
    }

    [Fact]
    public void A_tween_without_an_easing_uses_the_system_default()
    {
        using var w = new TweenWorld();
        w.Tweens.DefaultEase = Ease.InQuad;
        var o = w.Make();
        o.Transform.TweenMove(new Vector2(10, 0), 0.5f);
        w.Frames(15);
        // Frame 15 of 30 is half the time; squared by InQuad that is 0.25 of 10. A linear tween
        // would be at 5.
        TweenWorld.Near(2.5f, o.Transform.Position.X, 1e-3f);
    }

    [Fact]
    public void Additive_moves_add_up_with_each_other_and_with_direct_changes()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        o.Transform.TweenLocalMoveAdditive(new Vector2(2, 0), 0.5f).SetEase(Ease.InOutCubic);
        o.Transform.TweenLocalMoveAdditive(new Vector2(0, 3), 1f);
        w.Frames(20);
        // A direct change part way is kept: the tweens only add their change of each frame.
        o.Transform.LocalPosition += new Vector2(100, 0);
        w.Frames(40);
        // x is the 2 of the first tween plus the direct 100, and y is the 3 of the second. A tween
        // that wrote absolute positions would lose one of these parts.
        TweenWorld.Near(new Vector2(102, 3), o.Transform.LocalPosition);
    }

    [Fact]
    public void Scaling_the_two_axes_separately_at_once_reaches_both_ends()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        o.Transform.TweenScaleX(-0.3f, 1f);
        // Half as long as the x tween, so x goes on alone for 30 frames and must not put y back to
        // an earlier value.
        o.Transform.TweenScaleY(0.3f, 0.5f);
        w.Frames(60);
        TweenWorld.Near(new Vector2(-0.3f, 0.3f), o.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_punch_swings_toward_its_strength_and_rests_where_it_began(float elasticity, bool swingsBelowStart)
    {
        using var w = new TweenWorld();
        var o = w.Make();
        o.Transform.LocalScale = new Vector2(0.9f, 1f);
        o.Transform.TweenPunchScale(new Vector2(0.2f, 0.2f), 0.4f, 10, elasticity);
        float max = 0.9f, min = 0.9f;
        // The 0.4 s punch takes 24 frames. The extremes fall at no fixed frame, so the scale is
        // sampled after each one.
        for (var i = 0; i < 24; i++)
        {
            w.Frames(1);
            max = MathF.Max(max, o.Transform.LocalScale.X);
            min = MathF.Min(min, o.Transform.LocalScale.X);
        }
        Assert.True(max > 1.0f, $"the punch peaked at only {max}");
        // Elasticity 1 lets the scale swing clearly below its start of 0.9, and 0 keeps it from
        // doing so. The line at 0.85 leaves room for small deviations.
        Assert.Equal(swingsBelowStart, min < 0.85f);
        // The swing back is limited by the strength: 0.9 - 0.2 = 0.7.
        Assert.True(min >= 0.9f - 0.2f - 1e-4f);
        TweenWorld.Near(new Vector2(0.9f, 1f), o.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1, 30, 0.5f)]
    [InlineData(1, 15, 0.375f)]
    [InlineData(2, 30, 0f)]
    [InlineData(2, 15, 0.5f)]
    [InlineData(3, 10, 0.5f)]
    public void A_jump_hops_above_the_straight_path(int jumps, int frame, float height)
    {
        using var w = new TweenWorld();
        var o = w.Make();
        o.Transform.TweenJump(new Vector2(6, 0), 0.5f, jumps, 1f).SetEase(Ease.Linear);
        w.Frames(frame);
        // Each hop is a parabola over its own share of the time. One jump at a quarter gives 4 *
        // 0.5 * 0.25 * 0.75 = 0.375; two jumps touch the path at halftime; the first of three
        // peaks at frame 10 of 60.
        TweenWorld.Near(new Vector2(6 * frame / 60f, height), o.Transform.Position, 1e-3f);
    }

    [Fact]
    public void A_fade_keeps_the_colour_and_a_tween_reads_its_start_when_it_begins()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var text = o.AddComponent<WorldText>();
        text.Color = new Color(1, 0, 0, 0.8f);
        text.TweenFade(0f, 0.5f).SetEase(Ease.Linear);
        // The start alpha is read on the first step, so a change made before it counts.
        text.Color = new Color(1, 0, 0, 1f);
        w.Frames(15);
        // Half of the fade from alpha 1 gives 0.5; reading the start at creation would give 0.4.
        // Alpha is rounded because this compares colours exactly.
        Assert.Equal(new Color(1, 0, 0, 0.5f), text.Color with { A = MathF.Round(text.Color.A, 4) });
    }

    [Fact]
    public void Invalid_settings_are_refused_at_once()
    {
        using var w = new TweenWorld();
        var t = w.Make().Transform;
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMove(Vector2.One, -1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMove(Vector2.One, float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenJump(Vector2.One, 1f, 0, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenPunchScale(Vector2.One, 1f, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMove(Vector2.One, 1f).SetDelay(-1));
        Assert.Throws<ArgumentNullException>(() => w.Tweens.DelayedCall(1f, null!));
        // The one tween left is that of the SetDelay case, which was already registered when the
        // setter threw. The other calls failed before adding anything.
        Assert.Equal(1, w.Tweens.Count);
    }

    [Fact]
    public void A_zero_length_tween_lands_on_the_next_frame()
    {
        using var w = new TweenWorld();
        var o = w.Make();
        var done = false;
        o.Transform.TweenMove(new Vector2(3, 3), 0f).OnComplete(() => done = true);
        // Even with no duration the move is applied by a step, and that single step also runs the
        // callback.
        w.Frames(1);
        Assert.True(done);
        TweenWorld.Near(new Vector2(3, 3), o.Transform.Position);
    }
}
