using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The shop menu: four tabs (weapons, armour, helmets, the gem page) over one list each. An equipment tab has a
/// row per item level, "Viewport/itemPurchaseBtn (k)", made when the tab is first shown (<see cref="mergeUIController.buildShopRows"/>);
/// the gem page has a row per entry 0..7.
/// </summary>
public static class ShopWindowBuilder
{
    public const float Width = 520;
    public const float Height = 900;
    public const float TabHeight = 70;
    public const float ItemRowHeight = 112;
    public const float GemRowHeight = 124;
    public const float RowGap = 8;

    private static readonly string[] TabKeys = { "shop_tab_weapon", "shop_tab_armor", "shop_tab_helmet", "shop_tab_gems" };
    private static readonly string[] TabIcons = { "icon_sword", "icon_armor", "icon_helmet", "diamond" };
    private static readonly string[] PageNames = { "weaponPage", "armorPage", "helmetPage", "gemPage" };

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        var w = WindowKit.Window(canvas, "shopUpdateMenu", Ui.T("shop_title"), Width, Height, close: ui.closeShopUpdateMenu);
        var p = WindowKit.Padding;
        var tabWidth = (w.ContentWidth - 3 * 6) / 4;
        var listTop = w.ContentTop + TabHeight + WindowKit.Gap;
        var listHeight = w.Height - listTop - p;
        var lists = new KitList[mergeUIController.GemPageTab];
        ui.buildShopRows = kind => SceneContent.Building(_ =>
        {
            var count = BoardSlots.Table(game.equipBasicPrefabs, kind).Count;
            for (var k = 0; k < count; k++)
            {
                ItemRow(lists[kind], ui, k);
            }
        })(canvas.World);
        for (var t = 0; t < 4; t++)
        {
            var tab = t;
            ui.equipShopUIStatus[t].chooseEquipBtn = Tab(w.Panel, t, p + t * (tabWidth + 6), w.ContentTop, tabWidth, () => ui.changeShopEquipWindow(tab));
            var rowHeight = t == mergeUIController.GemPageTab ? GemRowHeight : ItemRowHeight;
            var list = WindowKit.List(w.Panel, PageNames[t], p, listTop, w.ContentWidth, listHeight, rowHeight, RowGap);
            // The rows' holder keeps the name the hub looks rows up by.
            list.Content.Name = "Viewport";
            if (t < mergeUIController.GemPageTab)
            {
                // The equipment rows (some 520 objects a tab) are made the first time their tab is shown.
                lists[t] = list;
            }
            else
            {
                ShopGemRowsBuilder.Build(list, ui);
            }
            list.Viewport.SetActive(t == 0);
            ui.equipShopUIStatus[t].mergeGroup = list.Viewport;
        }
        // Weapons open first: its tab has the selected look from the start.
        for (var t = 0; t < 4; t++)
        {
            var tabButton = ui.equipShopUIStatus[t].chooseEquipBtn!;
            ((Image)tabButton.TargetGraphic!).Sprite = t == 0 ? tabButton.PressedSprite : tabButton.DisabledSprite;
        }
        var badge = Ui.Box(ui.equipShopUIStatus[3].chooseEquipBtn!.GameObject, "infor_indicator", tabWidth - 22, -6, 26, 26);
        Ui.Image(badge, "badge");
        badge.SetActive(false);

        // The board's own full notice lies under the window: the shop shows the same words above its list.
        var full = Ui.Box(w.Panel, "shopFullNotice", (Width - 320) / 2, Height - p - 64, 320, 52);
        Ui.Image(Ui.Fill(full, "bg"), "panel_red");
        WindowKit.Label(full, "txt", 10, 6, 300, 40, Ui.T("board_full"), TextStyle.Light, 24);
        full.AddComponent<mergeEffectAutoHide>().seconds = 1.6f;
        full.SetActive(false);
        ui.shopFullNotice = full;

        ui.shopButtonEnabled = GameSprites.Get("button_green", 136, 52);
        ui.shopButtonVideo = GameSprites.Get("button_purple", 136, 52);
        ui.gemPageMiddleScroll = 2 * (GemRowHeight + RowGap);
        ui.gemPageNoAdsScroll = 3 * (GemRowHeight + RowGap);
        w.Root.SetActive(false);
        ui.shopUpdateMenu = w.Root;
    }

    // A tab: the selected one shows the yellow face, the others the blue one.
    private static Button Tab(GameObject panel, int t, float x, float y, float width, Action onClick)
    {
        var button = WindowKit.Button(panel, "tab" + t, x, y, width, TabHeight, "", onClick, ButtonColour.Blue);
        button.PressedSprite = GameSprites.Get("button_yellow", (int)width, (int)TabHeight);
        button.DisabledSprite = GameSprites.Get("button_blue", (int)width, (int)TabHeight);
        WindowKit.Picture(button.GameObject, "icon", width / 2 - 16, 4, 32, 32, TabIcons[t]);
        WindowKit.Label(button.GameObject, "txt", 4, 36, width - 8, 26, Ui.T(TabKeys[t]), TextStyle.Light, 18, wrap: false);
        return button;
    }

    private static void ItemRow(KitList list, mergeUIController ui, int k)
    {
        var row = WindowKit.Row(list, "itemPurchaseBtn (" + k + ")");
        var w = list.Width;
        WindowKit.Picture(row, "slot", 10, 12, 88, 88, "board_cell");
        WindowKit.Picture(row, "skill_icon", 14, 16, 80, 80, "white");
        WindowKit.Label(row, "name", 108, 8, w - 270, 34, "", TextStyle.Body, 22, TextAlign.Left, wrap: false);
        WindowKit.Label(row, "levelTxt", 108, 42, w - 270, 28, "", TextStyle.Caption, 20, TextAlign.Left, wrap: false);
        WindowKit.Label(row, "content", 108, 70, w - 270, 34, "", TextStyle.Caption, 30, TextAlign.Left, wrap: false);
        var right = w - 150;
        WindowKit.Picture(row, "coin_icon", right, 10, 30, 30, "coin");
        WindowKit.Label(row, "money_num", right + 34, 8, 106, 34, mergeUIController.HiddenPriceText, TextStyle.Body, 22, TextAlign.Left, wrap: false);
        WindowKit.Button(row, "Button", right, 48, 140, 56, Ui.T("shop_buy"), () => ui.shopBuyButtonOnClick(k), size: 24).GameObject.SetActive(k == 0);
        var locked = Ui.Box(row, "lock_icon", right + 46, 46, 48, 48);
        Ui.Image(locked, "icon_lock");
        WindowKit.Label(locked, "locked_quest", -50, 48, 148, 20, "", TextStyle.Caption, 16).GameObject.SetActive(false);
        locked.SetActive(k != 0);
    }
}
