/*
 * Lets a crate fall asleep on a floor, disturbs the scene in one way per case, and checks what the
 * next physics steps do with it. Resting builds that shared starting state afresh for a test and
 * disposes of its PhysicsScene at the end; the tests about parent chains, several zones and many
 * darts start from a bare PhysicsScene instead. Changes are made between calls to Step, which runs
 * the simulation and hands back the contact lines logged during that call, as
 * listener:event:other(tag). An empty result therefore means that nothing was reported, and a list
 * is compared in order.
 */
using System.Numerics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Physics;

/// <summary>
/// A world whose only body has come to rest: the physics step then leaves the simulation alone, and every
/// way of disturbing it must still be noticed at the next step.
/// </summary>
public class RestingWorldTests
{
    /// <summary>
    /// The floor is 1 high and centred at y = -0.5, so its top is at 0; the crate is 0.5 high and
    /// rests with its centre half of that above it.
    /// </summary>
    private const float RestY = 0.25f;

    /// <summary>
    /// The scene property's initializer runs before the constructor body, so S is ready when the
    /// first object is made. The 240 steps belong to the setup: a test that gets an instance may
    /// rely on the crate being down and asleep.
    /// </summary>
    private sealed class Resting : IDisposable
    {
        public Resting()
        {
            // Stands at the origin, so the floor's local and world positions agree until a test
            // moves the stand.
            Stand = new GameObject(S.World, "stand");
            Floor = S.Box("floor", new Vector2(0, -0.5f), size: new Vector2(20, 1), trigger: false, tag: "ground", parent: Stand);
            Crate = S.Box("crate", new Vector2(0, 2), size: new Vector2(0.5f, 0.5f), trigger: false);
            Body = S.Body(Crate);
            S.Listen(Crate);
            // 240 steps of 1/60 s are 4 s. The fall from y = 2 to 0.25 takes about 0.6 s, and the
            // rest gives the body time to fall asleep. The landing line is dropped here, so later
            // steps start with nothing to report.
            S.Step(240);
        }

        public PhysicsScene S { get; } = new();

        public GameObject Stand { get; }

        public GameObject Floor { get; }

        public GameObject Crate { get; }

        public Rigidbody2D Body { get; }

        public void Dispose() => S.Dispose();
    }

    [Fact]
    public void CrateComesToRestAsleepOnTheFloorAndStaysPut()
    {
        using var r = new Resting();
        Assert.False(r.Body.Body!.Awake);
        var before = r.Crate.Transform.Position;

        Assert.Empty(r.S.Step(120));

        // Compared without a tolerance: a sleeping body must not drift at all. Only the height in
        // the next check has one, for the small gap or overlap the solver leaves.
        Assert.Equal(before, r.Crate.Transform.Position);
        Assert.Equal(RestY, before.Y, 0.03f);
        Assert.False(r.Body.Body!.Awake);
    }

    [Fact]
    public void CratesWokenAndPutToSleepAgainFollowTheirBodiesInEveryStep()
    {
        using var r = new Resting();
        // Falls 0.3 beside the crate's centre. Both are 0.5 wide, so they overlap by 0.2 in x and
        // the hit lands off centre, which can tip the crate as well as push it.
        var faller = r.S.Box("faller", new Vector2(0.3f, 1.5f), size: new Vector2(0.5f, 0.5f), trigger: false);
        var fallerBody = r.S.Body(faller);
        var moved = false;
        // Goes one step at a time, because a transform that lags its body for a single step, such
        // as the one in which the body falls asleep, would not show after a longer run.
        for (var i = 0; i < 300; i++)
        {
            r.S.Step();
            Assert.Equal(r.Body.Position, r.Crate.Transform.Position);
            Assert.Equal(fallerBody.Position, faller.Transform.Position);
            moved |= MathF.Abs(r.Crate.Transform.Position.Y - RestY) > 1e-4f || r.Crate.Transform.Rotation != 0;
        }
        // Without this the equalities above could hold simply because nothing had touched the
        // crate.
        Assert.True(moved, "the hit should have shaken the crate");
        // Both came to rest again on the way, each in a step that still moved it a little.
        Assert.False(r.Body.Body!.Awake || fallerBody.Body!.Awake);
    }

