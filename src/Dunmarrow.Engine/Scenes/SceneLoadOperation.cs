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

    /// <summary>Name of the scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>0 to 0.9 while preparing, 1 once the scene is open.</summary>
    public float Progress { get; internal set; }

    /// <summary>False holds the new scene back at 0.9 until set to true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True once the scene is open.</summary>
    public bool IsDone { get; internal set; }

    internal IReadOnlyList<Action> Steps { get; }

    internal int NextStep;

    internal long StartedFrame;
}
