using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    // Below its own price the next item can still be had for a video, once the player is past the first levels.
    private void offerFreeItemByVideo(mergeGameController game, int gameLevel, heroAttribute hero)
    {
        var b = visibleBoard;
        if (b < 0 || hero.moneyNum >= BoardSlots.Price(hero.heroEquipment, b))
        {
            return;
        }
        if (!isAdsAvail(0) || gameLevel <= game.dataController.AddNewItemByAdsLvlCap)
        {
            return;
        }
        if (addNewItemBtn.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }
        // The scene check holds the buy button to these two children.
        addNewItemBtn.Find("costInfor")!.SetActive(false);
        addNewItemBtn.Find("costInforVideo")!.SetActive(true);
        SetText(mergeAddItemCostTxt, texts["screen_free"]);
    }

    // Whichever window is open follows the state too.
    private void refreshOpenWindows(mergeGameController game, heroAttribute hero)
    {
        for (var i = 0; i < heroUpdateFuncAttris.Length; i++)
        {
            if (isOpen(heroUpdateFuncAttris[i].menuObj))
            {
                refreshHeroUpdateFuncUI();
                break;
            }
        }
        for (var tab = 0; tab < equipShopUIStatus.Length && tab < 4; tab++)
        {
            if (isOpen(equipShopUIStatus[tab].mergeGroup))
            {
                refreshShopItemUI(tab);
                break;
            }
        }
        if (isOpen(aumulationGetMenu))
        {
            refreshAumulationUI();
        }
        if (isOpen(dailyQuestMenu))
        {
            refreshDailyQuestUI();
        }
        if (isOpen(petMenu))
        {
            refreshPetMenuUI();
        }
        if (isOpen(offlineGoldObj))
        {
            offlineGoldObj.Require(OfflineDiamondPath).RequireComponent<Button>().Interactable = hero.diamondNum >= game.offlineGoldPureDiamondNum;
        }
    }

    // The open cell window follows the money, gems and videos as they change.
    private void refreshBuyCellWindow(mergeGameController game)
    {
        var t = currMergeCellType;
        if (isOpen(buyCellWindow) && t >= 0 && t < equipUIStatus.Length)
        {
            showBuyCellOffer(game, t);
        }
    }

    private static bool isOpen(GameObject? window) => window is { ActiveInHierarchy: true };
}