    /// <summary>
    /// Ranges are for 15 steps, a quarter second, in which gravity takes back 0.5 * 9.81 * 0.25² =
    /// 0.31. An impulse of 3 on 1 kg rises 0.75 - 0.31 = 0.44; 600 N over one step gives 10 m/s and
    /// 2.5 - 0.31 = 2.19; the crate put at y = 4 has risen 3.75 and dropped 0.31, so 3.44. The
    /// sideways 6 m/s would cover 1.5 without friction, and at least 1 is asked for.
    /// </summary>
    [Theory]
    [InlineData("impulse up", 0f, 0.3f, 0.6f)]
    [InlineData("force up", 0f, 1.8f, 2.5f)]
    [InlineData("velocity sideways", 1f, 0f, 0.01f)]
    [InlineData("crate moved by hand", 3f, 3f, 3.75f)]
    // 12 N s lifts 8 kg at 1.5 m/s: a few centimetres in a quarter second (1 kg would fly off at 12 m/s).
    [InlineData("crate's mass changed, then a push", 0f, 0.03f, 0.2f)]
    [InlineData("body switched off for a step and on, then a push", 0f, 0.3f, 0.6f)]
    [InlineData("object switched off for a step and on, then a push", 0f, 0.3f, 0.6f)]
    public void DisturbedCrateMovesAtTheNextStep(string how, float minDx, float minRise, float maxRise)
    {
        using var r = new Resting();
        var before = r.Crate.Transform.Position;
        switch (how)
        {
            case "impulse up":
                r.Body.AddForce(new Vector2(0, 3), ForceMode.Impulse);
                break;
            case "force up":
                r.Body.AddForce(new Vector2(0, 600));
                break;
            case "velocity sideways":
                r.Body.Velocity = new Vector2(6, 0);
                break;
            case "crate moved by hand":
                r.Crate.Transform.Position = new Vector2(3, 4);
                break;
            case "crate's mass changed, then a push":
                r.Body.Mass = 8;
                r.Body.AddForce(new Vector2(0, 12), ForceMode.Impulse);
                break;
            case "body switched off for a step and on, then a push":
                r.Body.Simulated = false;
                // This step has to run while the body is off. Without it the two assignments would
                // cancel out before the simulation saw either of them.
                r.S.Step();
                r.Body.Simulated = true;
                r.Body.AddForce(new Vector2(0, 3), ForceMode.Impulse);
                break;
            default:
                r.Crate.SetActive(false);
                r.S.Step();
                r.Crate.SetActive(true);
                r.Body.AddForce(new Vector2(0, 3), ForceMode.Impulse);
                break;
        }

        r.S.Step(15);

        var moved = r.Crate.Transform.Position - before;
        Assert.True(moved.X >= minDx, $"{how}: moved {moved}");
        Assert.True(moved.Y >= minRise && moved.Y <= maxRise, $"{how}: moved {moved}");
    }

    /// <summary>
    /// The first and last cases bring the floor to the same place, y = -3.5, and differ only in the
    /// nudge that wakes the crate. Falling the 3 units to the lowered floor takes about 0.78 s, so
    /// 60 steps are enough to pass the limit at RestY - 1 = -0.75.
    /// </summary>
    [Theory]
    // A floor moved away under a sleeping crate leaves it hanging, as the simulation does; one switched off lets it fall.
    [InlineData("floor's parent moved down", false)]
    [InlineData("floor switched off", true)]
    [InlineData("floor moved by hand, then the crate nudged", true)]
    public void CrateRestsOnWhatIsUnderItNow(string how, bool falls)
    {
        using var r = new Resting();
        switch (how)
        {
            case "floor's parent moved down":
                r.Stand.Transform.Position = new Vector2(0, -3);
                break;
            case "floor switched off":
                r.Floor.GetComponent<BoxCollider2D>()!.Enabled = false;
                break;
            default:
                r.Floor.Transform.Position = new Vector2(0, -3.5f);
                r.Body.Velocity = new Vector2(0, -0.1f);
                break;
        }

        r.S.Step(60);

        Assert.Equal(falls, r.Crate.Transform.Position.Y < RestY - 1f);
    }

