using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.Tests.ui;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>The real game past its first run, with the advertisement layer and the shop at hand.</summary>
internal sealed class AdsFixture : IDisposable
{
    public AdsFixture(string language = "en", string? dataFolder = null, bool firstRun = true)
    {
        S = new ScreenFixture(language, dataFolder: dataFolder, firstRun: firstRun);
        // No fight: money and diamonds change only by what the tests do.
        foreach (var name in new[] { "heroGroup", "monsterGroup", "petGroup" })
        {
            S.F.Host.World.Require(name).SetActive(false);
        }
        // Let the start-up's queued callbacks (availability, analytics) and the first interstitial load settle.
        S.F.Host.Advance(2);
    }

    public ScreenFixture S { get; }

    public void Dispose() => S.Dispose();

    public mergeGameController Game => S.Game;

    public mergeSuppriseController Ads => Game.surpriseController!;

    public mergeShopController Shop => Game.shopController!;

    public AdService Service => S.F.Host.World.Services.Ads;

    /// <summary>Seconds that see any rewarded video through to its outcome, a late reward and the pickups' flight included.</summary>
    public double VideoSeconds => Service.ShowSeconds + mergeSuppriseController.LateRewardSeconds + HeroCoins.FlightSeconds + 1;

    /// <summary>Runs until the rewarded request now asked for has its outcome and its pickups have landed.</summary>
    public void PlayOut() => S.F.Host.Advance(VideoSeconds);

    public bool NothingPending =>
        !Ads.isOfflineMoneyWatch && !Ads.isSurpriseWatch && !Ads.isOpenDropBoxWatch && !Ads.isShopGetDiamondWatch && !Ads.isShopGetCashWatch
        && Ads.currVideoRewardTypes == model.VIDEO_ADS_REWARD_TYPE.NONE;
}
