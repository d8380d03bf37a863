using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    /// <summary>
    /// Pays (<paramref name="ok"/>) or declines the typed reward of a rewarded video, then sets the pending
    /// type back to none, whatever the type was.
    /// </summary>
    public void onGetVideoRewardResult(VIDEO_ADS_REWARD_TYPE type, bool ok)
    {
        var game = Game;
        currVideoRewardTypes = VIDEO_ADS_REWARD_TYPE.NONE;
        switch (type)
        {
            case VIDEO_ADS_REWARD_TYPE.BOSS_FIGHT_REVIVE:
                if (ok)
                {
                    game.reviveHeroToFight();
                }
                else
                {
                    closeReviveWindow();
                }
                break;
            case VIDEO_ADS_REWARD_TYPE.DAILY_DUTY_BONUS:
                payDailyQuestBonus(ok);
                break;
            case VIDEO_ADS_REWARD_TYPE.VIDEO_EQUIP_GET:
                if (ok)
                {
                    var ui = game.UIController ?? throw new InvalidOperationException("The game has no interface hub.");
                    ui.addNewShopSupply(ui.currBuyEquipIndex);
                }
                break;
            case VIDEO_ADS_REWARD_TYPE.AUTO_MERGE:
                payAutoMerge(ok);
                break;
            case VIDEO_ADS_REWARD_TYPE.BUY_MERGE_CELL:
                if (ok)
                {
                    payBuyCellVideo();
                }
                break;
            case VIDEO_ADS_REWARD_TYPE.FREE_PET_SHARDS:
                if (ok)
                {
                    payFreePetShards(drawWhole(shopEntry(SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS)));
                    // The free shards have their cool-down too, as the diamond and cash videos do.
                    Game.shopController!.startWatchFinishedInterval((int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS);
                }
                break;
            case VIDEO_ADS_REWARD_TYPE.RESET_SKILL:
                if (ok)
                {
                    payResetSkill();
                }
                break;
            case VIDEO_ADS_REWARD_TYPE.ADD_ITEM_WEAPON or VIDEO_ADS_REWARD_TYPE.ADD_ITEM_ARMOR or VIDEO_ADS_REWARD_TYPE.ADD_ITEM_HELMET:
                if (ok)
                {
                    payItemVideo();
                }
                break;
        }
    }

    private shopBuyItemAttri shopEntry(SHOP_BUY_TYPE entry)
    {
        var shop = Game.shopController ?? throw new InvalidOperationException("The game has no shop controller.");
        return shop.shopBuyItems[(int)entry];
    }

    /// <summary>A whole number from the entry's minimum up to, not including, its maximum (the minimum when they meet).</summary>
    private int drawWhole(shopBuyItemAttri entry)
    {
        int min = (int)entry.minNum, max = (int)entry.maxNum;
        return max > min ? World.Random.Range(min, max) : min;
    }
}
