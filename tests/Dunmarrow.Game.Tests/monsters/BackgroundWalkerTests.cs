using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>The monsters walking in the battle background: their look, their legs and the edges they keep to.</summary>
public class BackgroundWalkerTests
{
    private const float MinX = -2.4f, MaxX = 2.4f;

    // (start x, left?, drawn length, drawn seconds) -> (move, seconds), bounds -2.4 .. 2.4.
    [Theory]
    [InlineData(0f, true, 4f, 20f, -2.4f, 12f)] // cut at the left edge: 2.4 of 4 at the drawn pace
    [InlineData(-1f, false, 3f, 10f, 3f, 10f)] // inside: the leg as drawn
    [InlineData(1f, false, 8f, 25f, 1.4f, 4.375f)] // cut at the right edge
    [InlineData(2.4f, false, 5f, 10f, 0f, 0f)] // at the edge already: no step, the turn comes at once
    [InlineData(3f, true, 5f, 10f, -5f, 10f)] // set down past the edge: walks back in
    [InlineData(3f, false, 5f, 10f, 0f, 0f)] // past the edge and facing out: stays
    public void A_leg_stops_at_the_nearer_edge_at_the_drawn_pace(float x, bool left, float length, float seconds, float dx, float time)
    {
        var leg = mergeMonsterActor.boundedLeg(x, left, length, seconds, MinX, MaxX);

        Assert.Equal(dx, leg.Dx, 4);
        Assert.Equal(time, leg.Seconds, 4);
    }

    [Fact]
    public void Each_walker_wears_a_family_look_and_no_weapon()
    {
        using var f = new GameFixture().ToMainScene();
        var walkers = Walkers(f);

        Assert.Equal(2, walkers.Length);
        foreach (var w in walkers)
        {
            var rig = w.monsterCharacter!;
            Assert.NotNull(rig.Head);
            Assert.NotEmpty(rig.Body);
            Assert.NotEqual("", w.headName);
            Assert.NotNull(monsterLookListAttri.TypeOf(w.headCollection));
            Assert.Null(rig.PrimaryMeleeWeapon);
            Assert.Equal(0, rig.Animator!.GetInteger("WeaponType"));
            Assert.True(rig.Animator.GetBool("Walk"));
        }
    }

    [Fact]
    public void The_draw_that_is_no_family_leaves_the_look_but_takes_the_weapon()
    {
        using var f = new GameFixture().ToMainScene();
        var w = Walkers(f)[0];
        var rig = w.monsterCharacter!;
        var head = rig.Head;
        var helmet = new Sprite("kept_helmet", 10, 10);
        rig.EquipHelmet(helmet);
        rig.EquipMeleeWeapon(new Sprite("blade", 10, 40), null, false);

        w.randomMonsterLook(5);

        Assert.Same(helmet, rig.Helmet);
        Assert.Same(head, rig.Head);
        Assert.Null(rig.PrimaryMeleeWeapon);
    }

    [Fact]
    public void An_empty_helmet_list_keeps_the_helmet_and_an_empty_earring_list_shows_none()
    {
        using var f = new GameFixture().ToMainScene();
        var w = Walkers(f)[0];
        var rig = w.monsterCharacter!;
        var helmet = new Sprite("kept_helmet", 10, 10);
        rig.EquipHelmet(helmet);
        rig.Earrings = new Sprite("old_earring", 4, 4);
        w.monsterLookingData.Get(monsterLookListAttri.Helmet, MONSTER_TYPE.DEMON).Clear();
        w.monsterLookingData.Get(monsterLookListAttri.Earing, MONSTER_TYPE.DEMON).Clear();

        w.randomMonsterLook((int)MONSTER_TYPE.DEMON);

        Assert.Same(helmet, rig.Helmet);
        Assert.Equal("", w.helmetName);
        Assert.Null(rig.Earrings);
        Assert.Equal("Demon", w.headCollection);
    }

    [Fact]
    public void Walkers_go_back_and_forth_between_the_edges_turning_once_at_each_end()
    {
        using var f = new GameFixture().ToMainScene();
        var walkers = Walkers(f);
        var left = Array.Find(walkers, w => w.isMoveLeft)!;
        var right = Array.Find(walkers, w => !w.isMoveLeft)!;
        var scale = left.Transform.LocalScale.X;

        // The first legs: one goes left, the other right, and nobody has turned yet.
        var x0 = left.Transform.LocalPosition.X;
        var y0 = right.Transform.LocalPosition.X;
        f.Host.StepFrames(30);
        Assert.True(left.Transform.LocalPosition.X < x0);
        Assert.True(right.Transform.LocalPosition.X > y0);
        Assert.Equal(scale, left.Transform.LocalScale.X);

        // Three minutes of play: every leg is at most 25 s, so each walker turns several times.
        var turns = 0;
        var lastX = left.Transform.LocalPosition.X;
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        for (var frame = 0; frame < 3 * 60 * 60; frame++)
        {
            var facing = left.Transform.LocalScale.X;
            var direction = left.currDirection;
            f.Host.Step();
            var x = left.Transform.LocalPosition.X;
            foreach (var w in walkers)
            {
                Assert.InRange(w.Transform.LocalPosition.X, MinX - 1e-4f, MaxX + 1e-4f);
            }
            lowest = Math.Min(lowest, x);
            highest = Math.Max(highest, x);
            if (left.Transform.LocalScale.X != facing)
            {
                turns++;
                // A turn flips the walker and nothing else of its size.
                Assert.Equal(-facing, left.Transform.LocalScale.X);
                Assert.Equal(!direction, left.currDirection);
            }
            else if (x != lastX)
            {
                // Between turns the walk keeps one way.
                Assert.Equal(left.currDirection, x < lastX);
            }
            lastX = x;
        }
        Assert.True(turns >= 6, $"turned {turns} times");
        Assert.Equal(turns % 2 == 0 ? scale : -scale, left.Transform.LocalScale.X);
        // It walks the width of the field, not a corner of it.
        Assert.True(highest - lowest > 3f, $"walked between {lowest} and {highest}");
    }

    [Fact]
    public void The_next_leg_starts_in_the_frame_the_last_one_ends()
    {
        using var f = new GameFixture().ToMainScene();
        var w = Walkers(f)[0];
        var first = w.currLeg;
        var direction = w.currDirection;

        for (var i = 0; i < 30 * 60 && w.currLeg == first; i++)
        {
            f.Host.Step();
        }

        Assert.NotEqual(first, w.currLeg);
        Assert.True(w.currLeg.IsActive);
        Assert.NotEqual(direction, w.currDirection);
        var x = w.Transform.LocalPosition.X;
        f.Host.Step();
        // Moving again on the very next frame (unless the turn came at an edge with nowhere to go).
        Assert.NotEqual(x, w.Transform.LocalPosition.X);
    }

    private static mergeMonsterActor[] Walkers(GameFixture f) =>
        f.Host.World.Require("BgController").Children
            .Select(c => c.GetComponent<mergeMonsterActor>())
            .Where(a => a != null)
            .Select(a => a!)
            .ToArray();
}
