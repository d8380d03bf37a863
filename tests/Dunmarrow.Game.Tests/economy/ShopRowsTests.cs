/*
 * Checks how the shop window lists, prices and sells items, and how its tabs relate to the boards.
 * A test sets the hero's equipment and purse on an AdsFixture, opens the shop by a hub call or by
 * clicks, then reads the rows' texts and icons or the hero's balances. A purchase is judged by
 * three things together: the money or diamonds left, the price steps, and the boxes that ShopBoxes
 * finds on the first board. State has to be in place before the window opens.
 */
using Dunmarrow.Game.board;
using Dunmarrow.Game.Tests.board;

namespace Dunmarrow.Game.Tests.economy;

public sealed class ShopRowsTests
{
    /// <summary>
    /// The path ends in a space because a row's name goes on with its number, as in
    /// "itemPurchaseBtn (3)". Text and ShownSelf take it as it stands, while Host.Click needs
    /// "MainCanvas/" in front.
    /// </summary>
    private const string Tab = "shopUpdateMenu/panel/weaponPage/Viewport/itemPurchaseBtn ";

    // Worn weapon B and current buy item C -> rows 0..8: M money, D diamonds, L locked, H hidden; and the price
    // of the diamond rows ((k - 1)^2 + 1 diamonds, 1 below item 2).
    [Theory]
    [InlineData(0, 0, "MHHHHHHHH", "")]
    [InlineData(1, 0, "MLHHHHHHH", "")]
    [InlineData(3, 0, "MDLLHHHHH", "1")]
    [InlineData(6, 3, "MMMMDLLHH", "10")]
    [InlineData(8, 2, "MMMDDDDLL", "5,10,17,26")]
    [InlineData(8, 6, "MMMMMMMLL", "")]
    public void Rows_follow_the_worn_item_and_the_buy_item(int worn, int buy, string states, string diamondPrices)
    {
        using var f = new AdsFixture();
        var equip = f.S.Hero.heroEquipment;
        // Both ids are set before the window opens, and the rows are read only after a host step.
        equip.weaponCurrUse.ID = worn;
        equip.currBuyWeaponItemID = buy;

        f.S.Hub.openShopUpdateMenu();

        f.S.F.Host.Step();

        var seen = "";
        var prices = new List<string>();
        for (var k = 0; k < states.Length; k++)
        {
            var row = Tab + "(" + k + ")/";
            // The order of the cases matters: a row with the "?????" name counts as hidden
            // whatever its icons show, and the coin sprite is read only for a row that is neither
            // hidden nor locked. A row that fits no case gives '?', which no expected string
            // holds, so the test fails. With worn 6 and buy 3, rows 0 to 3 give M, row 4 gives D
            // at (4 - 1)^2 + 1 = 10, rows 5 and 6 give L, and the last two H.
            var state = f.S.Text(row + "name") == "?????" ? 'H'
                : f.S.ShownSelf(row + "lock_icon") && !f.S.ShownSelf(row + "Button") ? 'L'
                : Sprite(f, row + "coin_icon") == "diamond" ? 'D'
                : Sprite(f, row + "coin_icon") == "coin" ? 'M'
                : '?';
            seen += state;
            if (state == 'D')
            {
                prices.Add(f.S.Text(row + "money_num"));
            }
        }

        Assert.Equal(states, seen);
        Assert.Equal(diamondPrices, string.Join(",", prices));
    }

    [Fact]
    public void A_locked_row_names_the_level_whose_merge_opens_it()
    {
        using var f = new AdsFixture();
        f.S.Hero.heroEquipment.weaponCurrUse.ID = 6;

        f.S.Hub.openShopUpdateMenu();

        f.S.F.Host.Step();

        // Row 5 (LV.6) opens for sale once the worn weapon is item 7, that is LV.8.
        Assert.Equal("Got LV.8 to Unlock", f.S.Text(Tab + "(5)/content"));
        // Row k opens at worn item k + 2, whose label is LV.(k + 3): row 6 needs item 8, shown as
        // LV.9.
        Assert.Equal("Got LV.9 to Unlock", f.S.Text(Tab + "(6)/content"));
        Assert.Equal("LV.6", f.S.Text(Tab + "(5)/levelTxt"));
        // With item 6 worn, row 4 is just open (4 + 2 = 6), so the same text field holds its
        // attack bonus instead of an unlock hint.
        Assert.Equal("ATK+16", f.S.Text(Tab + "(4)/content"));
    }

