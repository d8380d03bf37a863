using Dunmarrow.Engine.Input;

namespace Dunmarrow.Engine.Scenes;

public sealed partial class GameWorld
{
    /// <summary>
    /// Runs one frame: input, Start, Update, timers and coroutines, scene loading, tweens, physics,
    /// animation, LateUpdate, then the destroys requested during the frame.
    /// </summary>
    public void RunFrame(double deltaSeconds, in InputFrame input)
    {
        Clock.BeginFrame(deltaSeconds);
        Input.BeginFrame(input);
        Services.Pump();
        Lifecycle.RunStarts();
        Ui.ProcessInput();
        Lifecycle.RunUpdate();
        Scheduler.Run();
        Coroutines.Run();
        Scenes.StepLoading();
        Tweens.Update();
        Physics.Step(Clock.DeltaTime);
        Animation.Update();
        Particles.Update();
        Lifecycle.RunLateUpdate();
        ProcessDestroys();
        Audio.EndFrame();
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
