using Dunmarrow.Game.core;

namespace Dunmarrow.Game.economy;

// What the scene must give the daily quests.
public partial class tolvaneDailyQuetController : IWiringChecked
{
    public void checkWiring(WiringReport report)
    {
        report.Require(this, diamondPrefab, nameof(diamondPrefab));
        report.Require(this, coinCashPrefab, nameof(coinCashPrefab));
    }
}
