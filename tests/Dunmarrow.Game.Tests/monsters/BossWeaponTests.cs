/*
 * Turns the fixture's monster into a boss and inspects its weapon after a death animation and
 * after an arm is knocked off. The first test measures the angle of the weapon holder, and the
 * second looks at which sprites the dropped arm still shows. Each steps one frame after the
 * rebirth before touching the rig or its parts.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>A dead boss's weapon lies down with it, and never stands up out of the corpse or a knocked-off arm.</summary>
public class BossWeaponTests
{
    [Theory]
    [InlineData("DieFront")]
    [InlineData("DieBack")]
    public void A_dead_bosss_weapon_lies_along_its_body_not_upright(string clip)
    {
        using var b = new BattleFixture();
        b.Monster.reBornMonster(true, b.Data.gameLevel);
        b.Game.Host.Step();
        var rig = b.Monster.GameObject.GetComponentInChildren<Character>()!;
        // Makes sure the boss actually holds a weapon, since the holder's angle would mean nothing
        // without one.
        Assert.NotNull(rig.PrimaryMeleeWeaponRenderer!.Sprite);

        rig.Animator!.SetTrigger(clip);
        b.Game.Host.Advance(1.5);

        var weapon = rig.MeleeWeaponHolder!.Transform.Rotation;
        // Adding 540 keeps the value positive for negative rotations, and the result folds into 0
        // to 180. A rotation of -90 gives 450 % 360 - 180 = -90, so tilt 90: lying flat. The
        // accepted band is within 45 degrees of that.
        var tilt = Math.Abs(((weapon % 360) + 540) % 360 - 180); // 180 = upright, 0 = upside down
        Assert.True(tilt < 135 && tilt > 45, $"after {clip} the weapon stands at {weapon}° from upright");
    }

    [Fact]
    public void An_arm_knocked_off_a_boss_leaves_its_weapon_behind()
    {
        using var b = new BattleFixture();
        b.Monster.reBornMonster(true, b.Data.gameLevel);
        b.Game.Host.Step();
        var parts = b.Monster.monsterDropableParts;

        // Looking up the right arm's index makes the drop pick that part instead of a random one.
        b.Monster.randomDropParts(b.Monster.dropablePartsOrder.IndexOf(parts.monsterArmR!));

        var arm = Assert.Single(parts.newPartsList);
        var shown = arm.GetComponentsInChildren<SpriteRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.Sprite != null).Select(r => r.GameObject.Name).ToList();
        // Without a visible sprite the check below would pass on an empty list.
        Assert.NotEmpty(shown);
        Assert.DoesNotContain("MeleeWeapon", shown);
    }
}
