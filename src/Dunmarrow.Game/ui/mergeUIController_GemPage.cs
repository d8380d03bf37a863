using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>Where the no-ads button scrolls the gem page: the packs that remove ads.</summary>
    public const float NoAdsScrollY = 618;

    private gemRowView[]? _gemRows;

    /// <summary>Fills the gem page: today's video counts, what each row gives, the video buttons' state.</summary>
    private void refreshGemPage()
    {
        var game = requireGame();
        var shop = requireShop(game);
        var balance = game.dataController;
        var cap = balance.adsGetDiamondMoneyMaxTimes;
        var rows = gemRows();
        for (var i = 0; i < rows.Length; i++)
        {
            var view = rows[i];
            var entry = shop.shopBuyItems[view.Type];
            switch ((SHOP_BUY_TYPE)view.Type)
            {
                case SHOP_BUY_TYPE.SHOP_DIAMOND_VIDEO:
                    view.ShowToday(texts, shop.currShopAdsGetDiamondTimes, cap);
                    view.ShowContent(texts, "gem_diamond_video", (int)entry.minNum, (int)entry.maxNum, 0);
                    setVideoButton(view, entry, shop.currShopAdsGetDiamondTimes, cap);
                    break;
                case SHOP_BUY_TYPE.SHOP_CASH_VIDEO:
                    view.ShowToday(texts, shop.currShopAdsGetMoneyTimes, cap);
                    entry.num = entry.maxNum * cashVideoWorth(game);
                    view.ShowContent(texts, "gem_cash_video", 0, 0, entry.num, balance);
                    setVideoButton(view, entry, shop.currShopAdsGetMoneyTimes, cap);
                    break;
                default:
                    view.ShowPack(texts, entry.num, view.Type >= (int)SHOP_BUY_TYPE.SHOP_DIAMOND_PACK_MIDDLE);
                    break;
            }
        }
    }

    private static double cashVideoWorth(mergeGameController game)
    {
        var monster = game.currMonster ?? throw new InvalidOperationException("No monster on the battlefield.");
        var level = game.gameStutasData!.gameData.gameLevel;
        return game.dataController.caculateMonsterGoldWorth(monster.monsterAttri.maxCurrLife, level, false, 1f + moneyBuffValue(game), 1f, 1f);
    }

    private void setVideoButton(gemRowView view, shopBuyItemAttri entry, int count, int cap) =>
        view.Buy.Interactable = isAdsAvail(0) && entry.currInterval == 0 && count < cap;

    private gemRowView[] gemRows()
    {
        if (_gemRows != null)
        {
            return _gemRows;
        }
        var rows = new gemRowView[shopBuyUI.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new gemRowView(shopBuyUI[i].type, require(shopBuyUI[i].bar, "gem page row"));
        }
        return _gemRows = rows;
    }

    /// <summary>A shop video's cool-down starts: the row's mask full, its timer shown, its button off.</summary>
    public void startShopBuyWatchVideoInterval(int row)
    {
        if (row < 0 || row >= shopBuyUI.Length)
        {
            return;
        }
        var view = gemRows()[row];
        view.Mask.FillAmount = 1;
        view.Timer.GameObject.SetActive(true);
        view.Buy.Interactable = false;
    }

    public void refreshShopBuyWatchVideoInterval(int row, float fill, string text)
    {
        if (row < 0 || row >= shopBuyUI.Length)
        {
            return;
        }
        var view = gemRows()[row];
        view.Mask.FillAmount = fill;
        view.Timer.Value = text;
    }

    /// <summary>The cool-down ends; the button comes back only while the day's videos are not used up and one can play.</summary>
    public void stopShopBuyWatchVideoInterval(int row)
    {
        if (row < 0 || row >= shopBuyUI.Length)
        {
            return;
        }
        var game = requireGame();
        var shop = requireShop(game);
        var view = gemRows()[row];
        view.Mask.FillAmount = 0;
        view.Timer.GameObject.SetActive(false);
        var count = row == (int)SHOP_BUY_TYPE.SHOP_DIAMOND_VIDEO ? shop.currShopAdsGetDiamondTimes : shop.currShopAdsGetMoneyTimes;
        setVideoButton(view, shop.shopBuyItems[row], count, game.dataController.adsGetDiamondMoneyMaxTimes);
    }

    /// <summary>Keeps a second press off a row's button while its video starts.</summary>
    public void shopBuyBtnDisableWait(int row) => gemRows()[row].Buy.Interactable = false;

    /// <summary>Opens the shop on the gem page, scrolled to its top, closing the other menus.</summary>
    public void fastOpenShopDiamondWindow()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var menu = require(shopUpdateMenu, nameof(shopUpdateMenu));
        if (!menu.ActiveSelf)
        {
            menu.SetActive(true);
            hideIfShown(heroUpdateMenu);
            hideIfShown(aumulationGetMenu);
            hideIfShown(dailyQuestMenu);
            hideIfShown(heroAumnitionUI.selectDropBoxWindow);
        }
        changeShopEquipWindow(GemPageTab);
    }

    /// <summary>The HUD's remove-ads button: the gem page at the packs that remove ads.</summary>
    public void clickNoAdsBtn()
    {
        fastOpenShopDiamondWindow();
        scrollGemPage(gemPageNoAdsScroll);
    }

    /// <summary>Scrolls the gem page so that <paramref name="y"/> pixels of it lie above the window (0 = top).</summary>
    public void scrollGemPage(float y)
    {
        var group = require(equipShopUIStatus[GemPageTab].mergeGroup, "gem page");
        var scroll = group.GetComponent<ScrollView>() ?? throw new InvalidOperationException("The gem page has no scroll view.");
        World.Ui.RefreshLayout();
        scroll.VerticalNormalizedPosition = 1;
        scroll.MoveBy(new Vector2(0, -y));
    }

    private static void hideIfShown(Engine.Scenes.GameObject? window)
    {
        if (window is { ActiveSelf: true })
        {
            window.SetActive(false);
        }
    }
}
