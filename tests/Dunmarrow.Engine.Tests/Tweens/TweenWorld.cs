/*
 * Gives the tween tests a world without a display, made by HeadlessHost and released with it in
 * Dispose. Tests create objects with Make, advance time with Frames or Run, and compare results
 * with Near. Run rounds to whole frames, so 10.1 s becomes 606.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Engine.Tests.Tweens;

/// <summary>A headless world on the fixed 1/60 s step, with helpers to count frames in seconds.</summary>
internal sealed class TweenWorld : IDisposable
{
    public const float Tolerance = 1e-4f;

    public TweenWorld() => Host = HeadlessHost.Create();

    public HeadlessHost Host { get; }

    public void Dispose() => Host.Dispose();

    public GameWorld World => Host.World;

    public TweenSystem Tweens => World.Tweens;

    public GameObject Make(string name = "thing", Vector2 position = default, GameObject? parent = null)
    {
        var o = new GameObject(World, name, parent);
        // The position is local, so under a parent it is relative to that parent.
        o.Transform.LocalPosition = position;
        return o;
    }

    /// <summary>Steps the frames that <paramref name="seconds"/> of time take.</summary>
    public void Run(double seconds) => Host.StepFrames((int)Math.Round(seconds * 60));

    public void Frames(int n) => Host.StepFrames(n);

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = Tolerance)
    {
        // A NaN distance makes the comparison false, so it fails the test.
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    public static void Near(float expected, float actual, float tolerance = Tolerance)
    {
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
