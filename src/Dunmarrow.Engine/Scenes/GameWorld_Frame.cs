using Dunmarrow.Engine.Input;

namespace Dunmarrow.Engine.Scenes;

public sealed partial class GameWorld
{
    private static readonly FramePhase[] Phases =
    [
        new("pump", static w => w.Services.Pump()),
        new("starts", static w => w.Lifecycle.RunStarts()),
        new("ui", static w => w.Ui.ProcessInput()),
        new("update", static w => w.Lifecycle.RunUpdate()),
        new("timers", static w => w.Scheduler.Run()),
        new("coroutines", static w => w.Coroutines.Run()),
        new("loading", static w => w.Scenes.StepLoading()),
        new("tweens", static w => w.Tweens.Update()),
        new("physics", static w => w.Physics.Step(w.Clock.DeltaTime)),
        new("animation", static w => w.Animation.Update()),
        new("particles", static w => w.Particles.Update()),
        new("late", static w => w.Lifecycle.RunLateUpdate()),
        new("destroys", static w => w.ProcessDestroys()),
        new("audio", static w => w.Audio.EndFrame()),
    ];

    /// <summary>
    /// The phases of a frame in the order they run: service callbacks, Start, UI input, Update, timers and
    /// coroutines, scene loading, tweens, physics, animation, particles, LateUpdate, the destroys requested
    /// during the frame, then the sounds of the frame.
    /// </summary>
    public static IReadOnlyList<FramePhase> FramePhases => Phases;

    /// <summary>Runs one frame: <see cref="BeginFrame"/>, then every phase of <see cref="FramePhases"/>.</summary>
    public void RunFrame(double deltaSeconds, in InputFrame input)
    {
        BeginFrame(deltaSeconds, input);
        foreach (var phase in Phases)
        {
            phase.Run(this);
        }
    }

    /// <summary>Moves the clock on by one frame and takes the frame's input; the phases run after it.</summary>
    public void BeginFrame(double deltaSeconds, in InputFrame input)
    {
        Clock.BeginFrame(deltaSeconds);
        Input.BeginFrame(input);
    }

    /// <summary>Tells every live component that the application was paused or resumed.</summary>
    public void SendApplicationPause(bool paused)
    {
        Lifecycle.Broadcast(c => c.OnApplicationPause(paused));
        ProcessDestroys();
    }

    /// <summary>Tells every live component that the application is closing.</summary>
    public void SendApplicationQuit()
    {
        Lifecycle.Broadcast(static c => c.OnApplicationQuit());
        ProcessDestroys();
    }
}
