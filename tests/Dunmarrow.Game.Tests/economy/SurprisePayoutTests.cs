/*
 * Checks what accepting a surprise gift does to the hero, the quest and statistics counters, and
 * the boost flags. A test taps the next gift, accepts it and lets it play out on the fixture's
 * clock. For the payout table, Snapshot is taken before the tap, and EffectSince turns the
 * difference afterwards into a short string such as "gems:12" or "none", so one comparison catches
 * a missing, wrong or additional payment. The timed gifts are followed through Running, which
 * reads the flags where the boost takes effect.
 */
using System.Globalization;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>What each offer pays, free or after its video, through the gift's tap and the menu's buttons.</summary>
public sealed class SurprisePayoutTests
{
    /// <summary>
    /// These short names must be const, because attribute arguments such as the InlineData rows
    /// accept constants but not ordinary fields.
    /// </summary>
    private const ONLINE_SURPRISE_TYPE Gems = ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO;
    private const ONLINE_SURPRISE_TYPE Gold = ONLINE_SURPRISE_TYPE.GET_MONEY_AFTER_VIDEO;
    private const ONLINE_SURPRISE_TYPE Fury = ONLINE_SURPRISE_TYPE.GET_DOUBLE_ATTACK_MOVESPEED_AFTER_VIDEO;
    private const ONLINE_SURPRISE_TYPE Keen = ONLINE_SURPRISE_TYPE.GET_DOUBLE_CRITICAL_AFTER_VIDEO;
    private const ONLINE_SURPRISE_TYPE Hunt = ONLINE_SURPRISE_TYPE.GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO;
    private const ONLINE_SURPRISE_TYPE FreeGold = ONLINE_SURPRISE_TYPE.GET_FREE_MONEY;
    private const ONLINE_SURPRISE_TYPE FreeGems = ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND;
    private const ONLINE_SURPRISE_TYPE Shards = ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS;
    private const ONLINE_SURPRISE_TYPE Ability = ONLINE_SURPRISE_TYPE.GET_EXTRA_ABILITY;

    // The offered value lies in [min, max] in steps of `step` ({v} in the effect is that value). A normal
    // monster of level 10 with 1000 life is worth 1000 x 0.12 + 10 x 0.02 = 120.2; the video money is 700
    // of those in the first scene (cash bonus 1), the free money one to four of them.
    [Theory]
    [InlineData(Gems, true, "gems:{v}", 10, 15, 1)]
    [InlineData(Gold, true, "money:84140", 84140, 84140, 84140)]
    [InlineData(Fury, true, "fury", 180, 180, 180)]
    [InlineData(Keen, true, "keen", 180, 180, 180)]
    [InlineData(Hunt, true, "hunt", 180, 180, 180)]
    [InlineData(FreeGold, true, "money:{v}", 120.2, 480.8, 120.2)]
    [InlineData(FreeGems, true, "gems:{v}", 1, 2, 1)]
    [InlineData(Shards, true, "shards:{v}", 1, 4, 1)]
    [InlineData(Ability, true, "ability", 0, 0, 1)]
    [InlineData(Gems, false, "none", 10, 15, 1)]
    [InlineData(Gold, false, "none", 84140, 84140, 84140)]
    [InlineData(Fury, false, "none", 180, 180, 180)]
    [InlineData(Hunt, false, "none", 180, 180, 180)]
    [InlineData(Shards, false, "none", 1, 4, 1)]
    [InlineData(Ability, false, "none", 0, 0, 1)]
    public void Each_offer_pays_its_value_once_and_a_closed_video_pays_nothing(ONLINE_SURPRISE_TYPE type, bool watch, string paid, double min, double max, double step)
    {
        using var f = new SurpriseFixture("en", type);
        f.SetOutcome(watch ? AdOutcome.Watched : AdOutcome.ClosedEarly);
        // Taken before the tap, since the later checks on balances and watched videos compare
        // differences and not totals.
        var before = Snapshot(f);
        var videos = f.A.Game.watchAdsNum;

        f.TapNextGift();
        // Read between the tap and the accept, so the expected payment is the value on offer at
        // that moment.
        var value = f.Gifts.currSurpriseValue;
        f.Accept();
        f.A.PlayOut();
        // A second press on a closed menu pays nothing more.
        f.Ads.acceptSurpriseGift();
        f.A.PlayOut();

        Assert.InRange(value, min, max);
        // The remainder of value / step must be zero. Floating-point error can leave 0.9999999
        // instead of 0; rounding makes that 1, and the second % 1 brings it back to 0. The ability
        // rows have value 0 and use step 1 to avoid dividing by zero.
        Assert.Equal(0, Math.Round(value / step % 1, 6) % 1);
        // Both sides write money with "0.#" in the invariant culture, so a drawn 240.4 becomes
        // "money:240.4" whatever the machine's locale.
        Assert.Equal(paid.Replace("{v}", value.ToString("0.#", CultureInfo.InvariantCulture)), EffectSince(f, before));
        var taken = paid != "none" ? 1 : 0;
        Assert.Equal((taken, taken), (f.SurpriseQuest, f.A.Game.stats.surprisesTaken));
        // The counter rises by one only when the offer is a video offer and the video was watched
        // to its end; a free gift leaves it alone.
        Assert.Equal(SurpriseRules.isVideoOffer(type) && watch ? 1 : 0, f.A.Game.watchAdsNum - videos);
        Assert.False(f.Ads.isSurpriseWatch);
        Assert.True(f.Ads.IsInvoking(mergeSuppriseController.OfferTimer));
    }

