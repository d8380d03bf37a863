namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// A scene being loaded. Progress runs from 0 to 0.9 while the scene's preparation steps run (one per
/// frame); it waits there until <see cref="AllowSceneActivation"/> is set, then the scene opens.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, IReadOnlyList<Action> steps)
    {
        SceneName = sceneName;
        Steps = steps;
    }

    public string SceneName { get; }

    /// <summary>0 to 0.9 while preparing, 1 once the scene is open.</summary>
    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal IReadOnlyList<Action> Steps { get; }

    internal int NextStep;

    internal long StartedFrame;
}
