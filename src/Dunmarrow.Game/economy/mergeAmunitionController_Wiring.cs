/*
 * Hands both pickup prefabs to the wiring report by field name, and adds an entry with a null
 * value and the length found unless there are exactly four tier tables.
 */
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.economy;

// What the scene must give the drop boxes.
public partial class mergeAmunitionController : IWiringChecked
{
    public void checkWiring(WiringReport report)
    {
        report.Require(this, coinCashPrefab, nameof(coinCashPrefab));
        report.Require(this, diamondPrefab, nameof(diamondPrefab));
        if (shopAumunitionBox.Length != 4)
        {
            report.Require(this, null, $"shopAumunitionBox (needs the tables of tiers 0 to 3, has {shopAumunitionBox.Length})");
        }
    }
}
