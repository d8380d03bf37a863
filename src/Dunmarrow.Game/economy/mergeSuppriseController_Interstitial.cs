/*
 * Decides when an interstitial plays and brings the game back afterwards. An opportunity that
 * passes the limits in showInstrialAds raises the overlay and schedules the show; the ad events
 * then take over. A close, or a failed show with no rewarded video on screen, resumes the game,
 * hides the overlay and loads the next ad. The close also relies on the audio state that showAds
 * records before the opportunity, and on flags that choose what follows the ad.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    /// <summary>Seconds of real time between an interstitial's decision and its show.</summary>
    public const float InterstitialDelaySeconds = 5;

    private Action? _showInterstitial;

    /// <summary>
    /// One interstitial opportunity (a boss kill, a lost boss fight, a scene change). Counted only when ads
    /// may play today; every opportunity past the drawn cap starts one, five real seconds later.
    /// </summary>
    public void showInstrialAds()
    {
        var game = Game;
        var balance = game.dataController;
        var data = game.gameStutasData?.gameData;
        if (game.isRemovedAds || !isAdsAvail(1) || data == null)
        {
            return;
        }
        if (data.gameLevel <= balance.InstrialStartShowLvl || game.currAdsInterstitialPlayNum >= balance.adsGetInterstitialEveryDayMaxTimes)
        {
            return;
        }
        currInstrialChanceNum++;
        var (min, max) = remoteInterstitialBounds();
        // The cap is drawn anew at each counted opportunity, and equal or reversed bounds give
        // min. With both bounds at 2, counts 1 and 2 return and the third starts an ad; with 0 and
        // 0 the first one does.
        balance.InstrialShowCap = max > min ? World.Random.Range(min, max) : min;
        if (currInstrialChanceNum <= balance.InstrialShowCap)
        {
            return;
        }
        currInstrialChanceNum = 0;
        showReadyOverlay();
        World.Tweens.DelayedCall(InterstitialDelaySeconds, _showInterstitial ??= showScheduledInterstitial, ignoreTimeScale: true);
        // The day's count rises when the show is scheduled, whether or not the ad later opens.
        game.currAdsInterstitialPlayNum++;
    }

    private void showScheduledInterstitial() => World.Services.Ads.ShowInterstitial();

    public void InterstitialAdAvailabilityChangedEvent()
    {
    }

    public void InterstitialAdLoadFailedEvent(string reason) => World.Services.Ads.LoadInterstitial();

    public void InterstitialAdOpenedEvent() => stats.InterstitialsShown++;

    public void InterstitialAdShowedEvent()
    {
    }

    public void InterstitialOnAdShowFailedEvent(string reason)
    {
        // A rewarded video on screen keeps the game paused and its overlay state: the interstitial just did not play.
        if (World.Services.Ads.IsShowing)
        {
            adsFetch(1);
            return;
        }
        Game.resumeGame();
        hideReadyOverlay();
        // The failed show spent the loaded ad: load the next one.
        adsFetch(1);
    }

    public void InterstitialAdClosedEvent()
    {
        var game = Game;
        hideReadyOverlay();
        game.resumeGame();
        // The next-level flag wins: when both are set, the coin flag stays set for a later close.
        if (isNextLevelShowInterstitle)
        {
            isNextLevelShowInterstitle = false;
        }
        else if (isFlyMoneyShowInterstitle)
        {
            flyInterstitialMoney(game);
            isFlyMoneyShowInterstitle = false;
            startInvokeInstrialAds();
        }
        // Only what was audible before the ad is unmuted, so a player's own mute survives it.
        if (isMusicPlayingBeforeAds)
        {
            World.Audio.MusicMuted = false;
        }
        if (isSoundOnBeforeAds)
        {
            World.Audio.EffectsMuted = false;
        }
        adsFetch(1);
    }

    private void flyInterstitialMoney(core.mergeGameController game)
    {
        var monster = game.currMonster;
        var data = game.gameStutasData?.gameData;
        if (monster == null || data == null)
        {
            return;
        }
        var balance = game.dataController;
        // The coins are worth 50 times the current monster's gold at this level, money buff
        // included. That total gives both the number of pickups and the value each one carries.
        var w = balance.caculateMonsterGoldWorth(monster.monsterAttri.maxCurrLife, data.gameLevel, false, 1f + moneyBuffValue(), 1f, 1f) * 50;
        var count = balance.caculateMonsterDieGoldDropNum(w);
        var value = balance.caculateMonsterDropGoldValues(w, false);
        for (var i = 0; i < count; i++)
        {
            spawnFlyingPickup(coinCashPrefab, value);
        }
    }

    /// <summary>Takes a pickup from the pool near this component and sends it to its counter at once.</summary>
    internal void spawnFlyingPickup(GameObject template, double value, float spread = 0.8f)
    {
        var p = Transform.Position;
        var x = World.Random.Range(-spread, spread);
        var y = World.Random.Range(-spread, spread);
        var o = World.Pool.Spawn(template, new System.Numerics.Vector3(p.X + x, p.Y + y, template.Transform.Z), template.Transform.Rotation);
        var coin = o.GetComponent<core.HeroCoins>() ?? throw new InvalidOperationException($"'{template.Name}' has no pickup component.");
        coin.currCoinValue = value;
        coin.startInstantFly();
    }

    public void startInvokeInstrialAds()
    {
        // Only draws the interval and clears the request flag; no timer starts here.
        currInstrialInterval = World.Random.Range(minInstrialInaterval, maxInstrialInaterval);
        isNeedShowInstrialAds = false;
    }

    public void InstrialAdsInterval()
    {
        var game = Game;
        isNeedShowInstrialAds = true;
        // The request is withdrawn and a new interval drawn when no interstitial is ready or the
        // tutorial is unfinished. With ads removed neither is checked and the flag stays true.
        if (!game.isRemovedAds && (!isAdsAvail(1) || !game.isTutorialFinished()))
        {
            startInvokeInstrialAds();
        }
        World.Log.Info("===> InstrialAdsInterval isNeedShowInstrialAds is : " + isNeedShowInstrialAds);
    }

    /// <summary>
    /// The method is invoked by its name as text, so renaming showInstrialAds means changing this
    /// string too.
    /// </summary>
    public void delayShowInstrialAds() => Invoke("showInstrialAds", Game.dataController.delayShowInstrialTime);

    public void detectInternet()
    {
        if (!World.Services.Network.IsOnline)
        {
            NoInternetUI.SetAsLastSibling();
            NoInternetUI.SetActive(true);
        }
        else if (NoInternetUI.ActiveSelf)
        {
            NoInternetUI.SetActive(false);
        }
    }
}
