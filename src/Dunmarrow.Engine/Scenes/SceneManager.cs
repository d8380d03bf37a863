namespace Dunmarrow.Engine.Scenes;

/// <summary>Named scenes built by code; one is open at a time beside the objects kept across changes.</summary>
public sealed class SceneManager
{
    private readonly GameWorld _world;
    private readonly Dictionary<string, (Action<GameWorld> Build, Func<GameWorld, IReadOnlyList<Action>>? Prepare)> _scenes = new(StringComparer.Ordinal);
    private SceneLoadOperation? _loading;

    internal SceneManager(GameWorld world) => _world = world;

    /// <summary>Name of the open scene, or empty before the first one opens.</summary>
    public string ActiveScene { get; private set; } = "";

    /// <summary>Raised after a scene has been built and opened.</summary>
    public event Action<string>? SceneOpened;

    /// <summary>
    /// Registers a scene. <paramref name="prepare"/> gives the work to do before the scene can open
    /// (reading data, warming caches); the loading progress follows it.
    /// </summary>
    public void Register(string name, Action<GameWorld> build, Func<GameWorld, IReadOnlyList<Action>>? prepare = null) =>
        _scenes[name] = (build, prepare);

    /// <summary>True when a scene of that name was registered.</summary>
    public bool IsRegistered(string name) => _scenes.ContainsKey(name);

    /// <summary>Closes the open scene and builds <paramref name="name"/> at once.</summary>
    public void Load(string name)
    {
        var entry = Get(name);
        if (entry.Prepare != null)
        {
            foreach (var step in entry.Prepare(_world))
            {
                step();
            }
        }
        Open(name, entry.Build);
    }

    /// <summary>Starts loading a scene over the next frames.</summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        var entry = Get(name);
        var steps = entry.Prepare?.Invoke(_world) ?? Array.Empty<Action>();
        _loading = new SceneLoadOperation(name, steps) { StartedFrame = _world.Clock.FrameCount };
        return _loading;
    }

    internal void StepLoading()
    {
        var op = _loading;
        if (op == null || op.StartedFrame >= _world.Clock.FrameCount)
        {
            return;
        }
        if (op.NextStep < op.Steps.Count)
        {
            op.Steps[op.NextStep++]();
            op.Progress = 0.9f * op.NextStep / op.Steps.Count;
            return;
        }
        op.Progress = 0.9f;
        if (!op.AllowSceneActivation)
        {
            return;
        }
        _loading = null;
        Open(op.SceneName, Get(op.SceneName).Build);
        op.Progress = 1f;
        op.IsDone = true;
    }

    private (Action<GameWorld> Build, Func<GameWorld, IReadOnlyList<Action>>? Prepare) Get(string name) =>
        _scenes.TryGetValue(name, out var e) ? e : throw new InvalidOperationException($"No scene is registered as '{name}'.");

    private void Open(string name, Action<GameWorld> build)
    {
        _world.ClearScene();
        ActiveScene = name;
        build(_world);
        SceneOpened?.Invoke(name);
    }
}
