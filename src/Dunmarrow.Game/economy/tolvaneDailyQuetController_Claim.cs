using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

public partial class tolvaneDailyQuetController
{
    /// <summary>
    /// Pays quest <paramref name="index"/> <paramref name="times"/> over and marks it claimed for the day. Diamonds
    /// fly to their counter one by one; money pays the reward in monster gold worths of the current monster.
    /// A quest not finished, or claimed already today, pays nothing.
    /// </summary>
    public void getQuestReward(int index, DAILY_QUEST_REWARD_TYPE rewardType, double value, int times)
    {
        var q = dailyQuests[index];
        if (q.isRewarded || q.currProgressNum < q.questNum)
        {
            return;
        }
        var game = G;
        if (rewardType == DAILY_QUEST_REWARD_TYPE.DIAMOND_TYPE)
        {
            var k = times * (int)value;
            for (var i = 0; i < k; i++)
            {
                spawnPickup(diamondPrefab, 1);
            }
        }
        else
        {
            var money = times * moneyReward(game, value);
            var balance = game.dataController;
            var count = balance.caculateMonsterDieGoldDropNum(money);
            var each = balance.caculateMonsterDropGoldValues(money, false);
            for (var i = 0; i < count; i++)
            {
                spawnPickup(coinCashPrefab, each);
            }
        }
        q.isRewarded = true;
        game.Storage.Save(q.storeKeyStr + RewardedSuffix, true);
        game.stats.questsClaimed++;
    }

    /// <summary>The money a money quest of <paramref name="rewardNum"/> pays once: that many gold worths of the current monster.</summary>
    public double moneyReward(mergeGameController game, double rewardNum)
    {
        var monster = game.currMonster ?? throw new InvalidOperationException("No monster to price the reward by.");
        return rewardNum * game.dataController.caculateMonsterGoldWorth(monster.monsterAttri.maxCurrLife, game.gameStutasData!.gameData.gameLevel, false, 1f, 1f, 1f);
    }

    /// <summary>True while a finished quest waits for its claim.</summary>
    public bool anyQuestToClaim()
    {
        foreach (var q in dailyQuests)
        {
            if (!q.isRewarded && q.currProgressNum >= q.questNum)
            {
                return true;
            }
        }
        return false;
    }

    protected override void Update()
    {
        if (!_started)
        {
            return;
        }
        _sinceDayCheck += World.Clock.DeltaTimeF;
        if (_sinceDayCheck >= DayCheckSeconds)
        {
            _sinceDayCheck = 0;
            var today = G.TrustedNow.Date;
            if (today > _day)
            {
                startNewDayWhilePlaying(today);
            }
        }
    }

    protected override void OnApplicationQuit()
    {
        if (_anyUnstored)
        {
            storeProgress();
        }
    }

    /// <summary>Midnight passed while playing: the counters start again as at the start of a new day.</summary>
    private void startNewDayWhilePlaying(DateTime today)
    {
        var game = G;
        _day = today;
        resetDailyQuest();
        game.stats.questResets++;
        foreach (var q in dailyQuests)
        {
            q.currProgressNum = 0;
            q.isRewarded = false;
        }
        var shop = requireShop();
        shop.currShopAdsGetDiamondTimes = 0;
        shop.currShopAdsGetMoneyTimes = 0;
        game.currAdsInterstitialPlayNum = 0;
        finishDailyQuest(DAILY_QUEST_TYPE.DAILY_OPEN, 1);
        // The save stores the new day's progress, and its time (what the next start compares with) now
        // belongs to the new day.
        game.saveGame();
        game.UIController.refreshGameStatusIndicatorUI();
    }

    /// <summary>Writes the progress of every quest advanced since the last write, in a write of its own.</summary>
    public void storeProgress()
    {
        using var w = G.Storage.CreateWriter();
        writeProgress(w);
        if (w.Commit())
        {
            progressStored();
        }
    }

    /// <summary>
    /// Puts the progress of every quest advanced since it was last stored into <paramref name="w"/>: the game's
    /// save carries it, so the quests and the model they count for are stored together.
    /// </summary>
    public void writeProgress(Dunmarrow.Engine.Storage.SaveWriter w)
    {
        if (!_anyUnstored)
        {
            return;
        }
        for (var i = 0; i < _unstored.Length; i++)
        {
            if (_unstored[i])
            {
                w.Write(dailyQuests[i].storeKeyStr, dailyQuests[i].currProgressNum);
            }
        }
    }

    /// <summary>The write that carried the progress went through: nothing is left to store.</summary>
    public void progressStored()
    {
        Array.Clear(_unstored);
        _anyUnstored = false;
    }

    /// <summary>A save that carried progress did not reach the disk: the next one stores every quest's progress.</summary>
    public void progressNotStored()
    {
        Array.Fill(_unstored, true);
        _anyUnstored = _unstored.Length > 0;
    }

    private void spawnPickup(Dunmarrow.Engine.Scenes.GameObject template, double value)
    {
        var p = Transform.Position;
        var x = World.Random.Range(-0.8f, 0.8f);
        var y = World.Random.Range(-0.8f, 0.8f);
        var o = World.Pool.Spawn(template, new System.Numerics.Vector3(p.X + x, p.Y + y, template.Transform.Z), template.Transform.Rotation);
        var coin = o.GetComponent<HeroCoins>() ?? throw new InvalidOperationException($"'{template.Name}' has no pickup component.");
        coin.currCoinValue = value;
        coin.startInstantFly();
    }
}
