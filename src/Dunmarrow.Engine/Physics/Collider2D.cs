using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// Shape of an object for contacts. A trigger reports overlaps (enter and exit) without pushing; a solid
/// collider blocks dynamic bodies and reports collision enters. A collider that is disabled, or whose
/// object is inactive, takes part in nothing. Without a <see cref="Rigidbody2D"/> on the same object the
/// collider is static and follows its transform.
/// </summary>
public abstract partial class Collider2D : Component
{
    private bool _isTrigger;
    private Vector2 _offset;
    private float _friction = 0.4f;
    private float _bounciness;

    /// <summary>Reports overlaps instead of colliding.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                ShapeChanged();
            }
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset != value)
            {
                _offset = value;
                ShapeChanged();
            }
        }
    }

    /// <summary>Sliding resistance of a solid collider (0 = ice).</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            if (Fixture != null)
            {
                Fixture.Friction = value;
            }
        }
    }

    /// <summary>Share of the speed kept after a bounce (0 = no bounce, 1 = full).</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = value;
            if (Fixture != null)
            {
                Fixture.Restitution = value;
            }
        }
    }

    /// <summary>The rigid body on the same object, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => Rigidbody;

    /// <summary>Centre of the collider's world bounds, as it stands now.</summary>
    public Vector2 WorldBoundsCenter
    {
        get
        {
            PrepareShape();
            if (!HasShape)
            {
                return Transform.Position;
            }
            RefreshGeometry();
            return (WorldMin + WorldMax) * 0.5f;
        }
    }

    /// <summary>True when the collider's object has <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>True when the point lies inside the enabled collider as it stands now.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        if (!RefreshLive())
        {
            return false;
        }
        RefreshGeometry();
        return ShapeTests.Contains(this, worldPoint);
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (Id == 0)
        {
            World.Physics.Register(this);
        }
        else
        {
            World.Physics.Watch(this);
        }
    }

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map)
    {
        ResetRuntime();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        Unsettle();
    }

    /// <summary>Marks the shape for rebuilding at the next step; subclasses call it from their setters.</summary>
    internal void ShapeChanged()
    {
        ShapeVersion++;
        Unsettle();
    }

    /// <summary>Has the next step look at the collider again even if its transforms stand still.</summary>
    internal void Unsettle()
    {
        if (WatchSlot >= 0)
        {
            World.Physics.Unsettle(WatchSlot);
        }
    }

    /// <summary>Its transform chain as now, for the step to skip it while that holds (see <see cref="SettledChain"/>).</summary>
    internal SettledChain Settled() => _pose.Settled();

    // Sequence number given at registration; orders contacts and breaks ties (later wins) in queries.
    internal int Id;
    internal int RegistryIndex = -1;
    internal Rigidbody2D? Rigidbody;
    internal int ShapeVersion;

    /// <summary>Whether the collider takes part in contacts this step.</summary>
    internal bool Live;

    // The object's transform, kept at hand for the checks each step makes.
    private Transform? _transform;

    private Transform OwnTransform => _transform ??= Transform;

    /// <summary>Whether the pairs of the last step were found with this collider taking part.</summary>
    internal bool InPairs;

    /// <summary>The <see cref="GeometryVersion"/> the last step's pairs were found with.</summary>
    internal int PairsGeometry = -1;

    /// <summary>Whether the steps look at the collider: from its OnEnable until a step finds it switched off.</summary>
    internal bool Watched;

    /// <summary>Its place in the world's list of watched colliders, or -1.</summary>
    internal int WatchSlot = -1;

    /// <summary>The physics step in which the collider last counted as changed.</summary>
    internal int ChangedStamp;

    internal bool RefreshLive() => RefreshLive(IsActiveAndEnabled);

    /// <summary>The same, with <see cref="Component.IsActiveAndEnabled"/> already read.</summary>
    internal bool RefreshLive(bool activeAndEnabled)
    {
        Live = false;
        if (Id == 0 || !activeAndEnabled)
        {
            return false;
        }
        PrepareShape();
        Live = HasShape && (Rigidbody == null || Rigidbody.IsLive);
        return Live;
    }

    private void ResetRuntime()
    {
        Id = 0;
        RegistryIndex = -1;
        Rigidbody = null;
        Live = false;
        _worldPoints = new Vector2[OutlineCapacity];
        _worldCount = 0;
        _pose = default;
        _transform = null;
        _geometryPose = -1;
        _geometryShape = -1;
        InPairs = false;
        Watched = false;
        WatchSlot = -1;
        PairsGeometry = -1;
        ForgetFixture();
        _staticBody = null;
        _staticPose = -1;
    }
}
