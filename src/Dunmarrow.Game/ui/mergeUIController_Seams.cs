using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>
/// What the status refresh reads from parts of the game still to come. Each owner takes its entry over
/// when it lands (the window fills its refresh, the shop its counts, the pet roster its shard needs).
/// </summary>
public partial class mergeUIController
{
    /// <summary>Shards that unlock each scene's pet; 0 keeps the free-shard offer away until the roster exists.</summary>
    public int[] petUnlockShardsNums = new int[gameSaveData.SceneCount];

    private static readonly string[] ShopTabNames = { "shop_weapon", "shop_armor", "shop_helmet", "shop_gems" };

    /// <summary>True when an advertisement of the kind (0 = rewarded video) can be shown now.</summary>
    public bool isAdsAvail(int kind) => requireAds().isAdsAvail(kind);

    /// <summary>The banner check of the advertisement layer.</summary>
    public void detectShowBanner()
    {
        requireGame().stats.bannerRequests++;
        requireAds().detectShowBanner();
    }

    private economy.mergeSuppriseController requireAds() =>
        requireGame().surpriseController ?? throw new InvalidOperationException("The game has no advertisement layer.");

    /// <summary>Each item bought in the shop counts for the day's purchase quest.</summary>
    private void countDailyItemPurchase() =>
        (requireGame().dailyQuestController ?? throw new InvalidOperationException("The game has no daily quests."))
            .finishDailyQuest(DAILY_QUEST_TYPE.DAILY_BUY_ITEMS, 1);

    /// <summary>The drop boxes' monster-gold buff.</summary>
    private static float moneyBuffValue(core.mergeGameController game) => game.gameStutasData!.gameData.shopAmunitionAttri.moneyGetFromDieMonsterAdd.value;


    private void windowRefreshed(string name)
    {
        var stats = requireGame().stats;
        stats.lastWindowRefreshed = name;
        stats.windowRefreshes++;
    }
}
