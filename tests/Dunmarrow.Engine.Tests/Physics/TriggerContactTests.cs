/*
 * Checks which contact lines come out of a step, in what order and to which listeners, when
 * triggers and bodies move, are switched off or are destroyed. A test places boxes in a
 * PhysicsScene, attaches listeners with Listen, changes something between steps and compares the
 * lines returned by Step with an exact list. Listeners can carry an OnEnter handler, which runs
 * while contacts are still being handed out and can change who hears the rest. Shape and SwitchOff
 * turn the names used in the test data into objects and actions.
 */
using System.Numerics;
using Dunmarrow.Engine.Physics;

namespace Dunmarrow.Engine.Tests.Physics;

public class TriggerContactTests
{
    [Fact]
    public void TransformMovedTriggersEnterOnceAndExitOnBothObjectsWithTheOthersTag()
    {
        using var s = new PhysicsScene();
        var hero = s.Box("hero", Vector2.Zero, tag: "Hero");
        // Two listeners on one object get labels of their own, so the log tells them apart. They
        // are called in the order in which they were added.
        s.Listen(hero, "heroBrain");
        s.Listen(hero, "heroSound");
        var monster = s.Box("monster", new Vector2(5, 0), tag: "Monster");
        s.Listen(monster);
        Assert.Empty(s.Step());

        // Unit boxes touch up to a distance of 1: 0.9 overlaps by 0.1, and 1.1 below leaves a gap
        // of 0.1.
        monster.Transform.Position = new Vector2(0.9f, 0);
        Assert.Equal(
            ["heroBrain:enter:monster(Monster)", "heroSound:enter:monster(Monster)", "monster:enter:hero(Hero)"],
            s.Step());
        Assert.Empty(s.Step(10));

        monster.Transform.Position = new Vector2(1.1f, 0);
        Assert.Equal(
            ["heroBrain:exit:monster(Monster)", "heroSound:exit:monster(Monster)", "monster:exit:hero(Hero)"],
            s.Step());
        Assert.Empty(s.Step(5));
    }

    [Theory]
    // A drifting zone is moved by hand before every step, so it looks for its partners itself, made before the crate.
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void FallingBodyEntersAZoneOnTheStepThatCarriesItIn(bool onAChild, bool zoneDrifts)
    {
        using var s = new PhysicsScene();
        // Its top is at y = 0.5. The crate's half height is 0.25, so it is inside once its centre
        // is below 0.75.
        var zone = s.Box("zone", Vector2.Zero, size: new Vector2(4, 1), tag: "Zone");
        Dunmarrow.Engine.Scenes.GameObject crate;
        BoxCollider2D box;
        if (onAChild)
        {
            // The body has no shape of its own; a trigger on a child rides along.
            var carrier = new Dunmarrow.Engine.Scenes.GameObject(s.World, "carrier");
            carrier.Transform.Position = new Vector2(0, 3);
            s.Body(carrier);
            crate = s.Box("crate", new Vector2(0, 3), size: new Vector2(0.5f, 0.5f), tag: "Crate", parent: carrier);
        }
        else
        {
            crate = s.Box("crate", new Vector2(0, 3), size: new Vector2(0.5f, 0.5f), trigger: false, tag: "Crate");
            s.Body(crate);
        }
        box = crate.GetComponent<BoxCollider2D>()!;
        s.Listen(crate);
        var steps = 0;
        List<string> lines;
        do
        {
            // Checked before a step is taken: if the last one had carried the crate in without a
            // line, the loop would come round and fail here. Together with the check after the
            // loop this pins the enter to the exact step, neither late nor early.
            Assert.False(box.WorldBoundsCenter.Y - 0.25f < 0.5f);
            if (zoneDrifts)
            {
                // At most 120 moves of 0.001 shift the zone by 0.12, far too little to take it out
                // from under the crate.
                zone.Transform.Position += new Vector2(0.001f, 0);
            }
            lines = s.Step();
            // The limit of 120 steps ends the loop if no enter ever comes, and the comparison
            // below then fails on an empty list.
            steps++;
        }
        while (lines.Count == 0 && steps < 120);

        // The enter comes on the step whose fall brought the crate's bottom below the zone's top.
        Assert.Equal(["crate:enter:zone(Zone)"], lines);
        Assert.True(box.WorldBoundsCenter.Y - 0.25f < 0.5f);
    }

