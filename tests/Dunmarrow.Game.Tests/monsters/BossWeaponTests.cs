using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>A dead boss's weapon lies down with it instead of standing up out of the corpse.</summary>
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
}
