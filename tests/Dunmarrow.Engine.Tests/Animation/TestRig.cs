using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Animation;

/// <summary>
/// A fighter as the game builds it: "Hero" (carrying the fighter's controller) over "Animation" (the
/// animator) over Pelvis/Torso/ArmR bones, on a headless host stepping 1/60 s frames.
/// </summary>
internal sealed class TestRig : IDisposable
{
    public TestRig(AnimatorController? controller = null)
    {
        Host = HeadlessHost.Create(_ => { });
        Hero = new GameObject(World, "Hero");
        Listener = Hero.AddComponent<EventListener>();
        Animated = new GameObject(World, "Animation", Hero);
        Pelvis = new GameObject(World, "Pelvis", Animated);
        Torso = new GameObject(World, "Torso", Pelvis);
        Arm = new GameObject(World, "ArmR", Torso);
        Animator = Animated.AddComponent<Animator>();
        if (controller != null)
        {
            Animator.Controller = controller;
        }
    }

    public HeadlessHost Host { get; }

    public void Dispose() => Host.Dispose();

    public GameWorld World => Host.World;

    public GameObject Hero { get; }

    public EventListener Listener { get; }

    public GameObject Animated { get; }

    public GameObject Pelvis { get; }

    public GameObject Torso { get; }

    public GameObject Arm { get; }

    public Animator Animator { get; }

    public void Frames(int n) => Host.StepFrames(n);

    /// <summary>A clip that moves the arm's x from 0 to 10 and turns it from 0 to 90 degrees over <paramref name="length"/> s.</summary>
    public static AnimationClip Swing(string name = "Swing", float length = 1f, bool loop = false, params AnimationEvent[] events) =>
        new(name, length, loop,
        [
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.PositionX, [new(0, 0), new(length, 10)]),
            new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.Rotation, [new(0, 0), new(length, 90)]),
        ], events);

    /// <summary>A clip that only holds the arm's x at <paramref name="x"/>, so a test can tell which state is showing.</summary>
    public static AnimationClip Hold(string name, float x, float length = 1f, bool loop = true) =>
        new(name, length, loop, [new BoneCurve("Pelvis/Torso/ArmR", CurveProperty.PositionX, [new(0, x)])]);
}

/// <summary>Records the animation events a fighter's controller receives.</summary>
internal sealed class EventListener : Component
{
    public List<string> Calls { get; } = new();

    public Action<string>? OnCall { get; set; }

    public void Hit() => Record("Hit");

    // Handlers are often private in game code; they must still be found.
    private void ThrowSupply() => Record("ThrowSupply");

    public void Say(string text) => Record("Say:" + text);

    public void Count(int n) => Record("Count:" + n);

    public void Scale(float f) => Record("Scale:" + f.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void Record(string call)
    {
        Calls.Add(call + "@" + World.Clock.FrameCount);
        OnCall?.Invoke(call);
    }
}

/// <summary>A router on the animated object itself, as rigs carry one.</summary>
internal sealed class OwnRouter : Component
{
    public List<string> Names { get; } = new();

    public void CustomEvent(string name) => Names.Add(name);
}