    [Fact]
    public void LandingIsReportedInTheStepAnotherBodyLeavesTheFloor()
    {
        // First, the step in which the falling crate lands.
        int landing;
        using (var first = new FloorWithTwoCrates())
        {
            landing = 0;
            // Counts the steps before the hit: if the hit comes on step N, landing ends as N - 1.
            // The limit of 200 turns a crate that never lands into a failure instead of an endless
            // loop.
            while (!first.S.Step().Contains("faller:hit:floor(Floor)"))
            {
                Assert.True(++landing < 200);
            }
        }

        // Again, with the resting crate thrown up so that it leaves the floor in that same step: the set of
        // touching solid pairs is as large as before, but another.
        using var again = new FloorWithTwoCrates();
        // Takes steps 1 to N - 2. The throw then goes in before step N - 1, which must stay
        // silent, and the hit must come on step N as in the first run. This relies on two scenes
        // built alike running alike.
        Assert.Empty(again.S.Step(landing - 1));
        again.Rester.Velocity = new Vector2(0, 5);
        Assert.Empty(again.S.Step());
        Assert.Equal(["faller:hit:floor(Floor)"], again.S.Step());
    }

    private sealed class FloorWithTwoCrates : IDisposable
    {
        public FloorWithTwoCrates()
        {
            S.Box("floor", Vector2.Zero, size: new Vector2(20, 1), trigger: false, tag: "Floor");
            var faller = S.Box("faller", new Vector2(-3, 4), size: new Vector2(0.5f, 0.5f), trigger: false, tag: "Crate");
            S.Body(faller);
            S.Listen(faller);
            // The floor's top is at 0.5, so a centre at 0.75 puts this crate on it from the start.
            // It has no listener, and its own contacts never show in the log.
            Rester = S.Body(S.Box("rester", new Vector2(3, 0.75f), size: new Vector2(0.5f, 0.5f), trigger: false, tag: "Crate"));
        }

        public PhysicsScene S { get; } = new();

        public Rigidbody2D Rester { get; }

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// The expected lines are joined with a bar. The two "apart" cases want the same lines although
    /// the transforms are set in opposite order, so the order of the moves must not show in the
    /// result.
    /// </summary>
    [Theory]
    [InlineData("side by side", "")]
    [InlineData("apart", "a:exit:b(B)|b:exit:a(A)")]
    [InlineData("apart, the later one first", "a:exit:b(B)|b:exit:a(A)")]
    [InlineData("one into the wall", "a:enter:wall(Wall)")]
    [InlineData("the later one into the wall", "b:enter:wall(Wall)")]
    public void TwoTriggersMovingInOneStepMeetAndPartAsTheyStand(string how, string expected)
    {
        using var s = new PhysicsScene();
        var a = s.Box("a", new Vector2(0, 0), tag: "A");
        var b = s.Box("b", new Vector2(0.8f, 0), tag: "B");
        s.Box("wall", new Vector2(6, 0), tag: "Wall");
        s.Listen(a);
        s.Listen(b);
        Assert.Equal(["a:enter:b(B)", "b:enter:a(A)"], s.Step());

        (Vector2 a, Vector2 b) to = how switch
        {
            "side by side" => (new Vector2(1, 0.2f), new Vector2(1.8f, 0.2f)),
            "apart" => (new Vector2(-1, 0), new Vector2(1.2f, 0)),
            "apart, the later one first" => (new Vector2(0.2f, 0), new Vector2(3, 0)),
            "one into the wall" => (new Vector2(5.5f, 0), new Vector2(5.5f + 0.8f, 3)),
            _ => (new Vector2(5.5f, 3), new Vector2(5.5f, 0)),
        };
        if (how == "apart, the later one first")
        {
            b.Transform.Position = to.b;
            a.Transform.Position = to.a;
        }
        else
        {
            a.Transform.Position = to.a;
            b.Transform.Position = to.b;
        }
        var lines = s.Step();
        if (how.Contains("wall", StringComparison.Ordinal))
        {
            // The two are apart as well: their exits come first.
            Assert.Equal(["a:exit:b(B)", "b:exit:a(A)"], lines.Take(2));
            lines = lines.Skip(2).ToList();
        }
        // Splitting an empty string gives one empty entry rather than none, so the case without
        // lines needs an empty list of its own.
        Assert.Equal(expected.Length == 0 ? [] : expected.Split('|'), lines);
        Assert.Empty(s.Step(3));
    }

