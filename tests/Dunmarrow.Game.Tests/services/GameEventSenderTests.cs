/*
 * Counts progress events in the analytics file that a game writes to its data folder. The first
 * game reaches level 2 by buying and merging through the board, repeats one event by a direct call
 * and quits. A second game on the same folder then asks for the same names again, so only what the
 * first run stored can hold them back. Sent does the counting and can be called between or after
 * the games, since it reads the file afresh.
 */
using System.Text.Json;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.services;

/// <summary>The once-only progress events: sent by the board's merges, never twice, also after a restart.</summary>
public class GameEventSenderTests
{
    private const string Buy = "MainCanvas/boardArea/addNewItemBtn";

    private static string Item(int n) => $"MainCanvas/boardArea/weaponGroup/mergeCell[{n}]/mergeItem";

    [Fact]
    public void Each_milestone_name_is_sent_once_across_a_restart()
    {
        using var folder = new TempFolder();
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            // Two milestones on the level the next merge reaches: two names, each sent once.
            var worn = first.Game.currentHeroAttribute!.heroEquipment.weaponCurrUse.ID + 1;
            Assert.Equal(1, worn);
            // The number in an event's name is the position in this list, not the level. With
            // level 2 at positions 0 and 1, one merge sends weaponLevel0 and weaponLevel1, while
            // position 5 asks for level 9 and stays unsent.
            first.Game.UIController!.gameEventSender!.ItemLvlStardandGrp = new List<int> { 2, 2, 9, 9, 9, 9 };
            MergeUpToLevel2(first);
            Assert.Equal(2, first.Game.currentHeroAttribute!.heroEquipment.weaponCurrUse.ID + 1);
            first.Game.UIController!.gameEventSender!.SendOnceEvent("weaponLevel0");
            first.Host.Quit();
        }
        Assert.Equal(1, Sent(folder, "weaponLevel0"));
        Assert.Equal(1, Sent(folder, "weaponLevel1"));
        // A milestone not reached sends nothing (the board's own "weaponLevel2" is the level event, not a milestone).
        Assert.Equal(0, Sent(folder, "weaponLevel5"));

        using var again = new GameFixture(folder).ToMainScene();
        var sender = again.Game.UIController!.gameEventSender!;
        sender.SendOnceEvent("weaponLevel0");
        sender.SendOnceEvent("weaponLevel1");
        // A name not sent before the restart still goes out, once for the two calls, so the second
        // game is not simply silent.
        sender.SendOnceEvent("armorLevel0");
        sender.SendOnceEvent("armorLevel0");

        Assert.Equal(1, Sent(folder, "weaponLevel0"));
        Assert.Equal(1, Sent(folder, "weaponLevel1"));
        Assert.Equal(1, Sent(folder, "armorLevel0"));
    }

    /// <summary>Buys level-1 swords and merges two of them: the level-2 sword is worn.</summary>
    private static void MergeUpToLevel2(GameFixture f)
    {
        var game = f.Game;
        game.currentHeroAttribute!.moneyNum = 1000;
        // IDs count from zero, so ID 1 is the level-2 sword. The loop ends after twelve rounds at
        // the latest, and the caller's assertion on the worn level catches a failure to get there.
        for (var round = 0; round < 12 && game.currentHeroAttribute.heroEquipment.weaponCurrUse.ID < 1; round++)
        {
            f.Host.Click(Buy);
            f.Host.StepFrames(10);
            // Looks at cells 0 to 7. A cell that does not exist or holds no item gives null and is
            // dropped.
            var items = Enumerable.Range(0, 8)
                .Select(n => (n, item: f.Host.World.Find(Item(n))?.GetComponent<Dunmarrow.Game.board.mergeItemController>()))
                .Where(p => p.item != null)
                .ToList();
            // Takes the first two items with equal IDs, with b.n > a.n keeping an item from
            // pairing with itself. IDs 0, 1, 0 in cells 0, 1, 2 give (0, 2). The default is -1
            // because 0 is a real cell.
            var pair = items.SelectMany(a => items.Where(b => b.n > a.n && b.item!.equipAttribue.ID == a.item!.equipAttribue.ID).Select(b => (a.n, b.n))).FirstOrDefault((-1, -1));
            if (pair.Item1 >= 0)
            {
                f.Host.Drag(Item(pair.Item1), Item(pair.Item2));
                f.Host.StepFrames(30);
            }
        }
    }

    /// <summary>
    /// Each line of the file is parsed as a JSON object of its own. The kind is tested first, so
    /// the name is read only from events.
    /// </summary>
    private static int Sent(string folder, string name) =>
        File.ReadLines(Path.Combine(folder, AnalyticsService.FileName))
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Count(e => e.GetProperty("kind").GetString() == "event" && e.GetProperty("name").GetString() == name);
}
