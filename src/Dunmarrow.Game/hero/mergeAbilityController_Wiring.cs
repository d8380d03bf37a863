using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

// What the scene must give the ability offer: three slots, each with its reel.
public partial class mergeAbilityController : IWiringChecked
{
    public void checkWiring(WiringReport report)
    {
        report.Require(this, abilitySlots.Length == 3 ? abilitySlots : null, "abilitySlots (three)");
        for (var i = 0; i < abilitySlots.Length; i++)
        {
            report.Require(this, abilitySlots[i]?.GetComponent<ui.abilityRollReel>(), $"abilitySlots[{i}]'s reel");
        }
    }
}
