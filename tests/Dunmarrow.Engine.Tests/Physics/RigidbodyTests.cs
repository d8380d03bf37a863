/*
 * Checks how a Rigidbody2D and its object's transform drive one another through the simulation:
 * falling, pushes, spin, freezing, teleporting, copying and templates. A test builds objects in
 * its own PhysicsScene, adds bodies with Body, and then calls Step, which advances 1/60 s at a
 * time and returns the contact lines of that call. Results are read from the transform or the body
 * afterwards. Values that come out of the solver are compared with a tolerance, while those that
 * must not change at all are mostly compared exactly.
 */
using System.Numerics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// A solid box without a body, so it stays put. Its top is at y = 0, which lets the tests read
    /// a resting height directly as the distance from an object's origin to its underside.
    /// </summary>
    private static GameObject Ground(PhysicsScene s) =>
        s.Box("ground", new Vector2(0, -0.5f), size: new Vector2(20, 1), trigger: false, tag: "ground");

    [Fact]
    public void DynamicBoxFallsLandsOnTheGroundOnceAndRestsThere()
    {
        using var s = new PhysicsScene();
        s.Listen(Ground(s));
        var part = s.Box("part", new Vector2(0, 3), size: new Vector2(0.5f, 0.5f), trigger: false);
        var body = s.Body(part);
        s.Listen(part);

        // Half a second of free fall covers about 1.2 of the 2.75 units down to the ground, so the
        // box is in mid-air and no hit may have been logged.
        var falling = s.Step(30);
        Assert.Empty(falling);
        Assert.InRange(part.Transform.Position.Y, 0.3f, 2.9f);

        // Contact comes after about 0.75 s, early in this run. The remaining steps show that
        // resting on the ground does not log the hit again.
        var landing = s.Step(150);
        Assert.Equal(["ground:hit:part(Untagged)", "part:hit:ground(ground)"], landing);
        // Resting on the ground's top (y = 0) with its half height above it.
        Assert.Equal(0.25f, part.Transform.Position.Y, 0.03f);
        Assert.Equal(0f, part.Transform.Rotation, 0.5f);
        Assert.True(body.Velocity.Length() < 0.05f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0f)]
    public void GravityScaleScalesTheFall(float scale)
    {
        using var s = new PhysicsScene();
        // High enough that nothing is met on the way: even at twice the gravity it drops only
        // about 10 units in the second.
        var o = s.Box("o", new Vector2(0, 100), trigger: false);
        var body = s.Body(o, gravityScale: scale);

        s.Step(60);

        // Gravity adds 9.81 / 60 per step, so 60 steps give 9.81 times the scale. In the position
        // check below, an integrator that updates speed before position falls 9.81 / 60² * (1 +
        // ... + 60) = 4.99 instead of 4.905, which the 0.1 per unit of scale allows for. The extra
        // 0.001 keeps a tolerance when the scale is 0.
        Assert.Equal(-9.81f * scale, body.Velocity.Y, 0.05f);
        // Half g t² for one second, within the integrator's one-step lead.
        Assert.Equal(100f - 0.5f * 9.81f * scale, o.Transform.Position.Y, 0.1f * scale + 0.001f);
    }

    /// <summary>
    /// An impulse changes the speed by amount / mass, whatever the step length: 4 on 2 kg gives 2
    /// m/s, and on 1 kg 4 m/s.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 4f, 2f)]
    [InlineData(ForceMode.Impulse, 1f, 4f, 4f)]
    // A force acts over one 1/60 s step: 120 N on 2 kg gives 1 m/s.
    [InlineData(ForceMode.Force, 2f, 120f, 1f)]
    public void AddForceChangesVelocityByModeAndMass(ForceMode mode, float mass, float amount, float expectedSpeed)
    {
        using var s = new PhysicsScene();
        var o = s.Box("o", Vector2.Zero, trigger: false);
        var body = s.Body(o, gravityScale: 0);
        body.Mass = mass;
        // Lets the body enter the simulation with its mass before it is pushed; a push that comes
        // before the first step has its own test below.
        s.Step();

        body.AddForce(new Vector2(amount, 0), mode);
        s.Step();
        Assert.Equal(expectedSpeed, body.Velocity.X, 0.01f);

        // A second more without a push must leave the speed alone. A force that was kept and
        // applied again would go on speeding the box up.
        s.Step(60);
        Assert.Equal(expectedSpeed, body.Velocity.X, 0.01f);
        // 61 steps, because the step that takes in the push already moves the box at the new
        // speed.
        Assert.Equal(expectedSpeed * 61 / 60f, o.Transform.Position.X, 0.05f);
    }

    [Fact]
    public void ForceAddedBeforeTheBodyFirstStepsIsNotLost()
    {
        using var s = new PhysicsScene();
        var o = s.Box("copy", Vector2.Zero, trigger: false);
        var body = s.Body(o, gravityScale: 0);
        // No step has run yet, so the push has to be kept until the first one. A speed of 3 from
        // an impulse of 3 also shows that the mass is 1 unless set.
        body.AddForce(new Vector2(0, 3), ForceMode.Impulse);

        s.Step();

        Assert.Equal(3f, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void SpinIsWrittenBackAsDegreesAndFreezeRotationStopsIt()
    {
        using var s = new PhysicsScene();
        var spinning = s.Box("spinning", Vector2.Zero, trigger: false);
        var spin = s.Body(spinning, gravityScale: 0);
        // Drag would slow the spin, and 60 steps at 90 degrees a second would then end short of 90
        // degrees.
        spin.AngularDrag = 0;
        spin.AngularVelocity = 90f;
        var held = s.Box("held", new Vector2(5, 0), trigger: false);
        var heldBody = s.Body(held, gravityScale: 0);
        heldBody.FreezeRotation = true;
        // The torque must have no effect at all, which is why the rotation is compared with 0
        // exactly below.
        heldBody.AddTorque(50f, ForceMode.Impulse);

        s.Step(60);

        Assert.Equal(90f, spinning.Transform.Rotation, 1f);
        Assert.Equal(0f, held.Transform.Rotation);
    }

    [Fact]
    public void KinematicBodyFollowsItsTransformAndPushesDynamicBodies()
    {
        using var s = new PhysicsScene();
        var pusher = s.Box("pusher", Vector2.Zero, trigger: false);
        var kinematic = s.Body(pusher, BodyType.Kinematic);
        var ball = s.Circle("ball", new Vector2(1.5f, 0), 0.25f, trigger: false);
        s.Body(ball, gravityScale: 0);
        s.Step();

        // Forty moves of 0.05 bring the pusher to x = 2. The gap of 0.75 between its edge at 0.5
        // and the ball's at 1.25 closes after 15 of them, and the rest push the ball along.
        for (var i = 0; i < 40; i++)
        {
            pusher.Transform.Position += new Vector2(0.05f, 0);
            s.Step();
        }

        Assert.Equal(2f, kinematic.Position.X, 0.001f);
        Assert.Equal(0f, pusher.Transform.Position.Y);
        // The pusher's edge ends at 2.5, so a ball of radius 0.25 just touching it would be at
        // 2.75; 2.6 leaves room for some overlap.
        Assert.True(ball.Transform.Position.X > 2.6f, $"ball at {ball.Transform.Position}");
    }

    [Fact]
    public void MovingADynamicBodysTransformTeleportsTheBody()
    {
        using var s = new PhysicsScene();
        var o = s.Box("o", Vector2.Zero, trigger: false);
        var body = s.Body(o, gravityScale: 0);
        s.Step();

        // Set after the body has stepped, so two positions compete. The transform must win: had
        // the step written the old body position back, the box would return to the origin.
        o.Transform.Position = new Vector2(7, 3);
        s.Step(5);

        Assert.Equal(new Vector2(7, 3), body.Position);
        Assert.Equal(new Vector2(7, 3), o.Transform.Position);
    }

    [Theory]
    [InlineData("freeze")]
    [InlineData("kinematic, out of the simulation")]
    public void StoppedBodyStaysWhereItLies(string how)
    {
        using var s = new PhysicsScene();
        var part = s.Box("part", new Vector2(0, 2), trigger: false);
        var body = s.Body(part);
        s.Step(10);
        // Taken in mid-fall at about 1.6 units per second. There is no floor, so the box must lose
        // the speed it already has, not only stop gaining more.
        var stoppedAt = part.Transform.Position;

        if (how == "freeze")
        {
            body.Constraints = RigidbodyConstraints.FreezeAll;
        }
        else
        {
            body.BodyType = BodyType.Kinematic;
            body.Simulated = false;
        }
        s.Step(60);

        Assert.Equal(stoppedAt, part.Transform.Position);
    }

    [Fact]
    public void FrozenBodyStillBlocksAFallingOne()
    {
        using var s = new PhysicsScene();
        var shelf = s.Box("shelf", Vector2.Zero, size: new Vector2(2, 0.2f), trigger: false);
        // A dynamic body with gravity left on, held by its constraints alone. The shelf's top is
        // at 0.1, so the crate with its half height of 0.2 rests at 0.3.
        s.Body(shelf).Constraints = RigidbodyConstraints.FreezeAll;
        var crate = s.Box("crate", new Vector2(0, 1), size: new Vector2(0.4f, 0.4f), trigger: false);
        s.Body(crate);
        s.Listen(crate);

        Assert.Equal(["crate:hit:shelf(Untagged)"], s.Step(90));
        Assert.Equal(0f, shelf.Transform.Position.Y);
        Assert.Equal(0.3f, crate.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void CopiesOfABodyMoveOnTheirOwn()
    {
        using var s = new PhysicsScene();
        var original = s.Box("part", new Vector2(0, 0), trigger: false);
        s.Body(original, gravityScale: 0).Velocity = new Vector2(1, 0);
        s.Step(30);

        // The original has moved for half a second and is at x = 0.5 by now. The copy gets its own
        // place and velocity before it has stepped.
        var copy = s.World.Instantiate(original);
        copy.Transform.Position = new Vector2(0, 5);
        copy.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0, -1);
        s.Step(30);

        // One simulation body per object: a shared one would make the two move together. The copy
        // ending at 4.5 also shows that it kept the gravity scale of 0, as gravity would take it
        // another 1.2 lower.
        Assert.Equal(2, s.World.Physics.Aether.BodyList.Count);
        Assert.Equal(1f, original.Transform.Position.X, 0.05f);
        Assert.Equal(0f, original.Transform.Position.Y, 0.001f);
        Assert.Equal(0f, copy.Transform.Position.X, 0.001f);
        Assert.Equal(4.5f, copy.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void BodiesMadeInOneFrameEachRestOnTheirOwnShape()
    {
        using var s = new PhysicsScene();
        Ground(s);
        var tall = s.Box("tall", new Vector2(-3, 3), size: new Vector2(0.5f, 2f), trigger: false);
        s.Body(tall);
        var flat = s.Box("flat", new Vector2(0, 3), size: new Vector2(2f, 0.4f), trigger: false);
        s.Body(flat);
        var wedge = new GameObject(s.World, "wedge");
        wedge.Transform.Position = new Vector2(3, 3);
        // The base lies on the object's origin, so this one rests at y = 0 rather than at half its
        // height. The three objects stand clear of one another, and a body given another's shape
        // would settle at the wrong height.
        wedge.AddComponent<PolygonCollider2D>().Points = [new Vector2(-1, 0), new Vector2(1, 0), new Vector2(0, 1.5f)];
        s.Body(wedge);

        s.Step(180);

        // Each stands on the ground's top (y = 0) at its own height.
        Assert.Equal(1f, tall.Transform.Position.Y, 0.03f);
        Assert.Equal(0.2f, flat.Transform.Position.Y, 0.03f);
        Assert.Equal(0f, wedge.Transform.Position.Y, 0.03f);
        Assert.Equal(0f, wedge.Transform.Rotation, 0.5f);
    }

    [Fact]
    public void TemplatesUnderThePrefabRootAreNeverSimulated()
    {
        using var s = new PhysicsScene();
        var template = s.World.CreatePrefab("partTemplate");
        template.AddComponent<BoxCollider2D>();
        template.AddComponent<Rigidbody2D>();
        s.Step(5);

        // The template has a collider and a body component, yet no simulation body may exist for
        // it, and its position below shows that it has not fallen either.
        Assert.Empty(s.World.Physics.Aether.BodyList);
        Assert.Equal(Vector2.Zero, template.Transform.Position);
    }

    [Fact]
    public void MassMustBePositive()
    {
        using var s = new PhysicsScene();
        var body = s.Body(s.Box("o", Vector2.Zero));
        // The setter itself refuses the value, before any step could divide by it.
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0);
    }
}
