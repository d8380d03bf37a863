using System.Numerics;
using Dunmarrow.Engine.Scenes;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// The world's 2D physics. Each frame, after the tweens, it moves bodies to where the game put their
/// transforms, steps the simulation, writes dynamic bodies back, finds trigger overlaps and solid
/// contacts, and calls the enter and exit handlers of the components of both objects. Nothing moves
/// or touches while game time stands still.
/// </summary>
public sealed partial class PhysicsWorld
{
    // A long hitch is simulated as one bounded step rather than letting bodies tunnel.
    private const float MaxStep = 1f / 20f;

    private readonly GameWorld _world;
    private readonly List<Collider2D> _colliders = new();
    // The registered colliders that are or were lately switched on; the others take part in nothing.
    private readonly List<Collider2D> _watched = new();
    private readonly List<Rigidbody2D> _bodies = new();
    // The registered bodies that are live, or were switched off since the last step.
    private readonly List<Rigidbody2D> _watchedBodies = new();
    // The transforms the last step wrote the bodies' poses to.
    private readonly List<Transform> _written = new();
    private int _nextId;
    private bool _aetherChanged;
    // The simulation's contact list may differ from the solid pairs last read from it.
    private bool _contactsStale;

    internal PhysicsWorld(GameWorld world)
    {
        _world = world;
        Aether = new AetherWorld(nkast.Aether.Physics2D.Common.Vector2.Zero);
        _world.ComponentDestroyed += OnComponentDestroyed;
    }

    /// <summary>Acceleration of every dynamic body, scaled by its <see cref="Rigidbody2D.GravityScale"/>.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    internal AetherWorld Aether { get; }

    /// <summary>The corners of a shape on their way to the physics library, which copies them.</summary>
    internal nkast.Aether.Physics2D.Common.Vertices ShapeScratch { get; } = new(PolygonCollider2D.MaxPoints);

    internal int ColliderCount => _colliders.Count;

    internal void Step(double deltaSeconds)
    {
        if (deltaSeconds <= 0)
        {
            return;
        }
        var kept = 0;
        for (var i = 0; i < _watchedBodies.Count; i++)
        {
            var body = _watchedBodies[i];
            if (body.RegistryIndex < 0)
            {
                body.Watched = false;
                continue;
            }
            body.SyncBody(this);
            if (body.IsLive)
            {
                // Stored only when it moves up: a store into the list is checked and costs more than the read.
                if (kept != i)
                {
                    _watchedBodies[kept] = body;
                }
                kept++;
            }
            else
            {
                body.Watched = false;
            }
        }
        _watchedBodies.RemoveRange(kept, _watchedBodies.Count - kept);
        var stamp = BeginContacts();
        // One pass puts the fixtures right and sees which colliders changed; a step that moved bodies
        // has the colliders on or under them looked at again.
        RefreshColliders(stamp);
        var needs = StepNeeds.None;
        for (var i = 0; i < _watchedBodies.Count; i++)
        {
            needs |= _watchedBodies[i].BeforeStep(Gravity);
        }
        // With every body asleep or still, a step would change nothing: asleep bodies are not solved and their
        // contacts not updated. Things added, removed or moved by hand matter only once a dynamic body can
        // touch them, and wait for the first step there is.
        if ((needs & StepNeeds.Moving) != 0 || (_aetherChanged && (needs & StepNeeds.Dynamic) != 0))
        {
            _aetherChanged = false;
            _contactsStale = true;
            Aether.Step(MathF.Min((float)deltaSeconds, MaxStep));
            _written.Clear();
            for (var i = 0; i < _watchedBodies.Count; i++)
            {
                if (_watchedBodies[i].AfterStep())
                {
                    _written.Add(_watchedBodies[i].Transform);
                }
            }
            RefreshWritten(stamp);
        }
        if (FindContacts(stamp))
        {
            DeliverContacts();
        }
        else
        {
            DeliverPendingEnters();
        }
    }

    /// <summary>Notes that the simulation's bodies or fixtures were changed outside a step, so the next one must run.</summary>
    internal void AetherChanged()
    {
        _aetherChanged = true;
        _contactsStale = true;
    }

    internal void Register(Collider2D collider)
    {
        collider.Id = ++_nextId;
        collider.RegistryIndex = _colliders.Count;
        _colliders.Add(collider);
        Watch(collider);
        collider.Rigidbody = collider.GameObject.GetComponent<Rigidbody2D>();
        collider.ShapeChanged();
        AetherChanged();
    }

    /// <summary>Has the steps look at a collider switched on again; they stop once they find it off.</summary>
    internal void Watch(Collider2D collider)
    {
        if (!collider.Watched && collider.RegistryIndex >= 0)
        {
            collider.Watched = true;
            collider.WatchSlot = _watched.Count;
            _watched.Add(collider);
            if (_settled.Length < _watched.Count)
            {
                Array.Resize(ref _settled, _watched.Count * 2);
                Array.Resize(ref _bounds, _watched.Count * 2);
            }
            _settled[collider.WatchSlot] = default;
            _bounds[collider.WatchSlot] = default;
        }
    }

    /// <summary>Has the steps look at a body switched on again; they stop once they find it off (its simulation body off with it).</summary>
    internal void Watch(Rigidbody2D body)
    {
        if (!body.Watched && body.RegistryIndex >= 0)
        {
            body.Watched = true;
            _watchedBodies.Add(body);
        }
    }

    internal void Register(Rigidbody2D body)
    {
        body.Id = ++_nextId;
        body.RegistryIndex = _bodies.Count;
        _bodies.Add(body);
        Watch(body);
        AetherChanged();
        var components = body.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D { Rigidbody: null } collider)
            {
                collider.Rigidbody = body;
                collider.Unsettle();
            }
        }
    }

    private void OnComponentDestroyed(Component component)
    {
        if (component is Collider2D { RegistryIndex: >= 0 } collider)
        {
            collider.RemoveFixture(this);
            collider.RemoveStaticBody(Aether);
            collider.Live = false;
            collider.Unsettle();
            if (collider.InPairs)
            {
                // Its pairs go with it at the next step.
                _left.Add(collider);
            }
            SwapRemove(_colliders, collider.RegistryIndex);
            collider.RegistryIndex = -1;
            AetherChanged();
        }
        else if (component is Rigidbody2D { RegistryIndex: >= 0 } body)
        {
            var components = body.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Collider2D attached && ReferenceEquals(attached.Rigidbody, body))
                {
                    if (attached.Fixture != null && ReferenceEquals(attached.Fixture.Body, body.Body))
                    {
                        attached.ForgetFixture();
                    }
                    attached.Rigidbody = null;
                }
            }
            body.RemoveBody(Aether);
            SwapRemove(_bodies, body.RegistryIndex);
            body.RegistryIndex = -1;
            AetherChanged();
        }
    }

    private static void SwapRemove(List<Collider2D> list, int index)
    {
        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            list[index].RegistryIndex = index;
        }
        list.RemoveAt(last);
    }

    private static void SwapRemove(List<Rigidbody2D> list, int index)
    {
        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            list[index].RegistryIndex = index;
        }
        list.RemoveAt(last);
    }
}
