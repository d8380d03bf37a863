using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Maths;
using Dunmarrow.Engine.Particles;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Pooling;
using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.Storage;
using Dunmarrow.Engine.Time;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Everything one running game owns: the scene tree, the clock, the timers and every engine system.
/// A host creates one world and steps it a frame at a time.
/// </summary>
public sealed partial class GameWorld
{
    private readonly List<GameObject> _roots = new();

    /// <summary>A world with its own clock, random source, scene tree and systems; the data folder is created.</summary>
    public GameWorld(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Directory.CreateDirectory(Options.DataFolder);
        Log = new GameLog(Options.LogSink) { File = new LogFile(Options.DataFolder) };
        Clock = new GameClock();
        Random = new RandomSource(Options.Seed);
        Lifecycle = new Lifecycle();
        Scheduler = new Scheduler(Clock);
        Coroutines = new CoroutineRunner(Clock);
        Input = new InputState();
        Camera = new Camera2D();
        Scenes = new SceneManager(this);
        PrefabRoot = new GameObject(this, "__prefabs");
        PrefabRoot.SetActive(false);
        _roots.Remove(PrefabRoot);

        Tweens = new TweenSystem(this);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem(this);
        Ui = new UiSystem(this);
        Audio = new AudioSystem(this);
        Particles = new ParticleSystemManager(this);
        Pool = new ObjectPool(this);
        Storage = new SaveStorage(this);
        Services = new ServiceHub(this);
        Content = new ContentLoader(this);
    }

    /// <summary>What the host told the world about the machine.</summary>
    public WorldOptions Options { get; }

    /// <summary>The debug log.</summary>
    public GameLog Log { get; }

    /// <summary>Game and real time of the frame.</summary>
    public GameClock Clock { get; }

    /// <summary>The one seeded random source.</summary>
    public RandomSource Random { get; }

    /// <summary>Named timers of every component.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>Coroutines of every component.</summary>
    public CoroutineRunner Coroutines { get; }

    /// <summary>The pointer, wheel and back key of this frame.</summary>
    public InputState Input { get; }

    /// <summary>The orthographic world camera.</summary>
    public Camera2D Camera { get; }

    /// <summary>Registered scenes, loading and the scene now open.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Tweens of every object.</summary>
    public TweenSystem Tweens { get; }

    /// <summary>Colliders, bodies and their contacts.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Animators and frame animations.</summary>
    public AnimationSystem Animation { get; }

    /// <summary>The canvas, its layout and pointer events.</summary>
    public UiSystem Ui { get; }

    /// <summary>Effects, music and their volumes.</summary>
    public AudioSystem Audio { get; }

    /// <summary>Particle effects.</summary>
    public ParticleSystemManager Particles { get; }

    /// <summary>Spawned copies of templates and their reuse.</summary>
    public ObjectPool Pool { get; }

    /// <summary>Saved files and preferences in the data folder.</summary>
    public SaveStorage Storage { get; }

    /// <summary>Clock, language, network, advertisements, analytics and the other outside services.</summary>
    public ServiceHub Services { get; }

    /// <summary>Designer data read from the data folder.</summary>
    public ContentLoader Content { get; }

    /// <summary>
    /// Counts changes that can move a UI box (activation, parenting, order, UI transforms); the canvas lays
    /// itself out again only after one when no pointer needs it.
    /// </summary>
    internal long LayoutVersion;

    /// <summary>Set once the game asked to end; the host closes after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the application (it sends the quit call first).</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Inactive holder of templates; nothing under it wakes or updates.</summary>
    public GameObject PrefabRoot { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Top-level objects of the live scene and those kept across scene changes, in order.</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Raised at the end of the frame for each object that is being removed, before it is detached.</summary>
    public event Action<GameObject>? ObjectDestroyed;

    /// <summary>Raised for each component removed on its own or with its object.</summary>
    public event Action<Component>? ComponentDestroyed;

    /// <summary>Creates a template under <see cref="PrefabRoot"/>; it stays asleep until copied.</summary>
    public GameObject CreatePrefab(string name) => new(this, name, PrefabRoot);

    internal void AddRoot(GameObject o)
    {
        _roots.Add(o);
        Lifecycle.RefreshActivation(o);
    }

    internal void RemoveRoot(GameObject o) => _roots.Remove(o);

    internal int RootIndex(GameObject o) => _roots.IndexOf(o);

    internal void SetRootIndex(GameObject o, int index)
    {
        _roots.Remove(o);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }

    internal void RaiseDestroyed(GameObject o) => ObjectDestroyed?.Invoke(o);

    internal void RaiseDestroyed(Component c) => ComponentDestroyed?.Invoke(c);
}