    // The timed gifts end with their configured length; a second gift while one runs restarts the full length.
    [Theory]
    [InlineData(Fury)]
    [InlineData(Keen)]
    [InlineData(Hunt)]
    public void A_timed_gift_runs_its_configured_length_and_a_new_one_starts_it_over(ONLINE_SURPRISE_TYPE type)
    {
        using var f = new SurpriseFixture("en", type);
        // Set before the tap so the menu text can show it: 300 / 60 gives the "5 minutes" checked
        // below.
        f.Ads.longSurpriseDuration = 300;
        f.TapNextGift();
        Assert.Contains("5 minutes", f.Text("contentObj"));
        f.Accept();
        f.A.PlayOut();
        Assert.True(Running(f, type));

        // The next gift comes 180 s after the first video, long before the first 300 s are over.
        f.TapNextGift();
        f.Accept();
        // Time of the second accept. Advance takes a relative step, so subtracting the current
        // time below lands 299 s after this moment however long PlayOut took; two more seconds
        // pass the 300 s end.
        var second = f.Host.Time;
        f.A.PlayOut();
        f.Host.Advance(second + 299 - f.Host.Time);
        Assert.True(Running(f, type));

        f.Host.Advance(2);
        Assert.False(Running(f, type));
        Assert.Equal((false, false, false), (f.Gifts.isSurpriseDoubleAttack, f.Gifts.isSurpriseDoubleCritical, f.Gifts.isSurpriseDoubleMonsterMoney));
    }

    [Fact]
    public void Double_money_doubles_the_monster_coins_while_it_runs()
    {
        using var f = new SurpriseFixture("en", Hunt);
        var monster = f.A.Game.currMonster!;
        monster.monsterAttri.totalMoneyValue = 30;
        monster.monsterAttri.coinValue = 3;
        f.TapNextGift();
        f.Accept();
        f.A.PlayOut();
        // Read after the gift has played out and before the coins spawn, so the difference holds
        // the monster's coins alone.
        var money = f.Hero.moneyNum;

        monster.spawnMoney();
        // The coins need their flight time before they count, so the clock runs past it with two
        // seconds to spare.
        f.Host.Advance(HeroCoins.FlightSeconds + 2);

        // Ten coins of 3, doubled.
        Assert.Equal(money + 60, f.Hero.moneyNum, 6);
    }

    /// <summary>
    /// Reads the hero's boost states or the monster, not the flags on Gifts. The last arm serves
    /// Hunt but also catches any other type, so call it with the three timed gifts only.
    /// </summary>
    private static bool Running(SurpriseFixture f, ONLINE_SURPRISE_TYPE type) => type switch
    {
        Fury => f.A.Game.heroSkill!.heroBoostStates.doubleAtkHighMoveSpeed,
        Keen => f.A.Game.heroSkill!.heroBoostStates.doubleCriticalHitRate,
        _ => f.A.Game.currMonster!.isSurpriseDoubleMonsterMoney,
    };

    /// <summary>
    /// Shards are counted for the first pet alone; a change to another pet would not appear in the
    /// result.
    /// </summary>
    private static (int Gems, double Money, int Shards) Snapshot(SurpriseFixture f) =>
        (f.Hero.diamondNum, f.Hero.moneyNum, f.A.S.Data.petAttributes[0].currShardsNum);

    /// <summary>
    /// Effects are added in a fixed order and joined with commas, so two payments at once give a
    /// string that matches no row. Differences keep their sign: a loss of five gems would read
    /// "gems:-5".
    /// </summary>
    private static string EffectSince(SurpriseFixture f, (int Gems, double Money, int Shards) before)
    {
        var now = Snapshot(f);
        var effects = new List<string>();
        if (now.Gems != before.Gems)
        {
            effects.Add("gems:" + (now.Gems - before.Gems));
        }
        if (Math.Abs(now.Money - before.Money) > 1e-6)
        {
            effects.Add("money:" + (now.Money - before.Money).ToString("0.#", CultureInfo.InvariantCulture));
        }
        if (now.Shards != before.Shards)
        {
            effects.Add("shards:" + (now.Shards - before.Shards));
        }
        // A boost is named only when the hero's state and the matching flag on Gifts are both set,
        // so a paid row fails if the two disagree.
        var skills = f.A.Game.heroSkill!.heroBoostStates;
        if (skills.doubleAtkHighMoveSpeed && f.Gifts.isSurpriseDoubleAttack)
        {
            effects.Add("fury");
        }
        if (skills.doubleCriticalHitRate && f.Gifts.isSurpriseDoubleCritical)
        {
            effects.Add("keen");
        }
        if (f.A.Game.currMonster!.isSurpriseDoubleMonsterMoney && f.Gifts.isSurpriseDoubleMonsterMoney)
        {
            effects.Add("hunt");
        }
        // This gift changes no balance; its effect is the open choice window, so the check must
        // run while that window is still up.
        if (f.A.S.Shown("abilitySelectMenu"))
        {
            effects.Add("ability");
        }
        return effects.Count == 0 ? "none" : string.Join(",", effects);
    }
}
