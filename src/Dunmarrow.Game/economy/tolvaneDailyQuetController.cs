using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.economy;

/// <summary>
/// The daily quests: a designer list of small goals counted by kind, started again on every new calendar
/// day of the trusted clock (at start, and when midnight passes while playing), each claimable once a day.
/// </summary>
public partial class tolvaneDailyQuetController : GameComponent
{
    public const string RewardedSuffix = "IsRewarded";

    /// <summary>The quests in the window's row order (copies of the designer data: progress and claims change).</summary>
    public questAttri[] dailyQuests = Array.Empty<questAttri>();

    // Pickup templates the rewards fly with.
    public GameObject diamondPrefab = null!;
    public GameObject coinCashPrefab = null!;

    /// <summary>Game seconds between two looks at the calendar date while playing.</summary>
    public const float DayCheckSeconds = 1f;

    // The calendar day the counters belong to; set by the start.
    private DateTime _day = DateTime.MinValue;
    private bool _started;
    private float _sinceDayCheck;

    // Quests whose progress changed since their last store; written once a frame.
    private bool[] _unstored = Array.Empty<bool>();
    private bool _anyUnstored;

    private mergeGameController G => Game ?? throw new InvalidOperationException("The daily quests run only inside a game.");

    /// <summary>
    /// At start: on a later calendar day than the last save the quests, the shop's two video counters and the
    /// day's interstitial count start again from 0 and the log-in quest is done; on the same day (or a clock
    /// set back to an earlier day) they are read back.
    /// </summary>
    public virtual void startDailyQuest()
    {
        var game = G;
        var stored = game.gameStutasData!.gameData.currGameSkillOffTime;
        if (stored is { Length: 0 })
        {
            return;
        }
        var last = DateText.TryUnpack(stored, out var date) ? date.Date : DateTime.MinValue;
        var today = game.TrustedNow.Date;
        _started = true;
        _unstored = new bool[dailyQuests.Length];
        if (today > last)
        {
            _day = today;
            resetDailyQuest();
            // A new game has no earlier day to turn from.
            if (stored != null)
            {
                G.stats.questResets++;
            }
            finishDailyQuest(DAILY_QUEST_TYPE.DAILY_OPEN, 1);
            return;
        }
        // Same day, or a clock set back: the day already counted goes on and nothing pays twice.
        _day = last > today ? last : today;
        loadDailyQuest();
    }

    /// <summary>0 and false stored under every quest's keys, then the shop's and the interstitial counters.</summary>
    public void resetDailyQuest()
    {
        var store = G.Storage;
        using (var w = store.CreateWriter())
        {
            foreach (var q in dailyQuests)
            {
                w.Write(q.storeKeyStr, 0);
                w.Write(q.storeKeyStr + RewardedSuffix, false);
            }
            w.Commit();
        }
        Array.Clear(_unstored);
        _anyUnstored = false;
        requireShop().resetAdsDiamondMoneyTimes();
    }

    /// <summary>Each quest's stored progress (and, only with it, its claim), then the shop's and the interstitial counters.</summary>
    public void loadDailyQuest()
    {
        var game = G;
        var store = game.Storage;
        foreach (var q in dailyQuests)
        {
            if (!store.KeyExists(q.storeKeyStr))
            {
                continue;
            }
            q.currProgressNum = Math.Clamp(store.Load<int>(q.storeKeyStr), 0, q.questNum);
            if (store.KeyExists(q.storeKeyStr + RewardedSuffix))
            {
                q.isRewarded = store.Load<bool>(q.storeKeyStr + RewardedSuffix);
            }
        }
        requireShop().loadAdsDiamondMoneyTimes();
        if (store.KeyExists(mergeShopController.InterstitialTimesKey))
        {
            game.currAdsInterstitialPlayNum = store.Load<int>(mergeShopController.InterstitialTimesKey);
        }
    }

    /// <summary>Advances the first quest of the kind by <paramref name="n"/>; a finished, unclaimed quest lights the badge.</summary>
    public void finishDailyQuest(DAILY_QUEST_TYPE type, int n)
    {
        var quests = dailyQuests;
        for (var i = 0; i < quests.Length; i++)
        {
            var q = quests[i];
            if (q.type != type)
            {
                continue;
            }
            q.currProgressNum += n;
            if (q.currProgressNum >= q.questNum)
            {
                q.currProgressNum = q.questNum;
                if (!q.isRewarded)
                {
                    G.UIController.notifyFuncBtnNewChangeIndicator(UI_FUNC_BTN_TYPE.DAILY_QUEST_TYPE, true);
                }
            }
            _unstored[i] = true;
            _anyUnstored = true;
            return;
        }
    }

    /// <summary>The share quest: called when the player has shared the game.</summary>
    public void shareDone() => finishDailyQuest(DAILY_QUEST_TYPE.DAILY_SHARE, 1);

    private mergeShopController requireShop() => G.shopController ?? throw new InvalidOperationException("The game has no shop controller.");
}
