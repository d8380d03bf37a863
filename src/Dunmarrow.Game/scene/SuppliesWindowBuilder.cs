/*
 * Builds the Supplies window hidden on the canvas, hands its objects to the UI controller and
 * copies drop-box settings from the game content into the drop-box controller. Build calls
 * Configure first, then stacks two bars and a scrolling buff list downwards with a running y, has
 * the drop-box windows built, and finally hooks up the feature bar's Supplies button. That button,
 * the monster with its coin and diamond templates, and the drop-box controller must therefore
 * exist before Build runs; a missing one throws.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The Supplies feature: the ammunition window (waiting boss boxes, the bought box, the 14 buff rows), the
/// drop-box window and the result window; and the drop-box controller's designer values.
/// </summary>
public static class SuppliesWindowBuilder
{
    public const float Width = 520;
    public const float Height = 900;
    public const float BarHeight = 100;
    /// <summary>
    /// A row's contents must fit in this height: the description, the lowest text, spans 42 to 98
    /// of the 104 pixels.
    /// </summary>
    public const float BuffRowHeight = 104;

    /// <summary>Row icons of the buffs, in buff order.</summary>
    public static readonly string[] BuffIcons =
    {
        "skill_btn_rampage", "skill_btn_strike", "skill_btn_eye", "icon_star", "icon_skill", "icon_plus", "attr_speed",
        "boss_clock", "icon_coin", "box_2", "icon_sword", "icon_shield", "icon_heart", "boss_skull",
    };

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        // Runs before any widget is made, so a missing controller or monster throws before a
        // half-built window is left on the canvas.
        Configure(game, GameContent.Of(canvas.World));
        var ammo = ui.heroAumnitionUI;
        ammo.cashesSprite = GameSprites.Get("coin", 140, 140);
        ammo.diamondSprite = GameSprites.Get("diamond", 140, 140);

        var w = WindowKit.Window(canvas, "aumulationGetMenu", Ui.T("supplies_title"), Width, Height, close: ui.closeAumulationGetMenu);
        var p = WindowKit.Padding;
        var cw = w.ContentWidth;
        // y is the top of the next band. Each bar moves it down by BarHeight plus Gap, 100 + 14 =
        // 114 pixels.
        var y = w.ContentTop;
        ammo.heroMonsterDropBar = Bar(w.Panel, "heroMonsterDropBar", p, y, cw, "box_2", "supplies_boss_boxes", "supplies_boss_boxes_hint");
        // The badge covers the lower right corner of the picture, which spans 10 to 90 both ways.
        // The count text is a child of the bar, not of the badge, so hiding the badge alone leaves
        // the number showing.
        Ui.Image(Ui.Box(ammo.heroMonsterDropBar, "countBadge", 62, 58, 38, 38), "panel_red");
        WindowKit.Label(ammo.heroMonsterDropBar, "levelTxt", 62, 58, 38, 38, "0", TextStyle.Light, 22, wrap: false);
        WindowKit.Button(ammo.heroMonsterDropBar, "Button", cw - 150, 16, 140, 68, Ui.T("supplies_open"), ui.openDropBoxSelectWindow);
        y += BarHeight + WindowKit.Gap;
        ammo.heroBuyAumnitionBar = Bar(w.Panel, "heroBuyAumnitionBar", p, y, cw, "box_3", "supplies_buy_box", "supplies_buy_box_hint");
        // With a caption the 80-pixel height is split: the caption takes (80 - 18) * 0.45 = 27.9
        // pixels, and the icon and amount get the 34.1 pixels that start at 33.9.
        WindowKit.PriceButton(ammo.heroBuyAumnitionBar, "Button", cw - 150, 10, 140, 80, Currency.Diamond, "0", ui.amunitionBuyBtnClick, ButtonColour.Orange, Ui.T("supplies_buy"));
        y += BarHeight + WindowKit.Gap;

        // The list takes the height left under the two bars, down to the bottom padding, so a
        // taller bar shortens the list instead of pushing it out of the panel.
        var list = WindowKit.List(w.Panel, "buffList", p, y, cw, Height - y - p, BuffRowHeight);
        // BuffRow reads BuffIcons at each index, so BuffCount must not exceed the 14 icons there,
        // and each index also needs its name and description texts.
        var rows = new heroAmunitionBtnAttri[SupplyRules.BuffCount];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new heroAmunitionBtnAttri { bar = BuffRow(list, i, cw) };
        }
        ammo.heroAumuitonInfor = rows;
        w.Root.SetActive(false);
        ui.aumulationGetMenu = w.Root;

        DropBoxWindowBuilder.Build(canvas, ui);
        // The path is looked up by name, so the feature bar has to be on the canvas already and
        // keep these object names.
        var supplies = canvas.Find("featureBar/aumulationBtn") ?? throw new InvalidOperationException("The feature bar has no Supplies button.");
        // The handler captures the button object and passes it to the opening method on each
        // click.
        supplies.GetComponent<Button>()!.OnClick.AddListener(() => ui.openAumulationGetMenu(supplies));
    }

    /// <summary>The drop-box controller's prices, increments, tables and pickup templates.</summary>
    public static void Configure(mergeGameController game, GameContent content)
    {
        // Both objects are checked before the first value is written to the controller.
        var boxes = game.amunitionController ?? throw new InvalidOperationException("The game has no drop-box controller.");
        var monster = game.currMonster ?? throw new InvalidOperationException("The battlefield has no monster.");
        var s = content.Supplies;
        boxes.buyOpenBoxValue = s.buyOpenBoxValue;
        boxes.openDropBoxDiamondValue = s.openDropBoxDiamondValue;
        boxes.payoutDelay = s.payoutDelay;
        boxes.shopAunitionBasePara = s.shopAmunitionBasePara;
        // ToArray gives the controller an array of its own, so replacing an entry there leaves the
        // content's collection as it was.
        boxes.shopAumunitionBox = s.shopAumunitionBox.ToArray();
        // Box payouts use the same coin and diamond templates as the monster, so the monster must
        // have them set before this runs.
        boxes.coinCashPrefab = monster.coinCashPrefab ?? throw new InvalidOperationException("The monster has no coin template.");
        boxes.diamondPrefab = monster.diamondPrefab ?? throw new InvalidOperationException("The monster has no diamond template.");
    }

    // A band with a picture, a title and a caption, its button on the right.
    private static GameObject Bar(GameObject panel, string name, float x, float y, float w, string icon, string title, string hint)
    {
        var bar = WindowKit.Row(panel, name, x, y, w, BarHeight);
        WindowKit.Picture(bar, "icon", 10, 10, 80, 80, icon);
        // The texts end at w - 166 and the buttons begin at w - 150, which leaves 16 pixels
        // between them. A wider button needs the 270 here raised too.
        WindowKit.Label(bar, "title", 104, 8, w - 270, 36, Ui.T(title), TextStyle.Body, align: TextAlign.Left, wrap: false);
        WindowKit.Label(bar, "hint", 104, 44, w - 270, 50, Ui.T(hint), TextStyle.Caption, align: TextAlign.Left);
        return bar;
    }

    /// <summary>
    /// One buff's row: picture on the left, texts in the middle, and a 130-pixel column on the
    /// right for level and effect. The right-hand texts start empty, and the child names are the
    /// handles by which they can be found and filled later.
    /// </summary>
    private static GameObject BuffRow(KitList list, int i, float w)
    {
        var row = WindowKit.Row(list, "buff" + i);
        WindowKit.Picture(row, "skill_icon", 10, 12, 80, 80, BuffIcons[i]);
        var title = Ui.Box(row, "name_title", 100, 6, w - 250, 34);
        WindowKit.Label(title, "skill_name", 0, 0, w - 250, 34, Ui.T("supplies_buff_name_" + i), TextStyle.Body, align: TextAlign.Left, wrap: false);
        WindowKit.Label(row, "content", 100, 42, w - 250, 56, Ui.T("supplies_buff_desc_" + i), TextStyle.Caption, align: TextAlign.Left);
        WindowKit.Label(row, "levelTxt", w - 140, 6, 130, 28, "", TextStyle.Caption, align: TextAlign.Right, wrap: false);
        WindowKit.Label(row, "effect_num", w - 140, 34, 130, 32, "", TextStyle.Body, 26, TextAlign.Right, false, new Color(0.1f, 0.45f, 0.12f));
        // The arrow and the new value are children of the old value's object, so switching that
        // object off hides the whole comparison at once.
        var old = WindowKit.Label(row, "oldValue", w - 140, 68, 56, 28, "", TextStyle.Caption, align: TextAlign.Right, wrap: false).GameObject;
        WindowKit.Picture(old, "arrow", 58, 4, 20, 20, "value_arrow");
        // Placed in the old value's pixels, past its 56-pixel box: 78 puts it right after the
        // arrow, which spans 58 to 78.
        WindowKit.Label(old, "newValue", 78, 0, 56, 28, "", TextStyle.Caption, align: TextAlign.Left, wrap: false, colour: new Color(0.1f, 0.45f, 0.12f));
        return row;
    }
}
