/*
 * Keeps a solid collider's Aether fixture in step with its engine object. SyncFixture passes over
 * settled triggers; PlaceFixture picks the body, compares body, ShapeVersion and scale with those
 * of the last build, and replaces the fixture if one differs. Without a rigid body,
 * EnsureStaticBody supplies and moves a body that belongs to the collider. Fixtures and static
 * bodies created or moved on this path are reported through AetherChanged, so that a later step
 * takes them in.
 */
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;

namespace Dunmarrow.Engine.Physics;

public abstract partial class Collider2D
{
    private Fixture? _fixture;
    private Body? _fixtureBody;
    private Body? _staticBody;
    /// <summary>
    /// ShapeVersion counts up from 0, so -1 matches no version and forces a build.
    /// </summary>
    private int _fixtureVersion = -1;
    /// <summary>
    /// The fixture, the static body and the geometry each keep the _pose stamp they last saw, so
    /// one refresh does not hide a move from the others.
    /// </summary>
    private int _fixturePose = -1;
    private int _staticPose = -1;
    private Vector2 _fixtureScale;
    private Vector2 _staticPosition;
    private float _staticRotation;

    internal Fixture? Fixture => _fixture;

    /// <summary>
    /// Puts a solid, live collider's fixture on the right body (its rigid body's, or a static one of its
    /// own that follows the transform) and rebuilds it when the shape or scale changed. Triggers have no
    /// fixture: their overlaps are found by our own tests.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void SyncFixture(PhysicsWorld physics)
    {
        // A trigger has no fixture to keep.
        if (!IsTrigger || _fixtureBody != null || _fixtureVersion != ShapeVersion)
        {
            PlaceFixture(physics);
        }
    }

    private void PlaceFixture(PhysicsWorld physics)
    {
        // Stays null when the collider should have no fixture, which makes the code below take an
        // old one off.
        Body? target = null;
        if (Id != 0 && !IsTrigger && IsActiveAndEnabled)
        {
            PrepareShape();
            if (HasShape)
            {
                target = Rigidbody != null ? Rigidbody.Body : EnsureStaticBody(physics);
            }
        }
        if (target == null && _fixtureBody == null && _fixtureVersion == ShapeVersion)
        {
            return;
        }
        var scale = _fixtureScale;
        if (target != null)
        {
            var pose = _pose.Refresh(OwnTransform);
            // The lossy scale is read again only when the pose stamp moved.
            if (pose != _fixturePose)
            {
                _fixturePose = pose;
                scale = Transform.LossyScale;
            }
        }
        if (ReferenceEquals(target, _fixtureBody) && _fixtureVersion == ShapeVersion && scale == _fixtureScale)
        {
            return;
        }
        RemoveFixture(physics);
        // Noted even when no fixture follows, so SyncFixture can skip a trigger until its shape
        // changes again.
        _fixtureVersion = ShapeVersion;
        _fixtureScale = scale;
        if (target == null)
        {
            return;
        }
        var shape = CreateShape(scale, physics.ShapeScratch);
        if (shape == null)
        {
            return;
        }
        _fixture = target.CreateFixture(shape);
        _fixture.Tag = this;
        _fixture.Friction = Friction;
        _fixture.Restitution = Bounciness;
        _fixtureBody = target;
        physics.AetherChanged();
        Rigidbody?.MarkMassDirty();
    }

    internal void RemoveFixture(PhysicsWorld physics)
    {
        // A body already out of its world has a null World; then only the references are dropped.
        if (_fixture != null && _fixtureBody?.World != null)
        {
            _fixtureBody.Remove(_fixture);
            physics.AetherChanged();
            Rigidbody?.MarkMassDirty();
        }
        _fixture = null;
        _fixtureBody = null;
    }

    /// <summary>Drops the fixture reference when its body is being removed with it.</summary>
    internal void ForgetFixture()
    {
        _fixture = null;
        _fixtureBody = null;
        _fixtureVersion = -1;
        _fixturePose = -1;
    }

    internal void RemoveStaticBody(nkast.Aether.Physics2D.Dynamics.World aether)
    {
        if (_staticBody != null)
        {
            if (ReferenceEquals(_fixtureBody, _staticBody))
            {
                // Forgotten first, since removing the body takes its fixtures along.
                ForgetFixture();
            }
            aether.Remove(_staticBody);
            _staticBody = null;
            _staticPose = -1;
        }
    }

    private Body EnsureStaticBody(PhysicsWorld physics)
    {
        var pose = _pose.Refresh(OwnTransform);
        if (_staticBody != null && pose == _staticPose)
        {
            return _staticBody;
        }
        _staticPose = pose;
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (_staticBody == null)
        {
            // Aether takes radians: 90 degrees becomes about 1.571.
            _staticBody = physics.Aether.CreateBody(PhysicsConvert.ToAether(position), rotation * PhysicsConvert.DegToRad, AetherBodyType.Static);
            _staticBody.Tag = this;
            physics.AetherChanged();
        }
        else if (position != _staticPosition || rotation != _staticRotation)
        {
            // A new stamp with the same position and rotation, as after a change of scale alone,
            // leaves the body untouched; PlaceFixture handles the scale.
            _staticBody.SetTransform(PhysicsConvert.ToAether(position), rotation * PhysicsConvert.DegToRad);
            physics.AetherChanged();
        }
        _staticPosition = position;
        _staticRotation = rotation;
        return _staticBody;
    }
}
