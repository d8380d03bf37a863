/*
 * Checks the auto-merge skill's scans on the merge board. Board lays items out from "cell:ID" text
 * and sets the skill's timing. A test then starts the skill through clickAutoMerge or
 * startAutoMerge, advances the clock and compares WeaponLayout, which uses the same notation. The
 * times matter: a scan runs at once and then every half second, and a merging flight takes 0.3 s,
 * so each wait is chosen to fall between those moments.
 */
using Dunmarrow.Game.hero;
using Dunmarrow.Game.Tests.board;

namespace Dunmarrow.Game.Tests.hero;

public class AutoMergeTests
{
    /// <summary>The weapon board with six cells holding "cell:ID,…", no money, and the auto-merge skill's duration set.</summary>
    private static BoardFixture Board(string items, float duration = 30f)
    {
        var b = BoardFixture.WeaponBoard(items);
        // A scan that finds no pair may buy an item, so a board with money could change its layout
        // on its own.
        b.Money = 0;
        var cfg = b.Game.heroSkill!.heroBoostSkillParameter[4];
        (cfg.baseDuration, cfg.baseInterval) = (duration, 60f);
        // Runs after the parameters are changed, so that the skill starts from the new duration
        // and interval.
        b.Game.heroSkill.initSkillData();
        return b;
    }

    [Fact]
    public void Equal_pairs_are_merged_one_pair_per_scan_through_the_drop_path_and_the_save_follows()
    {
        using var b = Board("0:0,1:0,2:2,3:2,4:5");
        var merges = b.Game.stats.mergesDone;

        b.Game.heroSkill!.clickAutoMerge();
        // The first scan runs at once: the item of cell 1 flies onto cell 0 in 0.3 s.
        b.F.Host.Advance(0.2);
        // At 0.2 s the flying item has left cell 1 but has not yet raised cell 0, and the flight
        // counts as a drag.
        Assert.Equal("0:0,2:2,3:2,4:5", b.WeaponLayout());
        Assert.True(b.Hub.isDragInProgress);
        // Now at 0.35 s: the flight has landed at 0.3 s and the second scan at 0.5 s has not
        // begun.
        b.F.Host.Advance(0.15);
        Assert.Equal("0:1,2:2,3:2,4:5", b.WeaponLayout());

        // The next scan half a second after the first takes the next pair.
        b.F.Host.Advance(0.5);
        Assert.Equal("0:1,2:3,4:5", b.WeaponLayout());
        // By 0.85 s the second flight, from 0.5 to 0.8 s, is over. Another second of scans must
        // change nothing, because the levels 1, 3 and 5 are all different.
        b.F.Host.Advance(1.0);
        Assert.Equal("0:1,2:3,4:5", b.WeaponLayout());

        Assert.Equal(merges + 2, b.Game.stats.mergesDone);
        Assert.Equal(2, b.Game.stats.autoMerges);
        Assert.False(b.Hub.isDragInProgress);
        var saved = b.SavedEquip().weaponInUI.OrderBy(r => r.belongedToCellID).Select(r => r.belongedToCellID + ":" + r.ID);
        Assert.Equal("0:1,2:3,4:5", string.Join(",", saved));
    }

    [Fact]
    public void Of_three_equal_items_the_second_flies_onto_the_first_and_the_third_waits()
    {
        using var b = Board("0:4,2:4,5:4");

        b.Game.heroSkill!.clickAutoMerge();
        // Long enough for one flight and short of the next scan. The merged item is now level 5,
        // so it no longer matches the level 4 item left in cell 5.
        b.F.Host.Advance(0.4);

        Assert.Equal("0:5,5:4", b.WeaponLayout());
    }

    [Fact]
    public void The_scan_stops_when_the_skill_ends()
    {
        using var b = Board("0:0,1:3", duration: 1f);
        b.Game.heroSkill!.clickAutoMerge();
        b.F.Host.Advance(1.1);
        Assert.False(b.Game.heroSkill.heroBoostStates.autoMerge);

        // Gives cell 1 an equal partner after the skill has run out. A scan still running would
        // merge the two within the next two seconds.
        b.Put(0, 2, 3);
        b.F.Host.Advance(2.0);

        Assert.Equal("0:0,1:3,2:3", b.WeaponLayout());
        Assert.False(b.Game.heroSkill.IsInvoking(tolvaneSkillController.DetectTimer));
    }

    [Fact]
    public void Two_items_at_the_top_level_are_passed_over_and_the_next_pair_is_merged()
    {
        // Level 39 is the top, so the pair in cells 0 and 1 has nothing to become. The scan must
        // go on to the 7s instead of stopping at the first equal pair.
        using var b = Board("0:39,1:39,2:7,3:7");

        b.Game.heroSkill!.clickAutoMerge();
        b.F.Host.Advance(0.4);

        Assert.Equal("0:39,1:39,2:8", b.WeaponLayout());
    }

    // board shown, money against that board's buy price -> items bought by one scan with no pair.
    [Theory]
    [InlineData(1, -1.0, 0)]
    [InlineData(1, 0.0, 1)]
    [InlineData(0, 0.0, 1)]
    public void With_no_pair_a_scan_buys_one_item_when_the_shown_board_has_room_and_the_money_is_there(int board, double moneyOverPrice, int bought)
    {
        using var b = Board("0:0");
        b.ShowBoard(board);
        var before = b.Items(board).Count;
        // The price belongs to the shown board, and -1 leaves the player one short of it while 0
        // is exactly enough.
        b.Money = Dunmarrow.Game.board.BoardSlots.Price(b.Equip, board) + moneyOverPrice;

        b.Game.heroSkill!.startAutoMerge();
        b.F.Host.Step();

        Assert.Equal(before + bought, b.Items(board).Count);
    }

    [Fact]
    public void A_scan_leaves_an_item_the_player_is_dragging_alone()
    {
        using var b = Board("0:2,1:2");
        b.Hold(BoardFixture.Item(0, 1), BoardFixture.Cell(0, 4));

        b.Game.heroSkill!.startAutoMerge();
        var held = b.PointOf(BoardFixture.Cell(0, 4));
        for (var i = 0; i < 24; i++)
        {
            // The pointer is passed as pressed on every step, which keeps the player's drag alive
            // while the scans run.
            b.F.Host.Step(new Dunmarrow.Engine.Input.InputFrame(held, true));
        }

        Assert.Equal("0:2", b.WeaponLayout().Split(',')[0]);
        Assert.Equal(1, b.Items(0).Count(r => r.ID == 2 && r.belongedToCellID == 0));
        Assert.Equal(0, b.Game.stats.autoMerges);
        b.Release();
        b.Settle();
        // The release ends as an ordinary move to cell 4, so the scans have not disturbed the held
        // item.
        Assert.Equal("0:2,4:2", b.WeaponLayout());
    }

    [Fact]
    public void A_flight_whose_target_was_taken_away_glides_back_to_its_cell()
    {
        using var b = Board("0:2,1:2");
        b.Game.heroSkill!.startAutoMerge();
        // While the item of cell 1 is in the air, the target item leaves its cell.
        b.Items(0).Remove(b.Items(0).First(r => r.belongedToCellID == 0));
        b.F.Host.World.Destroy(b.CellObject(0, 0).Find("mergeItem")!);
        b.F.Host.Advance(0.8);

        Assert.Equal("1:2", b.WeaponLayout());
        Assert.False(b.Hub.isDragInProgress);
    }
}
