using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.hero;

public class WeaponEffectCycleTests
{
    [Fact]
    public void After_a_restart_the_weapon_shows_ice_lightning_fire_and_poison_two_seconds_apart_and_holds_the_last_one_tick_longer()
    {
        var folder = new TempFolder();
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            first.Game.finishTutorial();
        // Unlocked in the reverse of the cycle's order: the order comes from the rule, not from the save.
        foreach (var type in new[] { ABILITY_TYPE.POISON_WEAPON, ABILITY_TYPE.FIRE_WEAPON, ABILITY_TYPE.LIGHTING_WEAPON, ABILITY_TYPE.ICE_WEAPON })
        {
            first.Game.gameStutasData!.gameData.heroUpdateAbilitys[(int)type].isUnlocked = true;
        }
            Assert.True(first.Game.trySaveGame());
        }

        using var g = new GameFixture(folder).Owning(folder).ToMainScene();
        var hero = g.Game.heroCharacter!;
        var blade = hero.ArmR!.GameObject.Find("ForearmR/HandR/MeleeWeapon")!;
        var changes = new List<(double Time, heroWeaponEffectKind Kind)>();
        var shown = heroWeaponEffectKind.None;
        var end = g.Host.Time + 13;
        while (g.Host.Time < end)
        {
            g.Host.Step();
            var now = blade.GetComponent<heroWeaponEffect>()?.current ?? heroWeaponEffectKind.None;
            if (now != shown)
            {
                changes.Add((g.Host.Time, now));
                shown = now;
            }
        }

        heroWeaponEffectKind[] order =
        [
            heroWeaponEffectKind.Ice, heroWeaponEffectKind.Lightning, heroWeaponEffectKind.Fire,
            heroWeaponEffectKind.Colour, heroWeaponEffectKind.Ice, heroWeaponEffectKind.Lightning,
        ];
        Assert.Equal(order, changes.Select(c => c.Kind).Take(6));
        // Two seconds between looks, four from poison back to ice: the wrap spends one tick showing poison.
        double[] gaps = [2, 2, 2, 4, 2];
        for (var i = 0; i < gaps.Length; i++)
        {
            // Within a frame: the first look shows in the frame the cycle starts.
            Assert.Equal(gaps[i], changes[i + 1].Time - changes[i].Time, 1.0 / 60 + 1e-6);
        }
    }
}