    [Fact]
    public void ChildTriggerMovesWithItsParent()
    {
        using var s = new PhysicsScene();
        var group = new Dunmarrow.Engine.Scenes.GameObject(s.World, "monsterGroup");
        var monster = s.Box("monster", new Vector2(4, 0), tag: "Monster", parent: group);
        s.Box("hero", Vector2.Zero, tag: "Hero");
        s.Listen(monster);
        Assert.Empty(s.Step());

        // Only the group is moved. It carries the monster from x = 4 to 0.5, into the hero's box.
        group.Transform.Position = new Vector2(-3.5f, 0);
        Assert.Equal(["monster:enter:hero(Hero)"], s.Step());
    }

    /// <summary>
    /// Two calls are one enter for each of the two listeners. Three steps are run, so an enter that
    /// repeated would raise the count.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void WithoutBodiesOnlyPairsWithATriggerTouch(bool wallIsTrigger, bool crateIsTrigger, int calls)
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("wall", Vector2.Zero, trigger: wallIsTrigger));
        s.Listen(s.Box("crate", new Vector2(0.5f, 0), trigger: crateIsTrigger));
        Assert.Equal(calls, s.Step(3).Count);
    }


    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    [InlineData("body")]
    public void SwitchedOffColliderMakesNoContact(string how)
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("hero", Vector2.Zero, tag: "Hero"));
        var bullet = s.Box("bullet", new Vector2(0.5f, 0), tag: "HeroBullet");
        s.Listen(bullet);
        // Switched off before the first step, so the overlap must not be reported even once.
        SwitchOff(s, bullet, how);
        Assert.Empty(s.Step(3));
    }

    [Theory]
    // The bullet's own listener still runs when only its collider goes off.
    [InlineData("collider", "hero:exit:bullet(HeroBullet)|bullet:exit:hero(Hero)")]
    [InlineData("object", "hero:exit:bullet(HeroBullet)")]
    [InlineData("body", "hero:exit:bullet(HeroBullet)|bullet:exit:hero(Hero)")]
    public void SwitchingOffDuringAnOverlapReportsTheExitThenNothing(string how, string expected)
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("hero", Vector2.Zero, tag: "Hero"));
        var bullet = s.Box("bullet", new Vector2(0.5f, 0), tag: "HeroBullet");
        s.Listen(bullet);
        Assert.Equal(2, s.Step().Count);

        // The pair was entered in the step before, so a collider that drops out owes an exit
        // although neither box has moved.
        SwitchOff(s, bullet, how);
        Assert.Equal(expected.Split('|'), s.Step());
        Assert.Empty(s.Step(3));
    }

    [Theory]
    // The bullet stands still for some steps, so the step has learnt to pass it by, and its place in the
    // step's list moves up as a zone made before it is switched off for good.
    [InlineData("stands still")]
    [InlineData("moves a little as its place moves up")]
    [InlineData("has a body that stops simulating")]
    public void StillColliderSwitchedOffLaterReportsItsExit(string how)
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("hero", Vector2.Zero, tag: "Hero"));
        var zone = s.Box("zone", new Vector2(5, 5));
        var bullet = s.Box("bullet", new Vector2(0.5f, 0), tag: "HeroBullet");
        s.Listen(bullet);
        // Kinematic, so the bullet stays where it is instead of falling out of the overlap. Null
        // in the other cases, which switch the collider off further down.
        var body = how == "has a body that stops simulating" ? s.Body(bullet, BodyType.Kinematic) : null;
        Assert.Equal(2, s.Step().Count);
        Assert.Empty(s.Step(3));
        // The zone overlaps nothing and has no listener, so switching it off changes the order of
        // things inside the step but must add no lines.
        zone.SetActive(false);
        if (how == "moves a little as its place moves up")
        {
            // At 0.6 the bullet still overlaps the hero, so this move is silent as well.
            bullet.Transform.Position += new Vector2(0.1f, 0);
        }
        Assert.Empty(s.Step(3));

        if (body != null)
        {
            body.Simulated = false;
        }
        else
        {
            bullet.GetComponent<Collider2D>()!.Enabled = false;
        }
        Assert.Equal(["hero:exit:bullet(HeroBullet)", "bullet:exit:hero(Hero)"], s.Step());
        Assert.Empty(s.Step(3));
    }

    [Fact]
    public void TriggerMovedToTouchAStillOneWhosePlaceMovedUpEntersIt()
    {
        using var s = new PhysicsScene();
        var far = s.Box("far", new Vector2(5, 5));
        s.Listen(s.Box("still", Vector2.Zero, tag: "Still"));
        var mover = s.Box("mover", new Vector2(3, 0), tag: "Mover");
        Assert.Empty(s.Step(3));
        // Made before the other two, so both of their places change when it goes, while neither of
        // them has moved.
        far.SetActive(false);
        Assert.Empty(s.Step());

        // Edge to edge: touching counts.
        mover.Transform.Position = new Vector2(1, 0);
        Assert.Equal(["still:enter:mover(Mover)"], s.Step());
    }

    [Fact]
    public void ColliderSwitchedBackOnEntersAgain()
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("hero", Vector2.Zero, tag: "Hero"));
        var area = s.Box("skillArea", new Vector2(0.5f, 0), tag: "PetSkill");
        var collider = area.GetComponent<BoxCollider2D>()!;
        // Takes the first enter, and the step after the switch takes the exit; both results are
        // dropped. Without a step in between, the collider would be back on before its absence was
        // seen, and there would be no second enter.
        s.Step();
        collider.Enabled = false;
        s.Step();

        collider.Enabled = true;
        Assert.Equal(["hero:enter:skillArea(PetSkill)"], s.Step());
    }

    [Fact]
    public void ListenerSwitchedOffByAnEarlierHandlerHearsNothingMoreThatFrame()
    {
        using var s = new PhysicsScene();
        var monster = s.Box("monster", Vector2.Zero, size: new Vector2(2, 2), tag: "Monster");
        var first = s.Listen(monster, "first");
        var second = s.Listen(monster, "second");
        var skill = s.Box("skill", new Vector2(0.5f, 0), tag: "PetSkill");
        s.Listen(skill);
        var bullet = s.Box("bullet", new Vector2(-0.5f, 0), tag: "PetBullet");
        s.Listen(bullet);
        // Changes the scene in the middle of a contact. The second listener is off when its turn
        // comes and is passed over, but the skill still hears of the monster although its collider
        // is already off: a pair whose report has begun is finished.
        first.OnEnter = other =>
        {
            if (other.CompareTag("PetSkill"))
            {
                // One strike area hits once; the monster's other listener hears no more this frame.
                other.Enabled = false;
                second.Enabled = false;
            }
        };

        Assert.Equal(
            ["first:enter:skill(PetSkill)", "skill:enter:monster(Monster)", "first:enter:bullet(PetBullet)", "bullet:enter:monster(Monster)"],
            s.Step());
        // The strike area's switched-off collider leaves the overlap on the next step.
        Assert.Equal(["first:exit:skill(PetSkill)", "skill:exit:monster(Monster)"], s.Step());
        Assert.Empty(s.Step(2));
    }

    [Fact]
    public void ObjectDestroyedByAnEarlierHandlerGetsNoCallbacksAfterwards()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("destroyArea", Vector2.Zero, size: new Vector2(2, 2), tag: "DestoryArea");
        var zoneLog = s.Listen(zone);
        var corpse = s.Box("corpse", new Vector2(0.5f, 0), tag: "Monster");
        s.Listen(corpse);
        // Covers x 0.7 to 1.7 and so overlaps both the area, which ends at 1, and the corpse. No
        // line between hero and corpse may appear, because the corpse is gone before their turn.
        var hero = s.Box("hero", new Vector2(1.2f, 0), tag: "Hero");
        s.Listen(hero);
        zoneLog.OnEnter = other =>
        {
            if (other.CompareTag("Monster"))
            {
                s.World.Destroy(other.GameObject);
            }
        };

        // The zone was made first, so its handler runs before the corpse hears of its contact.
        Assert.Equal(["destroyArea:enter:corpse(Monster)", "destroyArea:enter:hero(Hero)", "hero:enter:destroyArea(DestoryArea)"], s.Step());
        // A destroyed partner leaves without an exit, unlike one that is only switched off.
        Assert.Empty(s.Step(3));
        Assert.True(corpse.IsDestroyed);
    }

    /// <summary>
    /// Destroying the monster, directly or with its parent, silences its second listener, but the
    /// bullet still hears of the contact. Destroying the bullet turns that round: the monster's
    /// second listener hears, and the bullet does not.
    /// </summary>
    [Theory]
    // The bullet's listener sits before its collider, so it would be the first to hear.
    [InlineData("its own object", "first:enter:bullet(PetBullet)|bullet:enter:monster(Monster)")]
    [InlineData("its parent", "first:enter:bullet(PetBullet)|bullet:enter:monster(Monster)")]
    [InlineData("the other object", "first:enter:bullet(PetBullet)|second:enter:bullet(PetBullet)")]
    public void HandlerThatDestroysAnObjectSilencesTheListenersStillToHearOnIt(string what, string expected)
    {
        using var s = new PhysicsScene();
        var holder = new Dunmarrow.Engine.Scenes.GameObject(s.World, "holder");
        var monster = s.Box("monster", Vector2.Zero, tag: "Monster", parent: holder);
        var first = s.Listen(monster, "first");
        s.Listen(monster, "second");
        // Put together by hand so that its listener can be added before its collider.
        var bullet = new Dunmarrow.Engine.Scenes.GameObject(s.World, "bullet") { Tag = "PetBullet" };
        bullet.Transform.Position = new Vector2(0.5f, 0);
        s.Listen(bullet);
        bullet.AddComponent<BoxCollider2D>().IsTrigger = true;
        // The target is chosen when the handler runs, since the bullet is only known as the other
        // side of the contact.
        first.OnEnter = other => s.World.Destroy(what switch
        {
            "its own object" => monster,
            "its parent" => holder,
            _ => other.GameObject,
        });

        Assert.Equal(expected.Split('|'), s.Step());
        Assert.Empty(s.Step(2));
    }

    [Fact]
    public void BodyDestroyedMidContactProducesNoFurtherCallbacks()
    {
        using var s = new PhysicsScene();
        s.Listen(s.Box("hero", Vector2.Zero, tag: "Hero"));
        var part = s.Box("part", new Vector2(0.5f, 0), tag: "Monster");
        s.Body(part, gravityScale: 0);
        s.Listen(part);
        Assert.Equal(2, s.Step().Count);

        // Destroyed between steps, while the overlap is on. The hero gets no exit for it, and the
        // last check shows that the simulation body is removed along with the object.
        s.World.Destroy(part);
        Assert.Empty(s.Step(3));
        Assert.Empty(s.World.Physics.Aether.BodyList);
    }

    /// <summary>
    /// The numbers sit close on both sides of a limit. A turned box reaches 0.707, so with the
    /// other's 0.5 the limit is 1.207, between 1.15 and 1.25. Off the corner at (0.5, 0.5), a
    /// centre at 0.8 is 0.42 away and one at 0.9 is 0.57, against a reach of 0.5 for both the
    /// turned box's edge and the circle. The large box's corner is at 1.5, and a turned box at 2.15
    /// is 0.92 from it.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 0f, "box", 0.99f, 0f, 0f, true)]
    [InlineData("box", 0f, 0f, "box", 1.01f, 0f, 0f, false)]
    // Turned 45°, the second box's corner reaches 0.707 towards the first.
    [InlineData("box", 0f, 0f, "box", 1.15f, 0f, 45f, true)]
    [InlineData("box", 0f, 0f, "box", 1.25f, 0f, 45f, false)]
    [InlineData("box", 0f, 0f, "box", -1.15f, 0f, 45f, true)]
    [InlineData("box", 0f, 0f, "box", -1.25f, 0f, 45f, false)]
    // Off a corner: the turned box's bounds cover the corner; its edge passes it or not.
    [InlineData("box", 0f, 0f, "box", 0.8f, 0.8f, 45f, true)]
    [InlineData("box", 0f, 0f, "box", 0.9f, 0.9f, 45f, false)]
    [InlineData("box", 0f, 0f, "box", -0.9f, -0.9f, 45f, false)]
    // Diagonal neighbours: bounds overlap, shapes do not.
    [InlineData("box", 0f, 0f, "circle", 0.9f, 0.9f, 0f, false)]
    [InlineData("box", 0f, 0f, "circle", 0.8f, 0.8f, 0f, true)]
    [InlineData("box", 0f, 0f, "circle", 0.2f, 0.1f, 0f, true)]
    [InlineData("circle", 0f, 0f, "circle", 0.99f, 0f, 0f, true)]
    [InlineData("circle", 0f, 0f, "circle", 0.75f, 0.75f, 0f, false)]
    [InlineData("polygon", 0f, 0f, "box", 0.95f, 0.95f, 0f, false)]
    [InlineData("polygon", 0f, 0f, "box", 0.95f, 0f, 0f, true)]
    // A large box (three units wide) around shapes wholly inside it, on its edge, half out, or off its corner.
    [InlineData("large box", 0f, 0f, "polygon", 0.9f, 0.9f, 0f, true)]
    [InlineData("polygon", 1f, 0f, "large box", 0f, 0f, 0f, true)]
    [InlineData("large box", 0f, 0f, "box", 0.9f, 0.9f, 45f, true)]
    [InlineData("large box", 0f, 0f, "polygon", 1.9f, 1.9f, 0f, false)]
    [InlineData("large box", 0f, 0f, "box", 2.15f, 2.15f, 45f, false)]
    public void OverlapFollowsTheShapesNotTheirBounds(string shapeA, float ax, float ay, string shapeB, float bx, float by, float rotationB, bool touch)
    {
        using var s = new PhysicsScene();
        var a = Shape(s, "a", shapeA, new Vector2(ax, ay));
        var b = Shape(s, "b", shapeB, new Vector2(bx, by));
        b.Transform.Rotation = rotationB;
        // With one listener a touch gives exactly one line, so the two checks below also catch a
        // repeated line or one about something else.
        s.Listen(a);
        var lines = s.Step();
        Assert.Equal(touch, lines.Contains("a:enter:b(Untagged)"));
        Assert.Equal(touch ? 1 : 0, lines.Count);
    }

    /// <summary>
    /// Makes a trigger of the named shape. The plain box is 1 wide and the circle has radius 0.5,
    /// so both reach 0.5 along the axes, as does the diamond that any other name gives.
    /// </summary>
    private static Dunmarrow.Engine.Scenes.GameObject Shape(PhysicsScene s, string name, string kind, Vector2 at)
    {
        switch (kind)
        {
            case "box":
                return s.Box(name, at);
            case "large box":
                return s.Box(name, at, size: new Vector2(3, 3));
            case "circle":
                return s.Circle(name, at, 0.5f);
            default:
                // A diamond with its corners half a unit from the centre.
                var o = new Dunmarrow.Engine.Scenes.GameObject(s.World, name);
                o.Transform.Position = at;
                var poly = o.AddComponent<PolygonCollider2D>();
                poly.Points = [new Vector2(0.5f, 0), new Vector2(0, 0.5f), new Vector2(-0.5f, 0), new Vector2(0, -0.5f)];
                poly.IsTrigger = true;
                return o;
        }
    }

    /// <summary>
    /// Takes an object's collider out of play in one of three ways. They differ in who still hears:
    /// only switching the object off silences its own listeners, while the other two leave them
    /// running.
    /// </summary>
    private static void SwitchOff(PhysicsScene s, Dunmarrow.Engine.Scenes.GameObject o, string how)
    {
        switch (how)
        {
            case "collider":
                o.GetComponent<Collider2D>()!.Enabled = false;
                break;
            case "object":
                o.SetActive(false);
                break;
            // Uses the body the object has or adds one, since a collider without a body has no
            // Simulated to turn off. It goes off before the next step, taking the collider with
            // it.
            default:
                (o.GetComponent<Rigidbody2D>() ?? s.Body(o, gravityScale: 0)).Simulated = false;
                break;
        }
    }
}
