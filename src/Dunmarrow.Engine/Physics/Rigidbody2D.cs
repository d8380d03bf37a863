using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// Makes the object's colliders one moving body. A dynamic body falls with gravity, takes forces and
/// writes its position and rotation back to the transform; kinematic and static bodies follow the
/// transform. Units are metres, seconds and kilograms; angles are degrees.
/// </summary>
public sealed partial class Rigidbody2D : Component
{
    private BodyType _bodyType = BodyType.Dynamic;
    private float _gravityScale = 1f;
    private float _mass = 1f;
    private bool _simulated = true;
    private RigidbodyConstraints _constraints;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private Vector2 _pendingForce;
    private Vector2 _pendingImpulse;
    private float _pendingTorque;
    private float _pendingAngularImpulse;

    /// <summary>Dynamic bodies fall and are pushed; kinematic ones move only as set.</summary>
    public BodyType BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
            {
                return;
            }
            _bodyType = value;
            if (value != BodyType.Dynamic)
            {
                // A body that follows its transform keeps no speed of its own.
                Velocity = Vector2.Zero;
                AngularVelocity = 0;
            }
            ApplyBodyType();
        }
    }

    /// <summary>Share of the world's gravity this body feels (0 floats, 2 falls twice as fast).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set => _gravityScale = value;
    }

    /// <summary>Mass in kilograms, spread over the solid colliders by their area.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (value <= 0 || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive.");
            }
            _mass = value;
            MarkMassDirty();
        }
    }

    /// <summary>When false the body and its colliders are out of the simulation: no motion, no contacts.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            if (value && Id != 0)
            {
                World.Physics.Watch(this);
            }
        }
    }

    /// <summary>Axes and rotation the body may not move on.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body != null)
            {
                Body.FixedRotation = FreezeRotation;
                MarkMassDirty();
                World.Physics.AetherChanged();
            }
        }
    }

    /// <summary>Shorthand for the <see cref="RigidbodyConstraints.FreezeRotation"/> flag.</summary>
    public bool FreezeRotation
    {
        get => (_constraints & RigidbodyConstraints.FreezeRotation) != 0;
        set => Constraints = value
            ? _constraints | RigidbodyConstraints.FreezeRotation
            : _constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>Linear velocity in metres per second.</summary>
    public Vector2 Velocity
    {
        get => Body != null ? PhysicsConvert.ToNumerics(Body.LinearVelocity) : _velocity;
        set
        {
            _velocity = value;
            if (Body != null)
            {
                Body.LinearVelocity = PhysicsConvert.ToAether(value);
                Body.Awake = true;
            }
        }
    }

    /// <summary>Angular velocity in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity * PhysicsConvert.RadToDeg : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body != null)
            {
                Body.AngularVelocity = value * PhysicsConvert.DegToRad;
                Body.Awake = true;
            }
        }
    }

    /// <summary>Slows the body's motion over time (air resistance).</summary>
    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            _linearDrag = value;
            if (Body != null)
            {
                Body.LinearDamping = value;
            }
        }
    }

    /// <summary>How fast spinning slows down.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = value;
            if (Body != null)
            {
                Body.AngularDamping = value;
            }
        }
    }

    /// <summary>The body's world position (the object's position).</summary>
    public Vector2 Position => Body != null ? PhysicsConvert.ToNumerics(Body.Position) : Transform.Position;

    /// <summary>Adds a force acting over the next step, or an impulse applied just before it. Only dynamic bodies respond.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
        {
            _pendingImpulse += force;
        }
        else
        {
            _pendingForce += force;
        }
    }

    /// <summary>Adds a turning force (newton-metres) over the next step, or an angular impulse just before it.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
        {
            _pendingAngularImpulse += torque;
        }
        else
        {
            _pendingTorque += torque;
        }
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
        // The copy starts with the original's motion but a body of its own.
        if (Body != null)
        {
            _velocity = PhysicsConvert.ToNumerics(Body.LinearVelocity);
            _angularVelocity = Body.AngularVelocity * PhysicsConvert.RadToDeg;
        }
        Body = null;
        Id = 0;
        RegistryIndex = -1;
        _synced = false;
        Watched = false;
        _pose = default;
        _syncedPose = -1;
        _massDirty = true;
        _pendingForce = Vector2.Zero;
        _pendingImpulse = Vector2.Zero;
        _pendingTorque = 0;
        _pendingAngularImpulse = 0;
    }
}
