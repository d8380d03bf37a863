using System.Collections;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Time;

namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The world calls the lifecycle methods; named timers
/// and coroutines belong to the component and end when it is destroyed.
/// </summary>
public abstract partial class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    internal GameObject? GameObjectOrNull => _gameObject;

    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public GameWorld World => GameObject.World;

    public GameClock Time => GameObject.World.Clock;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (_gameObject != null && !IsDestroyed)
            {
                GameObject.TouchLayout();
                World.Lifecycle.EnabledChanged(this);
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true } && !IsDestroyed;

    public bool IsDestroyed { get; internal set; }

    // Lifecycle state kept by the world.
    internal bool Awoken;
    internal bool Started;
    internal bool EnableCalled;
    // Places in the lifecycle's lists: enabled, updating, late updating.
    internal int[] Slots = { -1, -1, -1 };
    internal bool StartQueued;

    internal void Attach(GameObject owner) => _gameObject = owner;

    protected internal virtual void Awake() { }

    protected internal virtual void Start() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    protected internal virtual void OnCollisionEnter2D(Collider2D other) { }

    /// <summary>
    /// Called on the copy after <see cref="GameWorld.Instantiate(GameObject, GameObject?)"/> has
    /// copied the fields and remapped references; engine components reset their runtime state here.
    /// </summary>
    protected internal virtual void OnCloned(CloneMap map) { }

    internal Component CloneRaw()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.Awoken = false;
        copy.Started = false;
        copy.EnableCalled = false;
        copy.Slots = new[] { -1, -1, -1 };
        copy.StartQueued = false;
        copy.IsDestroyed = false;
        copy.PendingTimers = null;
        copy._timerBindings = null;
        return copy;
    }

    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null)
        {
            World.Coroutines.Stop(coroutine);
        }
    }

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    public GameObject Instantiate(GameObject template, GameObject? parent = null) => World.Instantiate(template, parent);

    public void Destroy(GameObject target) => World.Destroy(target);

    public void Destroy(Component target) => World.Destroy(target);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public override string ToString() => _gameObject == null ? GetType().Name : $"{GetType().Name}({_gameObject.Path})";
}
