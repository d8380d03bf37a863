using Dunmarrow.Engine.Services;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>Gold for the time away: worked out once shortly after start-up, offered in the offline-gold window.</summary>
public sealed partial class mergeGameController
{
    /// <summary>Shortest absence that pays, and the most that is paid for.</summary>
    public const double OfflineMinSeconds = 1800, OfflineMaxSeconds = 7200;

    /// <summary>Seconds the start-up check waits at most for a video to be ready.</summary>
    public const int OfflineCheckSeconds = 20;

    // The reference time as the save held it when it was loaded: a save before the start-up check (a merge
    // in the first seconds) moves the saved one to now, and the absence would be lost.
    private string offlineReferenceAtLoad = "";

    /// <summary>Checks once a second whether offline earnings are due; runs the computation once per run.</summary>
    public void checkShowOfflineFunc()
    {
        offlineTimeCount++;
        if (surpriseController!.isAdsAvail(0) || offlineTimeCount >= OfflineCheckSeconds)
        {
            stopCheckOfflineAds();
            findOfflineGold();
            surpriseController.showSurpriseInfor();
        }
    }

    public void startCheckOfflineAds() => InvokeRepeating("checkShowOfflineFunc", 1, 1);

    public void stopCheckOfflineAds() => CancelInvoke("checkShowOfflineFunc");

    /// <summary>Works out the gold of the absence and opens the window when there is some.</summary>
    public void findOfflineGold()
    {
        var data = gameStutasData?.gameData;
        if (data == null || !isTutorialFinished())
        {
            return;
        }
        var gold = offlineGoldFor(offlineSecondsAway(offlineReferenceAtLoad), data.gameLevel, data.gameSceneIndex);
        if (gold <= 0)
        {
            return;
        }
        offlineGoldNum = gold;
        haveGotOfflineGoldNow = false;
        stats.offlineOffersMade++;
        UIController.refreshOfflineGoldUI(dataController.changeBigNumToGameStr(gold));
    }

    /// <summary>
    /// Seconds since the reference time by the trusted clock; 0 for an empty or unreadable reference (a new
    /// save) and for a reference ahead of now (a clock set back).
    /// </summary>
    public double offlineSecondsAway(string reference)
    {
        if (string.IsNullOrWhiteSpace(reference))
        {
            return 0;
        }
        DateTime then;
        try
        {
            then = DateText.Unpack(reference);
        }
        catch (FormatException)
        {
            return 0;
        }
        var clock = World.Services.Clock;
        return clock.WentBack ? 0 : clock.SecondsSince(then);
    }

    /// <summary>The gold of an absence of <paramref name="seconds"/> at a level and scene; 0 below the minimum.</summary>
    public double offlineGoldFor(double seconds, int level, int sceneIndex)
    {
        if (!(seconds >= OfflineMinSeconds) || gameScenes.Length == 0)
        {
            return 0;
        }
        var s = gameScenes[Math.Clamp(sceneIndex, 0, gameScenes.Length - 1)];
        var buff = buffs().reduceNomalMonsterLifePercent.value;
        var d = dataController;
        var life = d.MonsterNormalHP(level, false) * (1f - buff) * d.caculateTolvaneWeaponOriAttackValue(s.weaponUnlockLvl)
            * (s.heroUpgradUnlockLvl / 120f + 1f) / 3;
        var worth = d.caculateMonsterGoldWorth(life, level, false, 1, 1, 1);
        var hero = currentHeroAttribute ?? throw new InvalidOperationException("The game has no hero record.");
        return d.caculateOfflineGoldGain(Math.Min(seconds, OfflineMaxSeconds), totalHeroDPS, worth, life, hero.accuracy * s.cashBonus);
    }

    /// <summary>The three-fold claim: by video when one is ready, else for diamonds.</summary>
    public void startOfflineGoldDouble()
    {
        if (offlineGoldNum <= 0)
        {
            return;
        }
        var ads = surpriseController!;
        if (ads.isOfflineVideoAvail && ads.isAdsAvail(0))
        {
            ads.doubleOfflineMoneyByWatchVideo();
            return;
        }
        payOfflineGoldByDiamond(offlineGoldAdsDiamondNum, 3);
    }

    /// <summary>The five-fold claim for diamonds.</summary>
    public void startOfflineGoldByDiamond()
    {
        if (offlineGoldNum > 0)
        {
            payOfflineGoldByDiamond(offlineGoldPureDiamondNum, 5);
        }
    }

    private void payOfflineGoldByDiamond(int price, int multiple)
    {
        var hero = currentHeroAttribute ?? throw new InvalidOperationException("The game has no hero record.");
        if (hero.diamondNum < price)
        {
            return;
        }
        hero.diamondNum -= price;
        getOfflineGold(multiple);
        UIController.refreshGameStatusIndicatorUI();
    }

    /// <summary>Pays the waiting gold times <paramref name="multiple"/> as flying coins and closes the window.</summary>
    public void getOfflineGold(int multiple)
    {
        if (!payOfflineGold(multiple))
        {
            return;
        }
        UIController.refreshOfflineGoldUI(dataController.changeBigNumToGameStr(0));
    }

    /// <summary>The watched offline video: three times the gold (the advertisement layer hides the window).</summary>
    public void getOfflineGoldDouble() => payOfflineGold(3);

    // Each claim pays once: the amount is gone as soon as its coins are on their way.
    private bool payOfflineGold(int multiple)
    {
        var a = offlineGoldNum;
        if (a <= 0)
        {
            return false;
        }
        var template = currMonster.coinCashPrefab ?? throw new InvalidOperationException("The monster has no coin template.");
        var (count, each) = a / 20 >= 1 ? (20, a / 20 * multiple) : (Math.Max((int)Math.Floor(a), 1), (double)multiple);
        for (var i = 0; i < count; i++)
        {
            var coin = World.Pool.Spawn(template, new System.Numerics.Vector3(0, 0, template.Transform.Z), World.Random.Range(0f, 360f));
            var pickup = coin.GetComponent<HeroCoins>() ?? throw new InvalidOperationException($"'{template.Name}' has no pickup component.");
            pickup.currCoinValue = each;
            pickup.startDelayFly();
        }
        offlineGoldNum = 0;
        haveGotOfflineGoldNow = true;
        stats.offlineGoldClaimed += count * each;
        stats.offlineClaims++;
        UIController.refreshGameStatusIndicatorUI();
        return true;
    }
}
