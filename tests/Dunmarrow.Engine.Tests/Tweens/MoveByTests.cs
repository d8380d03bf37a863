/*
 * Exercises MoveBy and StopMoveBy in a headless TweenWorld, where 60 frames make one second. Each
 * test starts moves, steps a counted number of frames and compares positions part way and at the
 * end.
 */
using System.Numerics;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

public class MoveByTests
{
    [Fact]
    public void MoveBy_shifts_the_object_by_the_delta_over_the_time()
    {
        using var w = new TweenWorld();
        var text = w.Make("text", new Vector2(1, 1));
        var done = false;
        text.MoveBy(new Vector3(0, 0.5f, 2), 1f).OnComplete(() => done = true);
        w.Frames(30);
        // Frame 30 is half of the second, so half of the 0.5 is added to the starting y: 1.25.
        TweenWorld.Near(new Vector2(1, 1.25f), text.Transform.LocalPosition, 1e-3f);
        w.Frames(30);
        Assert.True(done);
        TweenWorld.Near(new Vector2(1, 1.5f), text.Transform.LocalPosition);
        TweenWorld.Near(2f, text.Transform.LocalZ);
    }

    [Fact]
    public void StopMoveBy_stops_the_relative_moves_only_and_leaves_them_where_they_are()
    {
        using var w = new TweenWorld();
        var text = w.Make("text");
        var text2 = w.Make("text2");
        text.MoveBy(new Vector2(0, 1), 1f);
        text2.MoveBy(new Vector2(0, 1), 1f);
        var fade = text.Transform.TweenScale(2f, 1f);
        var walk = text.Transform.TweenLocalMoveAdditive(new Vector2(4, 0), 1f).SetEase(Ease.Linear);
        w.Frames(30);
        // The count is 1 although the transform carries a scale tween and an additive move too.
        // Those run on, so x still reaches 4 while y stays at 0.5.
        Assert.Equal(1, text.StopMoveBy());
        w.Frames(30);
        TweenWorld.Near(new Vector2(4, 0.5f), text.Transform.LocalPosition, 1e-3f);
        TweenWorld.Near(new Vector2(0, 1), text2.Transform.LocalPosition);
        Assert.False(fade.IsActive);
        Assert.False(walk.IsActive);
        TweenWorld.Near(new Vector2(2, 2), text.Transform.LocalScale);
        Assert.Equal(0, text.StopMoveBy());
    }
}