    [Fact]
    public void A_money_purchase_lands_as_a_shop_box_and_raises_the_price_step_of_the_current_item()
    {
        using var f = new AdsFixture();
        var hero = f.S.Hero;
        var equip = hero.heroEquipment;
        equip.weaponCurrUse.ID = 6;
        equip.currBuyWeaponItemID = 3;
        hero.moneyNum = 1e6;
        f.S.Hub.openShopUpdateMenu();
        f.S.F.Host.Step();
        var rows = f.Game.gameStutasData!.gameData.shopBuyAttri.shopBuyMergeItems.weaponShopItems;
        // The step and the price are taken before the purchase, because buying the current item
        // raises both.
        var kindStep = equip.currBuyWeaponCostLvl;
        var price = rows[3].costValue;

        f.S.Hub.shopBuyButtonOnClick(3);

        Assert.Equal(1e6 - price, hero.moneyNum);
        Assert.Equal(kindStep + 1, equip.currBuyWeaponCostLvl);
        Assert.Equal(equip.currBuyWeaponCostLvl, rows[3].costLvl);
        Assert.True(equip.currBuyWeaponCostNum > price, "the next current item costs more");
        Assert.Equal([3], ShopBoxes(f));

        // A lower row raises only its own step.
        var step1 = rows[1].costLvl;
        // Row 1 is not the current buy item (3), so the equipment's own step must stay where the
        // first purchase left it.
        f.S.Hub.shopBuyButtonOnClick(1);
        Assert.Equal(step1 + 1, rows[1].costLvl);
        Assert.Equal(kindStep + 1, equip.currBuyWeaponCostLvl);
        Assert.Equal([3, 1], ShopBoxes(f));
        Assert.Equal(2, f.Game.stats.Purchases);
    }

    [Fact]
    public void A_diamond_purchase_with_exactly_its_price_leaves_none_and_with_too_few_opens_the_gem_page()
    {
        using var f = new AdsFixture();
        var hero = f.S.Hero;
        hero.heroEquipment.weaponCurrUse.ID = 6;
        hero.heroEquipment.currBuyWeaponItemID = 3;
        // Exactly the price of row 4, (4 - 1)^2 + 1 = 10, so a purchase that demanded more than
        // the price would be refused here.
        hero.diamondNum = 10;
        f.S.Hub.openShopUpdateMenu();
        f.S.F.Host.Step();

        f.S.Hub.shopBuyButtonOnClick(4);
        Assert.Equal(0, hero.diamondNum);
        Assert.Equal([4], ShopBoxes(f));

        // The second try finds 0 diamonds: balance and board stay as they were, and the shop moves
        // to tab 3, the gem page.
        f.S.Hub.shopBuyButtonOnClick(4);
        Assert.Equal(0, hero.diamondNum);
        Assert.Equal([4], ShopBoxes(f));
        Assert.Equal(3, f.S.Hub.openShopTab);
    }

    [Fact]
    public void A_purchase_on_a_full_board_charges_nothing_and_shows_the_notice()
    {
        using var f = new AdsFixture();
        var hero = f.S.Hero;
        // Plenty of money, so that only the lack of a free cell can stop the purchase.
        hero.moneyNum = 1e6;
        var cells = f.S.Hub.equipUIStatus[0].currCellNum;
        for (var n = 0; n < cells; n++)
        {
            // Cells that already hold an item are left alone; only the empty ones are filled,
            // until all the cells counted in currCellNum are taken.
            if (f.S.F.Host.World.Find(BoardFixture.Item(0, n)) == null)
            {
                f.S.Board.Put(0, n, 0);
            }
        }
        f.S.Hub.openShopUpdateMenu();
        f.S.F.Host.Step();

        f.S.F.Host.Click("MainCanvas/" + Tab + "(0)/Button");

        Assert.Equal(1e6, hero.moneyNum);
        Assert.Empty(ShopBoxes(f));
        Assert.True(f.S.Shown("boardArea/cellIsFullNotice"));
        // The board's notice is under the window; the shop shows it above its list too.
        Assert.True(f.S.Shown("shopUpdateMenu/panel/shopFullNotice"));
    }