    [Fact]
    public void KinematicBodyWithAVelocityKeepsMovingWhileTheCrateSleeps()
    {
        // The body moves in the simulation; its object keeps following its own transform.
        using var r = new Resting();
        var ship = r.S.Box("ship", new Vector2(-5, 5), trigger: true);
        var body = r.S.Body(ship, BodyType.Kinematic);
        // 60 steps at 3 units per second carry the body from x = -5 to -2, while the transform,
        // which nobody moves, must still read exactly -5.
        body.Velocity = new Vector2(3, 0);

        r.S.Step(60);

        Assert.Equal(-2f, body.Position.X, 0.1f);
        Assert.Equal(-5f, ship.Transform.Position.X);
        Assert.False(r.Body.Body!.Awake);
    }

    /// <summary>
    /// The zone covers x 5 to 7. The probe is 1 wide at x = 9, so it starts at 8.5 and is clear of
    /// it; at x = 6.5 it lies inside. Grown to a width of 5 without moving, it reaches back to 6.5
    /// and overlaps by 0.5.
    /// </summary>
    [Theory]
    [InlineData("its parent moves it in")]
    [InlineData("it moves in")]
    [InlineData("it grows")]
    [InlineData("its collider is switched on")]
    [InlineData("its object is switched on")]
    [InlineData("its parent is switched on")]
    [InlineData("it stops being a solid")]
    public void TriggerPairStartsStaysAndEndsWhileTheWorldRests(string how)
    {
        using var r = new Resting();
        var s = r.S;
        s.Listen(s.Box("zone", new Vector2(6, 3), size: new Vector2(2, 2), tag: "Zone"));
        var holder = new GameObject(s.World, "holder");
        var probe = s.Box("probe", new Vector2(9, 3), size: new Vector2(1, 1), tag: "Probe", parent: holder);
        s.Listen(probe);
        var box = probe.GetComponent<BoxCollider2D>()!;
        // Puts the probe in or out in the way the case names. It sets complete values rather than
        // changing them by an amount, so Set(false) serves both as the start and as the way back.
        void Set(bool inside)
        {
            switch (how)
            {
                case "its parent moves it in":
                    holder.Transform.Position = new Vector2(inside ? -2.5f : 0, 0);
                    break;
                case "it moves in":
                    probe.Transform.LocalPosition = new Vector2(inside ? 6.5f : 9, 3);
                    break;
                case "it grows":
                    box.Size = inside ? new Vector2(5, 1) : new Vector2(1, 1);
                    break;
                case "its collider is switched on":
                    // Inside the zone from the start, so the switch alone decides whether the pair
                    // exists. The holder is at the origin, which makes this local position the
                    // world position too.
                    probe.Transform.LocalPosition = new Vector2(6.5f, 3);
                    box.Enabled = inside;
                    break;
                case "its object is switched on":
                    probe.Transform.LocalPosition = new Vector2(6.5f, 3);
                    probe.SetActive(inside);
                    break;
                case "its parent is switched on":
                    probe.Transform.LocalPosition = new Vector2(6.5f, 3);
                    holder.SetActive(inside);
                    break;
                default:
                    // Two solids without bodies never meet; a trigger meets the solid zone.
                    probe.Transform.LocalPosition = new Vector2(6.5f, 3);
                    box.IsTrigger = inside;
                    s.World.Find("zone")!.GetComponent<BoxCollider2D>()!.IsTrigger = false;
                    break;
            }
        }
        Set(false);
        Assert.Empty(s.Step(3));

        Set(true);
        // The zone was made first, so its line comes first. The crate sleeps through all of this,
        // so the pair must be found although no body is moving.
        Assert.Equal(["zone:enter:probe(Probe)", "probe:enter:zone(Zone)"], s.Step());
        Assert.Empty(s.Step(30));
        Assert.False(r.Body.Body!.Awake);
        // The zone drifts but keeps the probe: the pair stays, nothing is said.
        var zone = s.World.Find("zone")!;
        // Five moves of 0.1 shift the zone to x 5.5 to 7.5. That still covers part of the probe in
        // its inside state, and is still short of 8.5, where the probe begins once it is moved
        // back out.
        for (var k = 0; k < 5; k++)
        {
            zone.Transform.Position += new Vector2(0.1f, 0);
            Assert.Empty(s.Step());
        }

        Set(false);
        // A listener on an inactive object hears nothing, so when the probe or its parent is
        // switched off only the zone reports the exit. In the other cases the probe stays active
        // and both sides report it.
        var expectedExit = how is "its object is switched on" or "its parent is switched on"
            ? new[] { "zone:exit:probe(Probe)" }
            : ["zone:exit:probe(Probe)", "probe:exit:zone(Zone)"];
        Assert.Equal(expectedExit, s.Step());
        Assert.Empty(s.Step(3));
    }

