using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

// The surprise menu: the weighted draw of an offer, its texts, and the answer to it.
public partial class mergeSuppriseController
{
    /// <summary>The gift was tapped: one offer is drawn from the configured list and shown.</summary>
    public void showSurprise()
    {
        if (surpriseMenu.ActiveSelf)
        {
            return;
        }
        CancelInvoke(LeaveTimer);
        hideOffer();
        var offers = surpriseMenuAttris.surpriseAttribs;
        var i = SurpriseRules.pickIndex(offers, max => World.Random.Range(0f, max));
        // A video offer without a video, or shards for a pet that has them all, gives way to a free offer.
        if (SurpriseRules.isVideoOffer(offers[i].type) && (!isAdsAvail(0) || petHasAllShards(offers[i].type)))
        {
            i = SurpriseRules.fallbackIndex(offers);
        }
        stopInvokeSurprise();
        if (i < 0)
        {
            startInvokeSurprise();
            return;
        }
        fillMenu(offers[i]);
        Game.playSoundEffect(Game.SoundNotice);
        surpriseMenu.SetAsLastSibling();
        surpriseMenu.SetActive(true);
    }

    /// <summary>The accept button: a free gift pays at once, a video gift asks for its video.</summary>
    public void acceptSurpriseGift()
    {
        if (!surpriseMenu.ActiveSelf)
        {
            return;
        }
        surpriseMenu.SetActive(false);
        Game.playSoundEffect(Game.SoundNormalButton);
        var gift = surpriseMenuAttris;
        switch (gift.currSurpriseType)
        {
            case ONLINE_SURPRISE_TYPE.GET_FREE_MONEY:
                payGiftMoney(gift.currSurpriseValue, 0.4f);
                freeGiftTaken();
                break;
            case ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND:
                payGiftDiamonds((int)gift.currSurpriseValue, 0.4f);
                freeGiftTaken();
                break;
            default:
                showAds(0);
                isSurpriseWatch = true;
                break;
        }
    }

    /// <summary>The reject button (and the close cross): no gift, the wait starts again.</summary>
    public void rejectSurpriseGift()
    {
        if (surpriseMenu.ActiveSelf)
        {
            surpriseMenu.SetActive(false);
            Game.playSoundEffect(Game.SoundNormalButton);
        }
        startInvokeSurprise();
    }

    /// <summary>The video of an accepted gift was watched: the gift is paid.</summary>
    public void finishWatchVideoAndGetGift()
    {
        var game = Game;
        var gift = surpriseMenuAttris;
        var paid = true;
        switch (gift.currSurpriseType)
        {
            case ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO:
                payGiftDiamonds((int)gift.currSurpriseValue, 0.8f);
                break;
            case ONLINE_SURPRISE_TYPE.GET_MONEY_AFTER_VIDEO:
                payGiftMoney(gift.currSurpriseValue, 0.8f);
                break;
            case ONLINE_SURPRISE_TYPE.GET_DOUBLE_ATTACK_MOVESPEED_AFTER_VIDEO:
                gift.isSurpriseDoubleAttack = true;
                skills(game).clickSurpriseSkillBtn(0);
                break;
            case ONLINE_SURPRISE_TYPE.GET_DOUBLE_CRITICAL_AFTER_VIDEO:
                gift.isSurpriseDoubleCritical = true;
                skills(game).clickSurpriseSkillBtn(2);
                break;
            case ONLINE_SURPRISE_TYPE.GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO:
                startDoubleMonsterMoney((float)gift.currSurpriseValue);
                break;
            case ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS:
                hub(game).showSurpriseDropPetShardsEffect((int)gift.currSurpriseValue);
                break;
            case ONLINE_SURPRISE_TYPE.GET_EXTRA_ABILITY:
                hub(game).openAbilitySelectMenu();
                break;
            default:
                paid = false;
                break;
        }
        if (paid)
        {
            stats.surprisesTaken++;
            startInvokeSurprise();
        }
        isSurpriseWatch = false;
    }

    /// <summary>Monster death coins are worth double for <paramref name="seconds"/>; a new gift restarts the full length.</summary>
    public void startDoubleMonsterMoney(float seconds)
    {
        setDoubleMonsterMoney(true);
        CancelInvoke(DoubleMoneyTimer);
        Invoke(DoubleMoneyTimer, seconds);
    }

    public void finishDoubleMonsterMoney() => setDoubleMonsterMoney(false);

    private void setDoubleMonsterMoney(bool on)
    {
        surpriseMenuAttris.isSurpriseDoubleMonsterMoney = on;
        var monster = Game.currMonster ?? throw new InvalidOperationException("The game has no monster.");
        monster.isSurpriseDoubleMonsterMoney = on;
    }

    private void freeGiftTaken()
    {
        stats.surprisesTaken++;
        startInvokeSurprise();
        var quests = Game.dailyQuestController ?? throw new InvalidOperationException("The game has no daily quests.");
        quests.finishDailyQuest(DAILY_QUEST_TYPE.DAILY_GET_SURPRISE, 1);
    }

    // Money as up to ten coins sharing the value, each sent to the money counter at once.
    private void payGiftMoney(double value, float spread)
    {
        var count = Math.Max(1, Game.dataController.caculateMonsterDieGoldDropNum(value));
        for (var i = 0; i < count; i++)
        {
            spawnFlyingPickup(coinCashPrefab, value / count, spread);
        }
    }

    private void payGiftDiamonds(int count, float spread)
    {
        for (var i = 0; i < count; i++)
        {
            spawnFlyingPickup(diamondPrefab, 1, spread);
        }
    }

    private bool petHasAllShards(ONLINE_SURPRISE_TYPE type)
    {
        if (type != ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS)
        {
            return false;
        }
        var game = Game;
        var data = game.gameStutasData?.gameData ?? throw new InvalidOperationException("The game has no save.");
        var scene = data.gameSceneIndex;
        var pets = game.petManager ?? throw new InvalidOperationException("The game has no pet manager.");
        return data.petAttributes[scene].currShardsNum >= pets.petAttribs[scene].unlockShardsNum;
    }

    private static hero.tolvaneSkillController skills(mergeGameController game) =>
        game.heroSkill ?? throw new InvalidOperationException("The game has no skill controller.");

    private static ui.mergeUIController hub(mergeGameController game) =>
        game.UIController ?? throw new InvalidOperationException("The game has no interface hub.");
}
