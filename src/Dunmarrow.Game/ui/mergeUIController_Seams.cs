using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>
/// What the status refresh reads from parts of the game still to come. Each owner takes its entry over
/// when it lands (the window fills its refresh, the shop its counts, the pet roster its shard needs).
/// </summary>
public partial class mergeUIController
{
    /// <summary>Today's shop video rewards taken: [0] diamonds, [1] money.</summary>
    public int[] shopDailyVideoCounts = new int[2];

    /// <summary>Cool-down left of the shop's two video rows (0 = ready).</summary>
    public float[] shopVideoRowIntervals = new float[2];

    /// <summary>Shards that unlock each scene's pet; 0 keeps the free-shard offer away until the roster exists.</summary>
    public int[] petUnlockShardsNums = new int[gameSaveData.SceneCount];

    /// <summary>How often the refresh asked for the banner.</summary>
    public int bannerRequests;

    /// <summary>The name of the window refreshed last and how many window refreshes ran.</summary>
    public string lastWindowRefreshed = "";
    public int windowRefreshes;

    private static readonly string[] ShopTabNames = { "shop_weapon", "shop_armor", "shop_helmet", "shop_gems" };

    /// <summary>True when an advertisement of the kind (0 = rewarded video) can be shown now.</summary>
    public bool isAdsAvail(int kind) => kind == 0 && World.Services.Ads.IsAvailable;

    /// <summary>The banner check of the advertisement layer.</summary>
    public void detectShowBanner() => bannerRequests++;

    /// <summary>Refreshes the open page of the hero-upgrade menu.</summary>
    public void refreshHeroUpdateFuncUI() => windowRefreshed("heroUpdate");

    /// <summary>Refreshes one tab of the item shop (0 to 2 the boards, 3 the gem page).</summary>
    public void refreshShopItemUI(int tab) => windowRefreshed(ShopTabNames[Math.Clamp(tab, 0, 3)]);

    /// <summary>Refreshes the ammunition window.</summary>
    public void refreshAumulationUI() => windowRefreshed("aumulation");

    /// <summary>Refreshes the daily quest window.</summary>
    public void refreshDailyQuestUI() => windowRefreshed("dailyQuest");

    /// <summary>Refreshes the pet menu.</summary>
    public void refreshPetMenuUI() => windowRefreshed("petMenu");

    private void windowRefreshed(string name)
    {
        lastWindowRefreshed = name;
        windowRefreshes++;
    }
}
