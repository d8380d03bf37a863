/*
 * Refuses bad supply and quest data before the game can use it. Run takes the loaded content and
 * checks the four box tables, the buff increments, the prices with the payout delay, and last the
 * daily quests through CheckQuests. The first bad value throws a ContentException, so later values
 * go unchecked until it is corrected. Nothing is changed or returned; coming back normally is the
 * sign of success.
 */
using Dunmarrow.Engine.Content;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>Checks of the drop boxes' and the daily quests' designer data; each refusal names the file and the field.</summary>
public static class SupplyChecks
{
    public static void Run(GameContent c)
    {
        var s = c.Supplies;
        if (s.shopAumunitionBox.Count != 4)
        {
            throw new ContentException("supplies.json", "$.shopAumunitionBox", "expected 4 tiers (bronze, silver, golden, bought), found " + s.shopAumunitionBox.Count);
        }
        for (var t = 0; t < s.shopAumunitionBox.Count; t++)
        {
            var table = s.shopAumunitionBox[t].attri;
            var total = 0f;
            for (var j = 0; j < table.Count; j++)
            {
                var e = table[j];
                // The finite test is needed because NaN compares false with everything and would
                // pass the test for negatives alone.
                if (!float.IsFinite(e.showRate) || e.showRate < 0 || !Enum.IsDefined(e.type))
                {
                    throw new ContentException("supplies.json", $"$.shopAumunitionBox[{t}].attri[{j}]", "needs a known type and a weight of 0 or more");
                }
                total += e.showRate;
            }
            // A single weight of 0 is allowed, but not a table of them: weights 0 and 0 are
            // refused, 0 and 2.5 pass.
            if (table.Count == 0 || total <= 0)
            {
                throw new ContentException("supplies.json", $"$.shopAumunitionBox[{t}].attri", "needs at least one entry with a weight above 0");
            }
        }
        for (var i = 0; i < SupplyRules.BuffCount; i++)
        {
            if (!float.IsFinite(s.shopAmunitionBasePara.At(i)) || s.shopAmunitionBasePara.At(i) <= 0)
            {
                throw new ContentException("supplies.json", "$.shopAmunitionBasePara", "every increment must be above 0 (buff " + i + ")");
            }
        }
        // Zero passes here, for a free price or an immediate payout.
        if (s.buyOpenBoxValue < 0 || s.openDropBoxDiamondValue < 0 || !float.IsFinite(s.payoutDelay) || s.payoutDelay < 0)
        {
            throw new ContentException("supplies.json", "$.buyOpenBoxValue", "prices and the payout delay must not be negative");
        }
        CheckQuests(c.Quests.dailyQuests);
    }

    private static void CheckQuests(List<questAttri> quests)
    {
        // Keys are compared by exact characters, so two that differ only in case count as
        // different. An empty quest list passes.
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < quests.Count; i++)
        {
            var q = quests[i];
            if (!Enum.IsDefined(q.type) || !Enum.IsDefined(q.rewardType) || q.questNum < 1 || q.rewardNum < 1)
            {
                throw new ContentException("quests.json", $"$.dailyQuests[{i}]", "needs a known kind and reward, a target and a reward of at least 1");
            }
            // Add returns false for a key already seen, so the refusal points at the later quest
            // of a pair.
            if (q.storeKeyStr.Length == 0 || !keys.Add(q.storeKeyStr))
            {
                throw new ContentException("quests.json", $"$.dailyQuests[{i}].storeKeyStr", "each quest needs its own stored key");
            }
        }
    }
}
