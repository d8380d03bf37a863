using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    private readonly StatusNumberText _levelText = new();
    private readonly StatusNumberText _moneyText = new();
    private readonly StatusNumberText _diamondText = new();
    private readonly StatusNumberText _dpsText = new();
    private readonly StatusNumberText _accuracyText = new();
    private readonly StatusNumberText _defenseText = new();

    /// <summary>Writes the buy cost levels and skill flags to the log at each refresh (off: the lines cost strings).</summary>
    public bool debugStatusLog;

    private bool _statusRefreshWanted;

    /// <summary>
    /// Asks for the status display to be rewritten; every handler that changes the game state ends with it.
    /// However many ask, it is rewritten once, at the end of the frame.
    /// </summary>
    public virtual void refreshGameStatusIndicatorUI() => _statusRefreshWanted = true;

    /// <summary>True while a rewrite of the status display is waiting for the end of the frame.</summary>
    public bool isStatusRefreshWanted => _statusRefreshWanted;

    protected override void LateUpdate()
    {
        if (_statusRefreshWanted)
        {
            runStatusRefresh();
        }
    }

    /// <summary>
    /// Rewrites the whole status display from the game state: locks, status texts and their colour warning,
    /// skill unlocks, the visible board, hints, the open window, the free pet-shard button, the buy-cell
    /// window and the item-shop badge.
    /// </summary>
    public void runStatusRefresh()
    {
        _statusRefreshWanted = false;
        requireGame().stats.statusRefreshes++;
        var game = requireGame();
        var data = game.gameStutasData?.gameData;
        var hero = data?.heroGameAttri;
        if (data == null || hero == null)
        {
            return;
        }
        var balance = game.dataController;
        var equip = hero.heroEquipment;
        if (debugStatusLog)
        {
            World.Log.Info("weapon_cost_lvl:" + equip.currBuyWeaponCostLvl);
            World.Log.Info("armor_cost_lvl:" + equip.currBuyArmorCostLvl);
            World.Log.Info("helmet_cost_lvl:" + equip.currBuyHelmetCostLvl);
        }
        if (data.gameLevel > balance.InstrialStartShowLvl && !game.isRemovedAds && removeAdsBtn is { ActiveSelf: false })
        {
            detectShowBanner();
        }
        checkUnlockFucBtn();
        SetText(mergeLevelTxt, _levelText.Pair(data.gameLevel, game.currSubLevel));
        SetText(mergeMoneyTxt, _moneyText.Big(balance, hero.moneyNum));
        SetText(mergeDiamondTxt, _diamondText.Plain(hero.diamondNum));
        SetText(mergeDpsTxt, _dpsText.Big(balance, game.totalHeroDPS));
        SetText(mergeAccuracyTxt, _accuracyText.Percent(hero.accuracy));
        SetText(mergeDefenseTxt, _defenseText.Big(balance, hero.defence + 200));
        indicatorColorCompareShow();
        unlockSkillsByLevel(game, data, hero);
        // The visible board's buy button, add-cell button and level badges, and the board-switch hands.
        refreshBoardStatusUI();
        offerFreeItemByVideo(game, data.gameLevel, hero);
        refreshOpenWindows(game, hero);
        showPendingFeatureHints(game);
        showAutoMergeButton(game, data);
        showFreePetShardButton(game, data);
        refreshBuyCellWindow(game);
        var shop = requireShop(game);
        notifyFuncBtnNewChangeIndicator(UI_FUNC_BTN_TYPE.ITEM_SHOP_TYPE,
            isAdsAvail(0)
            && !(shop.currShopAdsGetDiamondTimes >= balance.adsGetDiamondMoneyMaxTimes && shop.currShopAdsGetMoneyTimes >= balance.adsGetDiamondMoneyMaxTimes)
            && !(shop.shopBuyItems[0].currInterval != 0 && shop.shopBuyItems[1].currInterval != 0));
    }

    /// <summary>The lock of feature buttons 0, 1 and 2 (hero upgrade, ammunition, pets) by their unlock levels.</summary>
    public void checkUnlockFucBtn()
    {
        var game = requireGame();
        var data = game.gameStutasData?.gameData;
        if (data == null)
        {
            return;
        }
        var balance = game.dataController;
        setFuncBtnLock(0, isFeatureOpen(data, balance.HeroUpdateAtrriFucUnlockLvl));
        setFuncBtnLock(1, isFeatureOpen(data, balance.AumulationFucUnlockLvl));
        setFuncBtnLock(2, isFeatureOpen(data, balance.PetFucUnlockLvl));
    }

    /// <summary>A feature is open from its unlock level on, and in every battle scene but the first.</summary>
    public static bool isFeatureOpen(gameSaveStatus data, int unlockLevel) => data.gameLevel >= unlockLevel || data.gameSceneIndex > 0;

    private void setFuncBtnLock(int entry, bool open)
    {
        if (entry >= funcBtns.Length || funcBtns[entry] is not { btn: not null } f)
        {
            return;
        }
        if (f.button is { } button)
        {
            button.Interactable = open;
        }
        f.icon.SetActive(open);
        f.lockIcon.SetActive(!open);
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null)
        {
            label.Value = value;
        }
    }
}