    [Theory]
    // Ancestors above the probe, and which of them moves (0 = the probe itself); a level of -1 hands an
    // ancestor to a new parent that stands over the zone instead.
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    [InlineData(5, 0)]
    [InlineData(5, -1)]
    public void TriggerFollowsEveryLevelOfItsParentChain(int ancestors, int movedLevel)
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("zone", new Vector2(6, 3), size: new Vector2(2, 2), tag: "Zone"));
        var chain = new List<GameObject>();
        GameObject? parent = null;
        // Builds from the outermost ancestor inwards, so chain[0] is the top and the probe goes in
        // last, at index ancestors. All levels stay at the origin, and the probe starts 6 units
        // left of the zone.
        for (var i = 0; i < ancestors; i++)
        {
            parent = new GameObject(s.World, "level" + i, parent);
            chain.Add(parent);
        }
        var probe = s.Box("probe", new Vector2(0, 3), tag: "Probe", parent: parent);
        chain.Add(probe);
        var stand = new GameObject(s.World, "stand");
        stand.Transform.Position = new Vector2(6, 0);
        Assert.Empty(s.Step(2));

        if (movedLevel < 0)
        {
            // With 5 ancestors this is chain[3], the parent of the probe's parent. It keeps its
            // local position of zero under the stand at x = 6, so the probe two levels below lands
            // at (6, 3), the zone's centre.
            chain[ancestors - 2].SetParent(stand, worldPositionStays: false);
        }
        else
        {
            // Level k counts up from the probe.
            chain[ancestors - movedLevel].Transform.LocalPosition += new Vector2(6, 0);
        }
        Assert.Equal(["zone:enter:probe(Probe)"], s.Step());
        Assert.Empty(s.Step(3));
    }

    [Fact]
    public void EnterHeldBackByAHandlerIsSentOnceTheOtherSideIsBackOn()
    {
        using var r = new Resting();
        var s = r.S;
        var zone = s.Box("zone", new Vector2(6, 3), size: new Vector2(2, 2), tag: "Zone");
        var zoneLog = s.Listen(zone);
        // Ends at x = 5.5 while the late box starts at 6, so these two never meet and the zone is
        // the partner of both.
        s.Box("first", new Vector2(5f, 3), tag: "First");
        var late = s.Box("late", new Vector2(6.5f, 3), tag: "Late");
        s.Listen(late);
        var lateBox = late.GetComponent<BoxCollider2D>()!;
        // Runs while the step is still handing out contacts. The late box was made after the first
        // one, so its pair has not been reported yet when its collider goes off, and it must then
        // be left out of this step.
        zoneLog.OnEnter = other =>
        {
            if (other.CompareTag("First"))
            {
                lateBox.Enabled = false;
            }
        };
        Assert.Equal(["zone:enter:first(First)"], s.Step());

        // Back on before the next step, where it stands: its pair was found but never entered.
        lateBox.Enabled = true;
        // Both sides hear it now, and once only: a pair that was held back must not be remembered
        // as already entered.
        Assert.Equal(["zone:enter:late(Late)", "late:enter:zone(Zone)"], s.Step());
        Assert.Empty(s.Step(5));
    }

    [Fact]
    public void TriggerMovingOutOfOneZoneAndIntoAnotherWhileStayingInAThirdSaysOnlyThat()
    {
        using var s = new PhysicsScene();
        s.Box("wide", Vector2.Zero, size: new Vector2(10, 2), tag: "Wide");
        s.Box("left", new Vector2(-2, 0), tag: "Left");
        s.Box("right", new Vector2(2, 0), tag: "Right");
        var probe = s.Box("probe", new Vector2(-2, 0), size: new Vector2(0.5f, 0.5f), tag: "Probe");
        s.Listen(probe);
        // The wide zone spans x -5 to 5 and stays under the probe throughout, so it is heard of
        // here and never again. The zones overlap one another too, but only the probe listens.
        Assert.Equal(["probe:enter:wide(Wide)", "probe:enter:left(Left)"], s.Step());

        // The probe now covers -1.85 to -1.35 and the left zone ends at -1.5, so a move within an
        // overlap stays silent.
        probe.Transform.Position = new Vector2(-1.6f, 0);
        Assert.Empty(s.Step());
        probe.Transform.Position = new Vector2(2, 0);
        // Both changes fall in one step, and the exit is reported before the enter.
        Assert.Equal(["probe:exit:left(Left)", "probe:enter:right(Right)"], s.Step());
        probe.Transform.Position = new Vector2(2.1f, 0.1f);
        Assert.Empty(s.Step(3));
    }

    [Fact]
    public void ManyTriggersMovingAtOnceMeetAsTheyWould()
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("zone", Vector2.Zero, size: new Vector2(4, 4), tag: "Zone"));
        var darts = new List<GameObject>();
        for (var i = 0; i < 24; i++)
        {
            // One unit apart and 0.5 wide, the darts touch neither one another nor the zone at the
            // start.
            darts.Add(s.Box("dart" + i, new Vector2(10 + i, 10), size: new Vector2(0.5f, 0.5f), tag: "Dart"));
        }
        s.Listen(darts[0]);
        Assert.Empty(s.Step());

        // Every other dart moves into the zone, in a row where each touches the next two; the rest stay out.
        for (var i = 0; i < darts.Count; i++)
        {
            // Even darts stand 0.2 apart from x = -1 to 1.2, inside the zone's -2 to 2. Being 0.5
            // wide, dart0 reaches dart2 at 0.2 and dart4 at 0.4 but not dart6 at 0.6. Odd ones go
            // to x = 22 and beyond.
            darts[i].Transform.Position = new Vector2(i % 2 == 0 ? 0.1f * i - 1 : 20 + 2 * i, 0);
        }
        var entered = s.Step();
        Assert.Equal(12, entered.Count(line => line.StartsWith("zone:enter:dart", StringComparison.Ordinal)));
        Assert.Equal(["dart0:enter:zone(Zone)", "dart0:enter:dart2(Dart)", "dart0:enter:dart4(Dart)"], entered.Where(line => line.StartsWith("dart0:", StringComparison.Ordinal)));
        Assert.Empty(s.Step(2));

        // Half of them leave the zone; dart0 stays with dart2 but loses dart4.
        for (var i = 4; i < darts.Count; i += 2)
        {
            // Moves i = 4 to 22, ten darts, to x = 44 to 62. Some come down on odd darts, dart6 on
            // dart13 at 46 for one, but neither of those listens, so no line comes of it.
            darts[i].Transform.Position = new Vector2(40 + i, 0);
        }
        var left = s.Step();
        Assert.Equal(10, left.Count(line => line.StartsWith("zone:exit:dart", StringComparison.Ordinal)));
        Assert.Equal(["dart0:exit:dart4(Dart)"], left.Where(line => line.StartsWith("dart0:", StringComparison.Ordinal)));
    }
}