    [Fact]
    public void The_shop_opens_on_the_board_shown_and_a_tab_switches_the_board()
    {
        using var f = new AdsFixture();
        f.S.Hub.changeEquipWindow(2);
        f.S.F.Host.Step();

        f.S.F.Host.Click("MainCanvas/featureBar/shopBtn");
        Assert.Equal(2, f.S.Hub.openShopTab);

        f.S.F.Host.Click("MainCanvas/shopUpdateMenu/panel/tab1");
        Assert.Equal((1, 1), (f.S.Hub.openShopTab, f.S.Hub.visibleBoard));

        f.S.F.Host.Click("MainCanvas/shopUpdateMenu/panel/tab3");
        // Tab 3 belongs to no board, so the board chosen by tab 1 stays visible.
        Assert.Equal((3, 1), (f.S.Hub.openShopTab, f.S.Hub.visibleBoard));

        f.S.F.Host.Click("MainCanvas/shopUpdateMenu/panel/closeBtn");
        Assert.Equal(-1, f.S.Hub.openShopTab);
    }

    // The rows of an equipment tab are made when the tab is first shown: once, whatever is shown after.
    [Theory]
    [InlineData(0, "weaponPage")]
    [InlineData(1, "armorPage")]
    [InlineData(2, "helmetPage")]
    public void An_equipment_tab_holds_one_row_per_item_level_however_often_it_is_shown(int tab, string page)
    {
        using var f = new AdsFixture();
        var tables = f.Game.equipBasicPrefabs;
        // The order of the lists must match the tab numbers: 0 weapon, 1 armor, 2 helmet.
        var levels = new[] { tables.weaponPrebAttri, tables.armorPrebAttri, tables.helmetPrebAttri }[tab].Count;
        // Two visits with two clicks on the tab in each, tab 3 in between, cover both switching
        // back and reopening the window.
        for (var visit = 0; visit < 2; visit++)
        {
            f.S.F.Host.Click("MainCanvas/featureBar/shopBtn");
            f.S.F.Host.Click("MainCanvas/shopUpdateMenu/panel/tab" + tab);
            f.S.F.Host.Click("MainCanvas/shopUpdateMenu/panel/tab3");
            f.S.F.Host.Click("MainCanvas/shopUpdateMenu/panel/tab" + tab);
            f.S.F.Host.Click("MainCanvas/shopUpdateMenu/panel/closeBtn");
        }

        var rows = f.S.F.Host.World.Require("MainCanvas/shopUpdateMenu/panel/" + page + "/Viewport").Children.Select(r => r.Name);
        // Comparing the names in sequence checks number, naming and order at once; a second set of
        // rows would make the list too long.
        Assert.Equal(Enumerable.Range(0, levels).Select(k => "itemPurchaseBtn (" + k + ")"), rows);
    }

    private static string Sprite(AdsFixture f, string path) =>
        f.S.Find(path).GetComponent<Engine.UI.Image>()!.Sprite!.Name;

    /// <summary>
    /// Gives the item index of each active shop box on the first board. The order is that of the
    /// cells, not of the purchases, so [3, 1] also means that the second box landed in a later
    /// cell.
    /// </summary>
    private static List<int> ShopBoxes(AdsFixture f)
    {
        var boxes = new List<int>();
        foreach (var cell in f.S.F.Host.World.Require("MainCanvas/boardArea/" + BoardFixture.Grids[0]).Children)
        {
            // The pattern skips both a cell without a box object and one whose box is switched
            // off.
            if (cell.Find("shopboxItem") is { ActiveSelf: true } box)
            {
                boxes.Add(box.GetComponent<mergeShopBoxController>()!.shopItemIndex);
            }
        }
        return boxes;
    }
}
