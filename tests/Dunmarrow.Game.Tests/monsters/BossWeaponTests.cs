using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>A dead boss's weapon lies down with it; one knocked off with its arm falls as a piece of its own.</summary>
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
        Assert.NotNull(rig.PrimaryMeleeWeaponRenderer!.Sprite);

        rig.Animator!.SetTrigger(clip);
        b.Game.Host.Advance(1.5);

        var weapon = rig.MeleeWeaponHolder!.Transform.Rotation;
        var tilt = Math.Abs(((weapon % 360) + 540) % 360 - 180); // 180 = upright, 0 = upside down
        Assert.True(tilt < 135 && tilt > 45, $"after {clip} the weapon stands at {weapon}° from upright");
    }

    [Fact]
    public void A_weapon_knocked_off_with_its_arm_falls_on_its_own_body()
    {
        using var b = new BattleFixture();
        b.Monster.reBornMonster(true, b.Data.gameLevel);
        b.Game.Host.Step();
        var parts = b.Monster.monsterDropableParts;
        var arm = b.Monster.dropablePartsOrder.IndexOf(parts.monsterArmR!);

        b.Monster.randomDropParts(arm);

        Assert.Equal(2, parts.newPartsList.Count);
        var (armCopy, weapon) = (parts.newPartsList[0], parts.newPartsList[1]);
        Assert.Equal("MeleeWeapon", weapon.Name);
        Assert.Same(parts.dropPartsGroup, weapon.Parent);
        Assert.NotNull(weapon.GetComponent<Rigidbody2D>());
        Assert.NotNull(weapon.GetComponent<PolygonCollider2D>());
        Assert.Null(Find(armCopy, "MeleeWeapon"));
    }

    private static GameObject? Find(GameObject o, string name)
    {
        foreach (var c in o.Children)
        {
            if (c.Name == name || Find(c, name) is { } found)
            {
                return c.Name == name ? c : Find(c, name);
            }
        }
        return null;
    }
}
