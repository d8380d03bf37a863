using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>
/// The shop's rules: the gem page's entries, the two daily video counters, the cool-downs that follow a
/// shop video (and their resume after a restart), pet shards for diamonds and the diamond packs.
/// </summary>
public partial class mergeShopController : Component
{
    public const string DiamondTimesKey = "TolvaneShopAdsDiamondTimes2019";
    public const string MoneyTimesKey = "TolvaneShopAdsMoneyTimes2019";
    public const string InterstitialTimesKey = "TolvaneInterstitialAdsTimes2019";

    /// <summary>The nine entries, indexed by <see cref="SHOP_BUY_TYPE"/> value (copies of the designer data).</summary>
    public shopBuyItemAttri[] shopBuyItems = Array.Empty<shopBuyItemAttri>();

    /// <summary>Free-diamond and free-money videos started today.</summary>
    public int currShopAdsGetDiamondTimes;
    public int currShopAdsGetMoneyTimes;

    // Pickup templates the rewards fly with.
    public GameObject coinCashPrefab = null!;
    public GameObject diamondPrefab = null!;

    /// <summary>Where the next rewards start their flight (the pressed row); this component's position when unset.</summary>
    public System.Numerics.Vector2? pickupOrigin;

    private mergeGameController Game => mergeGameController.Of(World)
        ?? throw new InvalidOperationException("The shop runs only inside a game.");

    private mergeSuppriseController Ads => Game.surpriseController
        ?? throw new InvalidOperationException("The game has no advertisement layer.");

    /// <summary>A video offer of entry 0, 1 or 8: marks the pending reward, counts the start, asks for the video.</summary>
    public void getMoneyByWatchVideoClick(int index)
    {
        var ads = Ads;
        switch (index)
        {
            case (int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS:
                ads.currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.FREE_PET_SHARDS;
                break;
            case (int)SHOP_BUY_TYPE.SHOP_CASH_VIDEO:
                ads.isShopGetCashWatch = true;
                currShopAdsGetMoneyTimes++;
                break;
            case (int)SHOP_BUY_TYPE.SHOP_DIAMOND_VIDEO:
                ads.isShopGetDiamondWatch = true;
                currShopAdsGetDiamondTimes++;
                break;
        }
        ads.showAds(0);
        saveAdsDiamondMoneyTimes();
    }

    /// <summary>The reward of a watched shop video: diamonds (entry 0) or money (entry 1), flying to their counters.</summary>
    public void getShopBuyVideoReward(int index)
    {
        var balance = Game.dataController;
        if (index == (int)SHOP_BUY_TYPE.SHOP_DIAMOND_VIDEO)
        {
            var n = drawWhole(shopBuyItems[index]);
            for (var i = 0; i < n; i++)
            {
                spawnPickup(diamondPrefab, 1);
            }
            stats.DiamondsFromVideos += n;
            Game.UIController.flyShopReward(diamond: true, n);
        }
        else if (index == (int)SHOP_BUY_TYPE.SHOP_CASH_VIDEO)
        {
            var a = shopBuyItems[index].num;
            var count = balance.caculateMonsterDieGoldDropNum(a);
            var value = balance.caculateMonsterDropGoldValues(a, false);
            for (var i = 0; i < count; i++)
            {
                spawnPickup(coinCashPrefab, value);
            }
            Game.UIController.flyShopReward(diamond: false, count);
        }
    }

    /// <summary>Buys shards of the current scene's pet for diamonds; too few diamonds open the gem page.</summary>
    public void getPetShardsByGem()
    {
        var game = Game;
        var hero = game.currentHeroAttribute ?? throw new InvalidOperationException("No hero yet.");
        var entry = shopBuyItems[(int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS];
        var price = (int)entry.price;
        if (hero.diamondNum < price)
        {
            fastOpenShowDiamodShop();
            return;
        }
        if (!currentPetNeedsShards(game))
        {
            return;
        }
        hero.diamondNum -= price;
        showPetShards(drawWhole(entry));
        game.UIController.refreshGameStatusIndicatorUI();
    }

    /// <summary>
    /// Credits diamond pack 2..7: ten pickups that together pay the whole pack (the last carries any
    /// remainder), ads removed from the middle pack up, then a save.
    /// </summary>
    public void getShopBuyDiamondPack(int index)
    {
        if (index < (int)SHOP_BUY_TYPE.SHOP_DIAMOND_PACK_SMALL || index > (int)SHOP_BUY_TYPE.SHOP_DIAMOND_PACK_VERY_HUGE)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "Diamond packs are entries 2 to 7.");
        }
        var game = Game;
        foreach (var value in PackPickups((long)shopBuyItems[index].num))
        {
            spawnPickup(diamondPrefab, value);
        }
        game.UIController.flyShopReward(diamond: true, 10);
        if (index >= (int)SHOP_BUY_TYPE.SHOP_DIAMOND_PACK_MIDDLE)
        {
            game.removeAds();
        }
        game.saveGame();
    }

    /// <summary>The values of a pack's ten pickups: equal tenths, the remainder on the last so the sum is the pack.</summary>
    public static long[] PackPickups(long diamonds)
    {
        var values = new long[10];
        var each = diamonds / 10;
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = each;
        }
        values[^1] += diamonds - each * 10;
        return values;
    }

    /// <summary>Opens the shop on its gem page, scrolled to the middle part.</summary>
    public void fastOpenShowDiamodShop()
    {
        var ui = Game.UIController ?? throw new InvalidOperationException("The game has no interface hub.");
        ui.fastOpenShopDiamondWindow();
        ui.scrollGemPage(ui.gemPageMiddleScroll);
    }

    public void saveAdsDiamondMoneyTimes()
    {
        var store = Game.Storage;
        store.Save(DiamondTimesKey, currShopAdsGetDiamondTimes);
        store.Save(MoneyTimesKey, currShopAdsGetMoneyTimes);
    }

    public void loadAdsDiamondMoneyTimes()
    {
        var store = Game.Storage;
        if (store.KeyExists(DiamondTimesKey))
        {
            currShopAdsGetDiamondTimes = store.Load<int>(DiamondTimesKey);
        }
        if (store.KeyExists(MoneyTimesKey))
        {
            currShopAdsGetMoneyTimes = store.Load<int>(MoneyTimesKey);
        }
    }

    /// <summary>A new day: 0 stored under the two counters and the day's interstitial count.</summary>
    public void resetAdsDiamondMoneyTimes()
    {
        var store = Game.Storage;
        store.Save(DiamondTimesKey, 0);
        store.Save(MoneyTimesKey, 0);
        store.Save(InterstitialTimesKey, 0);
    }

    private int drawWhole(shopBuyItemAttri entry)
    {
        int min = (int)entry.minNum, max = (int)entry.maxNum;
        return max > min ? World.Random.Range(min, max) : min;
    }

    private void spawnPickup(GameObject template, double value)
    {
        var p = pickupOrigin ?? Transform.Position;
        var x = World.Random.Range(-0.8f, 0.8f);
        var y = World.Random.Range(-0.8f, 0.8f);
        var o = World.Pool.Spawn(template, new System.Numerics.Vector3(p.X + x, p.Y + y, template.Transform.Z), template.Transform.Rotation);
        var coin = o.GetComponent<HeroCoins>() ?? throw new InvalidOperationException($"'{template.Name}' has no pickup component.");
        coin.currCoinValue = value;
        coin.startInstantFly();
    }
}
