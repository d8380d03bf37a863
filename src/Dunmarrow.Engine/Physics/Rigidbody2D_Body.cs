/*
 * Ties a rigid body component to an Aether body and carries poses both ways between that body and
 * the transform. SyncBody creates the body when needed and pushes a moved transform into it;
 * BeforeStep hands over mass, pending pushes and gravity; AfterStep writes a dynamic body's result
 * back. AfterStep relies on the start position and sleep state that BeforeStep recorded, so the
 * two must enclose the same step. MarkSynced remembers the last pose both sides agreed on, which
 * is how SyncBody tells a move by the game from the step's own writes.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Dunmarrow.Engine.Physics;

public sealed partial class Rigidbody2D
{
    private bool _synced;
    private bool _massDirty = true;
    private Vector2 _syncedPosition;
    private float _syncedRotation;
    /// <summary>
    /// Body position at the end of BeforeStep; AfterStep puts frozen axes back to it.
    /// </summary>
    private nkast.Aether.Physics2D.Common.Vector2 _stepStart;
    private PoseWatch _pose;
    private int _syncedPose = -1;
    private bool _asleepBeforeStep;

    internal Body? Body { get; private set; }

    internal int Id;
    internal int RegistryIndex = -1;

    /// <summary>Whether the steps look at the body: from its OnEnable until a step finds it off.</summary>
    internal bool Watched;

    /// <summary>Whether the body and its colliders take part in this step.</summary>
    internal bool IsLive => _simulated && IsActiveAndEnabled;

    /// <summary>
    /// Only sets a flag, so several changes between steps cost one recalculation, in the next
    /// BeforeStep.
    /// </summary>
    internal void MarkMassDirty() => _massDirty = true;

    /// <summary>Creates the body on first use, switches it on or off, and moves it to a transform the game moved.</summary>
    internal void SyncBody(PhysicsWorld physics)
    {
        var live = IsLive;
        if (Body == null)
        {
            if (!live)
            {
                return;
            }
            Body = physics.Aether.CreateBody(
                PhysicsConvert.ToAether(Transform.Position), Transform.Rotation * PhysicsConvert.DegToRad, ToAether(_bodyType));
            Body.Tag = this;
            // Gravity is added per body so that each can scale it.
            Body.IgnoreGravity = true;
            // Aether holds the rotation itself; frozen position axes are held by hand in
            // AfterStep.
            Body.FixedRotation = FreezeRotation;
            Body.LinearDamping = _linearDrag;
            Body.AngularDamping = _angularDrag;
            Body.LinearVelocity = PhysicsConvert.ToAether(_velocity);
            Body.AngularVelocity = _angularVelocity * PhysicsConvert.DegToRad;
            // The body was created at the transform's pose, so recording it here spares the move
            // below.
            MarkSynced();
            physics.AetherChanged();
        }
        if (Body.Enabled != live)
        {
            Body.Enabled = live;
            physics.AetherChanged();
        }
        // An unchanged pose version ends the call before position and rotation are read. A body
        // that is not live keeps its old pose until it is live again.
        if (!live || (_synced && _pose.Refresh(Transform) == _syncedPose))
        {
            return;
        }
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (!_synced || position != _syncedPosition || rotation != _syncedRotation)
        {
            Body.SetTransform(PhysicsConvert.ToAether(position), rotation * PhysicsConvert.DegToRad);
            // The solver passes over sleeping bodies, so a moved one has to be woken to react to
            // its new surroundings.
            Body.Awake = true;
            MarkSynced();
            physics.AetherChanged();
        }
        else
        {
            // The version changed but the pose came out equal, so only the version is stored and
            // the next call can leave early.
            _syncedPose = _pose.Version;
        }
    }

    /// <summary>
    /// Spreads the mass over the solid fixtures, then hands over gravity and the pending forces. Returns
    /// what the body needs of this step (see <see cref="StepNeeds"/>).
    /// </summary>
    internal StepNeeds BeforeStep(Vector2 gravity)
    {
        if (Body == null || !Body.Enabled)
        {
            return StepNeeds.None;
        }
        // Mass comes first because the gravity force below is scaled by Body.Mass.
        if (_massDirty)
        {
            ApplyMass();
        }
        var pushed = ApplyPending();
        // Runs after the pushes, which can wake a sleeping body that then gets gravity in the same
        // step. With gravity -10, scale 0.5 and mass 4 the force is -20, an acceleration of -5
        // whatever the mass.
        if (_bodyType == BodyType.Dynamic && Body.Awake && _gravityScale != 0)
        {
            Body.ApplyForce(PhysicsConvert.ToAether(gravity * (_gravityScale * Body.Mass)));
        }
        _stepStart = Body.Position;
        // Read after the pushes, so a body they woke does not count as asleep.
        _asleepBeforeStep = !Body.Awake;
        var needs = Body.BodyType == AetherBodyType.Dynamic ? StepNeeds.Dynamic : StepNeeds.None;
        if (pushed || (Body.Awake && Body.BodyType != AetherBodyType.Static && !IsIdleBodylessKinematic()))
        {
            needs |= StepNeeds.Moving;
        }
        return needs;
    }

    // Awake but still, with nothing to touch with: a step would only run its sleep timer, which nothing can see.
    private bool IsIdleBodylessKinematic() =>
        Body!.BodyType == AetherBodyType.Kinematic && Body.FixtureList.Count == 0
        && Body.LinearVelocity == nkast.Aether.Physics2D.Common.Vector2.Zero && Body.AngularVelocity == 0;

    /// <summary>Holds the frozen axes, then writes a dynamic body's pose to the transform; false for a body that writes nothing.</summary>
    internal bool AfterStep()
    {
        if (Body == null || !Body.Enabled || _bodyType != BodyType.Dynamic)
        {
            return false;
        }
        // Asleep through the whole step, the body was not moved: its transform already stands where it lies.
        if (_asleepBeforeStep && !Body.Awake && (_constraints & RigidbodyConstraints.FreezePosition) == 0)
        {
            return false;
        }
        // Non-zero when either axis is frozen. The solver has already moved the body, so the axis
        // is undone afterwards: from x = 3 to 3.2 goes back to 3, and its speed is zeroed so that
        // it does not build up over steps.
        if ((_constraints & RigidbodyConstraints.FreezePosition) != 0)
        {
            var p = Body.Position;
            var v = Body.LinearVelocity;
            if ((_constraints & RigidbodyConstraints.FreezePositionX) != 0)
            {
                p.X = _stepStart.X;
                v.X = 0;
            }
            if ((_constraints & RigidbodyConstraints.FreezePositionY) != 0)
            {
                p.Y = _stepStart.Y;
                v.Y = 0;
            }
            Body.LinearVelocity = v;
            Body.SetTransform(p, Body.Rotation);
        }
        Transform.Position = PhysicsConvert.ToNumerics(Body.Position);
        Transform.Rotation = Body.Rotation * PhysicsConvert.RadToDeg;
        // Without this the next SyncBody would take the step's own write for a move by the game,
        // and wake the body each time.
        MarkSynced();
        return true;
    }

    internal void RemoveBody(nkast.Aether.Physics2D.Dynamics.World aether)
    {
        if (Body != null)
        {
            aether.Remove(Body);
            Body = null;
        }
        _pose.Reset();
        _syncedPose = -1;
    }

    /// <summary>
    /// Reads the pose back from the transform, not the body, so the exact comparison in SyncBody is
    /// not upset by rounding in the unit conversion.
    /// </summary>
    private void MarkSynced()
    {
        _synced = true;
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;
        _syncedPose = _pose.Refresh(Transform);
    }

    private void ApplyBodyType()
    {
        if (Body == null)
        {
            return;
        }
        // Without a body there is nothing to change, as SyncBody creates it with the current type.
        Body.BodyType = ToAether(_bodyType);
        // ApplyMass clears its flag without setting any mass on a non-dynamic body, so a switch to
        // dynamic must ask for it again.
        MarkMassDirty();
        World.Physics.AetherChanged();
    }

    private void ApplyMass()
    {
        _massDirty = false;
        var body = Body!;
        if (body.BodyType != AetherBodyType.Dynamic)
        {
            return;
        }
        var area = 0f;
        var fixtures = body.FixtureList;
        for (var i = 0; i < fixtures.Count; i++)
        {
            area += fixtures[i].Shape.MassData.Area;
        }
        // With no fixtures, or only shapes without area, there is nothing to spread over and the
        // division below would fail.
        if (area <= 0)
        {
            body.Mass = _mass;
            return;
        }
        // One density for all: mass 6 over areas 1 and 2 gives density 2, so the fixtures weigh 2
        // and 4.
        var density = _mass / area;
        for (var i = 0; i < fixtures.Count; i++)
        {
            fixtures[i].Shape.Density = density;
        }
        body.ResetMassData();
    }

    /// <summary>
    /// Pushes are cleared even when the body is not dynamic, so they are dropped instead of piling
    /// up until it becomes so. The result tells whether any were pending, not whether they were
    /// applied.
    /// </summary>
    private bool ApplyPending()
    {
        var body = Body!;
        var pushed = _pendingImpulse != Vector2.Zero || _pendingForce != Vector2.Zero || _pendingAngularImpulse != 0 || _pendingTorque != 0;
        if (_bodyType == BodyType.Dynamic && body.Enabled)
        {
            if (_pendingImpulse != Vector2.Zero)
            {
                body.ApplyLinearImpulse(PhysicsConvert.ToAether(_pendingImpulse));
            }
            if (_pendingForce != Vector2.Zero)
            {
                body.ApplyForce(PhysicsConvert.ToAether(_pendingForce));
            }
            if (_pendingAngularImpulse != 0)
            {
                body.ApplyAngularImpulse(_pendingAngularImpulse);
            }
            if (_pendingTorque != 0)
            {
                body.ApplyTorque(_pendingTorque);
            }
        }
        _pendingImpulse = Vector2.Zero;
        _pendingForce = Vector2.Zero;
        _pendingAngularImpulse = 0;
        _pendingTorque = 0;
        return pushed;
    }

    private static AetherBodyType ToAether(BodyType type) => type switch
    {
        BodyType.Kinematic => AetherBodyType.Kinematic,
        BodyType.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };
}
