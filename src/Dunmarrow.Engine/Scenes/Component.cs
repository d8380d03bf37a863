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

    /// <summary>The object the component is on.</summary>
    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The world the object lives in.</summary>
    public GameWorld World => GameObject.World;

    /// <summary>The world's clock.</summary>
    public GameClock Time => GameObject.World.Clock;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>Whether the component takes part in updates and events; switching it calls OnEnable or OnDisable.</summary>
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

    /// <summary>True when enabled, on an active object and not destroyed.</summary>
    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true } && !IsDestroyed;

    /// <summary>True once destroyed (at the end of the frame it was asked for).</summary>
    public bool IsDestroyed { get; internal set; }

    // Lifecycle state kept by the world.
    internal bool Awoken;
    internal bool Started;
    internal bool EnableCalled;
    // Places in the per-frame lists of the world: the lifecycle's enabled, updating and late updating,
    // then the animation's and the particles'.
    internal const int AnimationSlot = 3, ParticleSlot = 4;
    internal SlotNumbers Slots = SlotNumbers.None;
    internal bool StartQueued;
    // Which of Update and LateUpdate the component's type overrides, once the lifecycle has looked
    // (Lifecycle.CallsKnown set); a copy is of the same type and keeps it.
    internal byte LifecycleCalls;
    // Which pointer handler interfaces the component takes, once the canvas has asked (UiSystem.KindsOf).
    internal int HandlerKinds;

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Called once when the component first wakes (its object active), before OnEnable.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called once before the first Update, at the start of the next frame.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Called each time the component stops being active and enabled.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Called every frame while active and enabled.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called every frame after animation.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Called when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The application was paused (minimised, out of focus) or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>The application is closing.</summary>
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>A trigger collider began to touch another collider.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>A trigger collider stopped touching another collider.</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>A solid collider began to touch another.</summary>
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
        copy.Slots = SlotNumbers.None;
        copy.StartQueued = false;
        copy.IsDestroyed = false;
        copy.PendingTimers = null;
        copy._timerBindings = null;
        return copy;
    }

    /// <summary>Starts a coroutine owned by this component; its first step runs next frame.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    /// <summary>Stops one coroutine of this component; null is ignored.</summary>
    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null)
        {
            World.Coroutines.Stop(coroutine);
        }
    }

    /// <summary>Stops every coroutine of this component.</summary>
    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    /// <summary>Copies <paramref name="template"/> with its components, under <paramref name="parent"/> when given.</summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null) => World.Instantiate(template, parent);

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy(GameObject target) => World.Destroy(target);

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy(Component target) => World.Destroy(target);

    /// <summary>The first component of type <typeparamref name="T"/> on the object, or null.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <inheritdoc />
    public override string ToString() => _gameObject == null ? GetType().Name : $"{GetType().Name}({_gameObject.Path})";
}
