/*
 * Lays out everything under the battle and status bars and fills the UI controller with references
 * to it. Build checks the board settings, then makes the tabs, the three grids, the cell and item
 * prefabs, the buy button, the trash, the notices and the event sender. Tabs, grids and
 * ui.equipUIStatus are joined by index, 0 for weapons, 1 for armour and 2 for helmets, so the name
 * arrays and that list must keep the same order. Parts that appear only at times are built here
 * too and left inactive.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.services;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The lower part of the screen: three board tabs, the grid of the shown board, and below it the trash
/// (while a drag lasts) and the buy button with the next item and its price.
/// </summary>
public static class BoardAreaBuilder
{
    /// <summary>
    /// The board starts where the battle, status and feature strips end, so changing any of those
    /// heights moves the board and the tutorial masks with it.
    /// </summary>
    public const float Top = MainCanvasBuilder.BattleHeight + MainCanvasBuilder.StatusHeight + MainCanvasBuilder.FeatureHeight;
    public const float GridX = 12;
    public const float GridY = 64;
    public const float GridWidth = 516;
    public const float GridHeight = 266;
    public const float BottomY = 338;

    /// <summary>
    /// These four arrays run in parallel: one index picks the tab, its icon, its text key and its
    /// grid.
    /// </summary>
    private static readonly string[] TabNames = { "weaponTab", "armorTab", "helmetTab" };
    private static readonly string[] TabIcons = { "icon_sword", "icon_armor", "icon_helmet" };
    private static readonly string[] TabTexts = { "board_tab_weapon", "board_tab_armor", "board_tab_helmet" };
    private static readonly string[] GridNames = { "weaponGroup", "armorGroup", "helmetGroup" };

    /// <summary>
    /// The controller's equipBasicPrefabs must be set before this call, because the level colours
    /// are counted from its tables, and ui.equipUIStatus must already hold three records.
    /// </summary>
    public static GameObject Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var settings = GameContent.Of(canvas.World).Board;
        // Comes before the columns, spacing and badge colours are used for any layout.
        settings.Validate();
        var board = Ui.Box(canvas, "boardArea", 0, Top, 540, 960 - Top);
        Ui.Image(Ui.Fill(board, "bg"), "board_background");
        ui.MaxCellNum = settings.MaxCellNum;
        ui.mergeItemLevelBgColor = LevelColours(settings.levelBadgeColors, game.equipBasicPrefabs);

        BuildTabs(board, ui);
        // The frame reaches 6 units past the grid on each side, hence the 6 taken from the
        // position and the 12 added to the size.
        var frame = Ui.Box(board, "gridFrame", GridX - 6, GridY - 6, GridWidth + 12, GridHeight + 12);
        Ui.Image(frame, "board_frame");
        // Worked out once from the grid area, the spacing and the column count, then used for the
        // three grids, their add buttons and the cell prefab, so that they all agree.
        var cellSize = mergeEquipGroupLayout.cellSizeFor(new Vector2(GridWidth, GridHeight), new Vector2(settings.spacing, settings.spacing), settings.columns);
        for (var i = 0; i < 3; i++)
        {
            BuildGrid(board, ui, i, GridNames[i], settings, cellSize);
        }
        ui.mergeCellPrefab = BoardCellBuilder.BuildCell(canvas.World, cellSize);
        ui.mergeItemPrefab = BoardCellBuilder.BuildItem(canvas.World);

        BuildBuyButton(board, ui);
        BuildTrash(board, ui);
        var full = Ui.Box(board, "cellIsFullNotice", 150, BottomY - 44, 240, 40);
        Ui.Image(Ui.Fill(full, "bg"), "panel_red");
        Ui.Label(full, "txt", 8, 4, 224, 32, Ui.T("board_full"), 22);
        full.AddComponent<mergeEffectAutoHide>().seconds = 1.6f;
        full.SetActive(false);
        ui.cellIsFullNotice = full;

        BoardPopupBuilder.BuildTutorialMasks(canvas, ui);
        // Added after the board and before the pop-ups, so a dragged item lies over the cells but
        // under a pop-up.
        var drag = Ui.Fill(canvas, "mergeDragGroup");
        ui.mergeDragGroup = drag;
        ui.boardDrag = drag.AddComponent<mergeDragLayer>();
        BoardPopupBuilder.BuildPopups(canvas, ui);

        var events = new GameObject(canvas.World, "gameEventController");
        var sender = events.AddComponent<GameEventSender>();
        // Copies the entries into the sender's own list, so later changes to that list do not
        // reach the board settings.
        sender.ItemLvlStardandGrp.AddRange(settings.ItemLvlStardandGrp);
        ui.gameEventSender = sender;
        // Fills the slot only when it is still null; a controller set earlier is kept, while the
        // UI takes the new sender either way.
        game.gameEventController ??= events;
        return board;
    }

    private static void BuildTabs(GameObject board, mergeUIController ui)
    {
        for (var i = 0; i < 3; i++)
        {
            // The lambda needs its own copy: the loop variable is shared by all passes and would
            // be 3 for every tab by the time one is clicked.
            var index = i;
            // Each tab is 168 wide with a gap of 6, so they start at 12, 186 and 360, and the last
            // ends at 528, in line with the right edge of the grid.
            var tab = Ui.Button(board, TabNames[i], 12 + i * 174, 4, 168, 54, "", () => ui.changeEquipWindow(index), "board_tab_off");
            tab.PressedSprite = GameSprites.Get("board_tab_on", 168, 54);
            tab.DisabledSprite = GameSprites.Get("board_tab_off", 168, 54);
            Ui.Image(Ui.Box(tab.GameObject, "icon", 10, 5, 42, 42), TabIcons[i]);
            Ui.Label(tab.GameObject, "txt", 54, 6, 108, 40, Ui.T(TabTexts[i]), 22, align: TextAlign.Left);
            var hand = Ui.Box(tab.GameObject, "hand", 122, -22, 44, 44);
            Ui.Image(hand, "icon_hand");
            hand.AddComponent<mergeHintPulse>();
            hand.SetActive(false);
            ui.equipUIStatus[i].chooseEquipBtn = tab;
            ui.equipUIStatus[i].hand = hand;
        }
    }

    private static void BuildGrid(GameObject board, mergeUIController ui, int index, string name, boardSettings settings, Vector2 cellSize)
    {
        var record = ui.equipUIStatus[index];
        var grid = Ui.Box(board, name, GridX, GridY, GridWidth, GridHeight);
        var layout = grid.AddComponent<GridLayout>();
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = settings.columns;
        layout.Spacing = new Vector2(settings.spacing, settings.spacing);
        // The padding equals the spacing, so the margin around the cells matches the gap between
        // them.
        layout.Padding = new UiPadding(settings.spacing, settings.spacing, settings.spacing, settings.spacing);
        layout.CellSize = cellSize;
        grid.AddComponent<mergeEquipGroupLayout>();

        // The button is a child of the grid, so the layout places it like a cell; that is why its
        // position is 0, 0 and its size that of a cell. It opens the purchase for this grid's own
        // index.
        var add = Ui.Button(grid, "addMergeCellBtn", 0, 0, cellSize.X, cellSize.Y, "", () => ui.openBuyCellWindow(index), "board_cell_add");
        Ui.Image(Ui.Box(add.GameObject, "plus", cellSize.X / 2 - 20, 10, 40, 40), "icon_plus");
        var down = Ui.Box(add.GameObject, "down", 4, cellSize.Y - 38, cellSize.X - 8, 32);
        var coin = Ui.Box(down, "costInfor", 0, 4, 24, 24);
        Ui.Image(coin, "coin");
        Ui.Label(down, "costMoneyTxt", 24, 0, cellSize.X - 32, 32, "", 18, Ui.Gold);
        // Centres the 28 wide icon in the strip, whose width is cellSize.X - 8. It lies over the
        // coin and price and starts hidden, so that one kind of cost shows at a time.
        var ads = Ui.Box(down, "adsIcon", (cellSize.X - 8) / 2 - 14, 2, 28, 28);
        Ui.Image(ads, "icon_ad");
        ads.SetActive(false);
        record.mergeGroup = grid;
        // Only the button is recorded; its price text and icons are reached as its children.
        record.addMergeCellBtn = add.GameObject;
    }

    private static void BuildBuyButton(GameObject board, mergeUIController ui)
    {
        var buy = Ui.Button(board, "addNewItemBtn", 150, BottomY, 240, 110, "", ui.addNewItem, "button_green");
        var o = buy.GameObject;
        Ui.Image(Ui.Box(o, "iconBg", 12, 10, 82, 82), "board_cell");
        // Icon, level and cost get controller fields because they change with the next item; the
        // sprite and texts given here are only starting values.
        ui.mergeAddItemIcon = Ui.Image(Ui.Box(o, "icon", 17, 14, 72, 72), "board_cell");
        ui.mergeAddItemIDTxt = Ui.Label(o, "levelTxt", 12, 70, 82, 26, "Lv. 1", 18, Color.White);
        Ui.Label(o, "title", 98, 10, 132, 40, Ui.T("board_buy"), 30, Color.White);
        var cost = Ui.Box(o, "costInfor", 98, 54, 132, 38);
        Ui.Image(Ui.Box(cost, "coin", 0, 3, 32, 32), "coin");
        ui.mergeAddItemCostTxt = Ui.Label(cost, "costTxt", 34, 0, 98, 38, "1", 26, Ui.Gold, TextAlign.Left);
        // Takes exactly the place of the coin price, so the two must not be active together; the
        // price is the one shown at first.
        var video = Ui.Box(o, "costInforVideo", 98, 54, 132, 38);
        Ui.Image(Ui.Box(video, "ad", 0, 3, 32, 32), "icon_ad");
        Ui.Label(video, "txt", 34, 0, 98, 38, Ui.T("board_free"), 26, Color.White, TextAlign.Left);
        video.SetActive(false);
        var hand = Ui.Box(o, "hand", 196, -26, 48, 48);
        Ui.Image(hand, "icon_hand");
        hand.AddComponent<mergeHintPulse>();
        hand.SetActive(false);
        ui.addNewItemBtn = o;
    }

    private static void BuildTrash(GameObject board, mergeUIController ui)
    {
        var trash = Ui.Box(board, "itemTrash", 14, BottomY - 4, 118, 118);
        // Takes the pointer, so that a dragged item can be dropped on it.
        Ui.Image(trash, "board_trash", raycast: true);
        trash.AddComponent<mergeTrashController>();
        var outline = Ui.Fill(trash, "trashOutline", -4);
        Ui.Image(outline, "board_trash_outline");
        outline.SetActive(false);
        Ui.Label(trash, "sellTxt", 0, 84, 118, 30, Ui.T("board_sell"), 20, Color.White);
        var money = Ui.Box(trash, "money_effect", -10, -40, 138, 40);
        Ui.Image(Ui.Box(money, "coin", 6, 6, 28, 28), "coin");
        Ui.Label(money, "txt", 36, 0, 102, 40, "+0", 26, Ui.Gold, TextAlign.Left);
        // Shows the money gained, rising by 40 over 0.9 seconds before it hides itself. It is a
        // child of the trash, so it can be seen only while the trash is active.
        var rise = money.AddComponent<mergeEffectAutoHide>();
        rise.seconds = 0.9f;
        rise.rise = 40;
        money.SetActive(false);
        trash.SetActive(false);
        ui.itemTrash = trash;
    }

    /// <summary>Entry 0 for an empty cell, then one colour per item level, the designers' list repeated.</summary>
    private static Color[] LevelColours(List<string> hex, equipsBasicPrefabAttri tables)
    {
        // The longest of the three tables sets the length, so one array covers every level on
        // every board.
        var levels = Math.Max(tables.weaponPrebAttri.Count, Math.Max(tables.armorPrebAttri.Count, tables.helmetPrebAttri.Count));
        var colours = new Color[levels + 1];
        for (var i = 0; i < colours.Length; i++)
        {
            // Entry 0 of the list is kept for empty cells and the rest repeat. With four colours,
            // levels 1, 2 and 3 take entries 1, 2 and 3, and level 4 gives 1 + 3 % 3 = 1 again. A
            // list of one colour uses it throughout, which also avoids a remainder by zero; the
            // list must hold at least one.
            colours[i] = Color.FromHex(i == 0 || hex.Count < 2 ? hex[0] : hex[1 + (i - 1) % (hex.Count - 1)]);
        }
        return colours;
    }
}
