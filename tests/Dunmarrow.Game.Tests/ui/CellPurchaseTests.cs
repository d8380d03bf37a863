/*
 * Exercises the ways to add a cell to a merge board: money at once, money after a confirmation,
 * gems, and watched videos. Shop brings a board to a given cell count and sets the purse, the
 * tests click or call the hub, and WindowShows turns the purchase window into a short text to
 * compare. The cell count is checked in the hub's status, among the objects on screen and in the
 * saved model, which have to agree. The last tests reopen a data folder to see which counts were
 * kept.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.Tests.economy;

namespace Dunmarrow.Game.Tests.ui;

public sealed class CellPurchaseTests
{
    /// <summary>
    /// The position is the board number used throughout: 0 weapons, 1 armor, 2 helmets. The hub's
    /// status list and the video counts are indexed the same way.
    /// </summary>
    private static readonly string[] Grids = { "weaponGroup", "armorGroup", "helmetGroup" };
    private const string Window = "MainCanvas/buyCellWindow";

    private static string AddButton(int board) => $"MainCanvas/boardArea/{Grids[board]}/addMergeCellBtn";

    // The game past its first run, no fight, a board grown to some cells, and videos needed 2 at 7 cells, 3 at 8, 4 beyond.
    private static AdsFixture Shop(int cells, double money, int gems, int board = 0)
    {
        var f = new AdsFixture();
        f.Game.maxCellGetAsdWatchNum = new[] { 2, 3, 4 };
        // Another board must be brought up by its tab before its add button can be clicked; board
        // 0 is already showing.
        if (board > 0)
        {
            f.S.F.Host.Click($"MainCanvas/boardArea/{new[] { "weaponTab", "armorTab", "helmetTab" }[board]}");
        }
        // Only grows the board, so a count below what the game starts with leaves it as it is.
        while (f.S.Hub.equipUIStatus[board].currCellNum < cells)
        {
            f.S.Hub.addNewCell(board, true);
        }
        // The purse is set after the cells are added, so the growth cannot disturb the amounts a
        // test starts from. Refresh then brings the screen into line with values written directly
        // to the hero.
        f.S.Hero.moneyNum = money;
        f.S.Hero.diamondNum = gems;
        f.S.Refresh();
        return f;
    }

    // "none", "confirm <price>" or "offer <videos> <gems>", as the open window shows it.
    private static string WindowShows(AdsFixture f)
    {
        if (!f.S.F.IsShown(Window))
        {
            return "none";
        }
        // The cash icon tells the two forms of the window apart. At 7 cells without a watched
        // video the result is "offer 0/2 10".
        return f.S.F.IsShown(Window + "/panel/cash_icon")
            ? "confirm " + f.S.F.TextAt(Window + "/panel/cash_icon/cash_num_txt")
            : "offer " + f.S.F.TextAt(Window + "/panel/adsButton/video_icon/videoDes") + " " + f.S.F.TextAt(Window + "/panel/coinButton/coin_icon/coinNum");
    }

    /// <summary>
    /// Counts by name because the add button is a child of the same grid.
    /// </summary>
    private static int CellsOnScreen(AdsFixture f, int board) =>
        f.S.F.Host.World.Require("MainCanvas/boardArea/" + Grids[board]).Children.Count(c => c.Name == "mergeCell");

    /// <summary>
    /// At 4 cells the button asks first, at 5 and 6 it charges at once, and from 7 on it offers
    /// videos or gems and leaves the money alone. The money rows work out as 100 - 35 = 65 and 600
    /// - 548.85 = 51.15.
    /// </summary>
    [Theory]
    // cells now, money -> what the add-cell button does: the window shown, cells and money after
    [InlineData(4, 100, "confirm 10", 4, 100)]
    [InlineData(5, 100, "none", 6, 65)]
    [InlineData(6, 600, "none", 7, 51.15)]
    [InlineData(6, 500, "none", 6, 500)] // the price is 548.85: the button refuses
    [InlineData(7, 100, "offer 0/2 10", 7, 100)]
    [InlineData(8, 100, "offer 0/3 20", 8, 100)]
    [InlineData(9, 100, "offer 0/4 30", 9, 100)]
    [InlineData(14, 100, "offer 0/4 30", 14, 100)]
    public void The_add_cell_button_confirms_buys_at_once_or_offers_videos_and_gems_by_the_cell_count(
        int cells, double money, string shown, int cellsAfter, double moneyAfter)
    {
        using var f = Shop(cells, money, gems: 25);

        f.S.F.Host.Click(AddButton(0));
        f.S.F.Host.Step();

        Assert.Equal(shown, WindowShows(f));
        Assert.Equal(cellsAfter, f.S.Hub.equipUIStatus[0].currCellNum);
        Assert.Equal(cellsAfter, CellsOnScreen(f, 0));
        Assert.Equal(cellsAfter, f.S.Hero.heroEquipment.currWeaponCellNum);
        // Compared to two decimals, since a price such as 548.85 has no exact binary form.
        Assert.Equal(moneyAfter, f.S.Hero.moneyNum, 2);
        Assert.Equal(25, f.S.Hero.diamondNum);
    }

    [Fact]
    public void The_confirm_buys_one_cell_for_its_price_closes_and_the_next_save_keeps_the_count()
    {
        using var f = Shop(4, 30, gems: 0);
        f.S.F.Host.Click(AddButton(0));
        Assert.Equal("confirm 10", WindowShows(f));

        f.S.F.Host.Click(Window + "/panel/buyButton");
        f.S.F.Host.Step();

        Assert.Equal("none", WindowShows(f));
        Assert.Equal((5, 20.0), (f.S.Hub.equipUIStatus[0].currCellNum, f.S.Hero.moneyNum));
        // The add-cell button stays behind the cells.
        var grid = f.S.F.Host.World.Require("MainCanvas/boardArea/weaponGroup");
        Assert.Equal("addMergeCellBtn", grid.Children[^1].Name);
        f.Game.saveGame();
        // Reads the model back from the save file, so the count is shown to be stored and not
        // merely held by the running game.
        Assert.Equal(5, f.Game.Storage.ReadModel(f.Game.mainSaveFileStr, f.Game.mainSaveKeyStr).Model!.heroGameAttri.heroEquipment.currWeaponCellNum);
    }

    [Fact]
    public void The_confirm_follows_the_money_and_a_press_without_the_money_buys_nothing()
    {
        // Starts with exactly the price of 10, which must be enough; 9 must not be.
        using var f = Shop(4, 10, gems: 0);
        f.S.F.Host.Click(AddButton(0));
        Assert.True(f.S.Interactable("buyCellWindow/panel/buyButton"));

        f.S.Hero.moneyNum = 9;
        f.S.Refresh();
        Assert.False(f.S.Interactable("buyCellWindow/panel/buyButton"));
        // Calls the hub directly, past the disabled button, so the purchase itself has to check
        // the money.
        f.S.Hub.confirmBuyCell();

        Assert.Equal((4, 9.0), (f.S.Hub.equipUIStatus[0].currCellNum, f.S.Hero.moneyNum));
    }

    /// <summary>
    /// The gem price is 10 at 7 cells, 20 at 8 and 30 from 9 on, so 25 gems leave 15 or 5. With 14
    /// cells, 30 gems buy the fifteenth and last one.
    /// </summary>
    [Theory]
    // cells, gems -> cells and gems after the gem button, the window still shown, the gem page opened
    [InlineData(7, 25, 8, 15, true, false)]
    [InlineData(8, 25, 9, 5, true, false)]
    [InlineData(9, 29, 9, 29, false, true)] // 30 needed: the gem page opens instead
    [InlineData(14, 30, 15, 0, false, false)] // the last cell: the window closes and the button goes
    public void Gems_buy_a_cell_without_money_and_too_few_open_the_gem_page(int cells, int gems, int cellsAfter, int gemsAfter, bool open, bool gemPage)
    {
        // The money would cover a cell, so finding all 1000 afterwards shows that gems alone were
        // charged.
        using var f = Shop(cells, 1000, gems);
        f.S.F.Host.Click(AddButton(0));

        f.S.F.Host.Click(Window + "/panel/coinButton");
        f.S.F.Host.Step();

        Assert.Equal((cellsAfter, gemsAfter, 1000.0), (f.S.Hub.equipUIStatus[0].currCellNum, f.S.Hero.diamondNum, f.S.Hero.moneyNum));
        Assert.Equal(open, f.S.F.IsShown(Window));
        Assert.Equal(gemPage, f.S.F.IsShown("MainCanvas/shopUpdateMenu"));
        Assert.Equal(cellsAfter < 15, f.S.ShownSelf("boardArea/weaponGroup/addMergeCellBtn"));
    }

    [Fact]
    public void The_third_video_at_eight_cells_adds_the_cell_resets_the_count_and_closes_the_window()
    {
        using var f = Shop(8, 0, gems: 0, board: 1);
        f.S.F.Host.Click(AddButton(1));
        var counts = new List<string>();

        for (var i = 0; i < 3; i++)
        {
            f.S.F.Host.Click(Window + "/panel/adsButton");
            f.PlayOut();
            // Joins the window's text, the cell count and the stored video count. "offer 1/3 20 8
            // 1" means one video of three, a gem price of 20, 8 cells and a stored count of 1.
            counts.Add(WindowShows(f) + " " + f.S.Hub.equipUIStatus[1].currCellNum + " " + f.Game.Storage.Load<int>("TolvaneArmorAdsGteCellTimes2019"));
        }

        Assert.Equal(new[] { "offer 1/3 20 8 1", "offer 2/3 20 8 2", "none 9 0" }, counts);
        // The weapon board keeps its 4 cells, so the videos counted for the armor board alone.
        Assert.Equal(4, f.S.Hub.equipUIStatus[0].currCellNum);
    }

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.FailsToShow)]
    public void A_cell_video_not_watched_counts_nothing(AdOutcome outcome)
    {
        // At 7 cells two videos are needed, so a wrongly counted one would show as 1/2 in the
        // window.
        using var f = Shop(7, 0, gems: 0);
        f.S.F.Host.Click(AddButton(0));
        f.S.F.Host.SetAdOutcome(outcome);

        f.S.F.Host.Click(Window + "/panel/adsButton");
        f.PlayOut();

        Assert.Equal("offer 0/2 10", WindowShows(f));
        Assert.Equal(7, f.S.Hub.equipUIStatus[0].currCellNum);
    }

    [Fact]
    public void The_video_button_waits_for_a_video_and_the_counts_of_each_board_survive_a_restart()
    {
        using var folder = new TempFolder();
        using (var f = new AdsFixture(dataFolder: folder))
        {
            f.Game.maxCellGetAsdWatchNum = new[] { 2, 3, 4 };
            // Three additions take boards 0 and 2 from 4 cells to 7, where videos are on offer.
            for (var i = 0; i < 3; i++)
            {
                f.S.Hub.addNewCell(0, true);
                f.S.Hub.addNewCell(2, true);
            }
            // Credits one video to the helmet board without playing it. The board has to be chosen
            // first, because finishBuyCellAdsWatch takes no argument and counts for the current
            // one.
            f.S.Hub.currMergeCellType = 2;
            f.S.Hub.finishBuyCellAdsWatch();
            f.S.Hub.openBuyCellWindow(0);
            f.S.F.Host.SetAdsAvailable(false);
            // Gives the game time to notice that no video is available before the button is read.
            f.S.F.Host.Advance(1.2);
            f.S.Refresh();
            Assert.False(f.S.Interactable("buyCellWindow/panel/adsButton"));
            // Goes past the disabled button; the count for board 0 must still be 0 after this
            // request.
            f.S.Hub.clickBuyCellAdsBtn();
            f.PlayOut();
            Assert.Equal(new[] { 0, 0, 1 }, f.Game.currCellGetAdsLeft);
            f.Game.saveGame();
            f.S.F.Host.Quit();
        }

        using var again = new AdsFixture(dataFolder: folder, firstRun: false);
        Assert.Equal(new[] { 0, 0, 1 }, again.Game.currCellGetAdsLeft);
        Assert.Equal(7, again.S.Hub.equipUIStatus[2].currCellNum);
        Assert.Equal(7, CellsOnScreen(again, 2));
    }

    [Fact]
    public void At_the_most_cells_the_button_is_hidden_and_no_way_of_paying_adds_or_charges_anything()
    {
        // Money and gems are plentiful, so a refusal below can only come from the limit of 15
        // cells.
        using var f = Shop(15, 1e9, gems: 100);
        Assert.False(f.S.ShownSelf("boardArea/weaponGroup/addMergeCellBtn"));
        // Set by hand because the hidden add button cannot choose the board, and the video reward
        // is credited to whichever board is current.
        f.S.Hub.currMergeCellType = 0;

        f.S.Hub.openBuyCellWindow(0);
        f.S.Hub.addNewCell(0, false);
        f.S.Hub.buyNewCellDiamond();
        f.S.Hub.finishBuyCellAdsWatch();
        f.S.F.Host.Step();

        Assert.Equal((15, 1e9, 100), (f.S.Hub.equipUIStatus[0].currCellNum, f.S.Hero.moneyNum, f.S.Hero.diamondNum));
        Assert.Equal(0, f.Game.currCellGetAdsLeft[0]);
        Assert.Equal(15, CellsOnScreen(f, 0));
        Assert.Equal("none", WindowShows(f));
    }

    [Fact]
    public void A_cell_paid_by_videos_is_saved_at_once_so_a_game_killed_right_after_keeps_the_cell()
    {
        using var folder = new TempFolder();
        using (var f = new AdsFixture(dataFolder: folder))
        {
            f.Game.maxCellGetAsdWatchNum = new[] { 2, 3, 4 };
            while (f.S.Hub.equipUIStatus[0].currCellNum < 7)
            {
                f.S.Hub.addNewCell(0, true);
            }
            // This save holds 7 cells. Finding 8 after the restart therefore proves that the
            // purchase made a save of its own.
            f.Game.saveGame();
            f.S.F.Host.Click(AddButton(0));
            // Two videos are the full price at 7 cells, so the second one adds the cell.
            for (var i = 0; i < 2; i++)
            {
                f.S.F.Host.Click(Window + "/panel/adsButton");
                f.PlayOut();
            }
            Assert.Equal(8, f.S.Hub.equipUIStatus[0].currCellNum);
            // No quit: the game is killed here.
        }

        using var again = new AdsFixture(dataFolder: folder, firstRun: false);
        // The video count must come back as 0 along with the new cell, otherwise the videos
        // already spent would count towards the next one.
        Assert.Equal((8, 0), (again.S.Hub.equipUIStatus[0].currCellNum, again.Game.currCellGetAdsLeft[0]));
        Assert.Equal(8, CellsOnScreen(again, 0));
    }
}
