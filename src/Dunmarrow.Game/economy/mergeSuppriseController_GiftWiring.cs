/*
 * Checks the object references that the gift offer, its menu and its flying pickups rely on,
 * handing each to the report with its field name so a missing one can be traced.
 */
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController : IWiringChecked
{
    public void checkWiring(WiringReport report)
    {
        report.Require(this, flyingSurpriseObj, nameof(flyingSurpriseObj));
        report.Require(this, surpriseInforBtn, nameof(surpriseInforBtn));
        report.Require(this, surpriseMenu, nameof(surpriseMenu));
        report.Require(this, surpriseAcceptText, nameof(surpriseAcceptText));
        report.Require(this, diamondPrefab, nameof(diamondPrefab));
        report.Require(this, coinCashPrefab, nameof(coinCashPrefab));
        var gift = surpriseMenuAttris;
        report.Require(this, gift.surpriseNoticeIcon, "surpriseMenuAttris.surpriseNoticeIcon");
        report.Require(this, gift.titleObj, "surpriseMenuAttris.titleObj");
        report.Require(this, gift.contentObj, "surpriseMenuAttris.contentObj");
        report.Require(this, gift.adsIcon, "surpriseMenuAttris.adsIcon");
        // An empty list is still a non-null reference, so this case passes null on purpose to make
        // the missing offers count as unmet wiring.
        if (gift.surpriseAttribs.Count == 0)
        {
            report.Require(this, null, "surpriseMenuAttris.surpriseAttribs (no offer configured)");
        }
    }
}
