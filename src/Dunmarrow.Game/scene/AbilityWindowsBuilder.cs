/*
 * Builds the three ability windows, all switched off, and connects them to the controllers that
 * fill and open them. Build stores the window roots on the UI controller and subscribes the
 * ability controller to the new-item notice; SelectWindow also gives that controller its three
 * slots. Slot lays out one card and passes its two picture rows to the reel component. Texts and
 * icons start as placeholders, and the child names must stay unchanged because they are looked up
 * by name.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The special-ability windows: the choice of three rolling cards ("abilitySelectMenu"), the notice of the
/// picked ability ("abilitySelectNoticeMenu") and the detail window ("abilityDesMenu"), with the child names
/// the ability controller looks up.
/// </summary>
public static class AbilityWindowsBuilder
{
    public const float CardWidth = 148;
    public const float CardHeight = 292;
    public const float Picture = 112;

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        // Checked before anything is built, because the cards' click handlers and the notice
        // listener below are bound to this controller.
        var abilities = game.abilityController ?? throw new InvalidOperationException("The ability windows need the ability controller.");
        ui.abilitySelectMenu = SelectWindow(canvas, abilities);
        ui.abilitySelectNoticeMenu = NoticeWindow(canvas, ui);
        ui.abilityDesMenu = DetailWindow(canvas, ui);
        // The offer follows each new best item.
        ui.OnNewEquipNoticeShown.AddListener(abilities.judgeGetAbility);
    }

    private static GameObject SelectWindow(GameObject canvas, mergeAbilityController abilities)
    {
        var w = WindowKit.Window(canvas, "abilitySelectMenu", Ui.T("ability_select_title"), 520, 450);
        var p = WindowKit.Padding;
        // Three cards leave two gaps, so the outer cards sit flush with the content edges.
        var gap = (w.ContentWidth - 3 * CardWidth) / 2;
        // Slot index, array position and card order from left to right are the same number; the
        // click handlers rely on that.
        abilities.abilitySlots = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            abilities.abilitySlots[i] = Slot(w.Panel, i, p + i * (CardWidth + gap), w.ContentTop, abilities);
        }
        // The hint takes the height that remains under the cards, less the bottom padding, so a
        // taller card shrinks it.
        var hintTop = w.ContentTop + CardHeight + WindowKit.Gap;
        WindowKit.Label(w.Panel, "hint", p, hintTop, w.ContentWidth, w.Height - hintTop - p, Ui.T("ability_select_hint"), TextStyle.Caption);
        w.Root.AddComponent<abilitySelectWindow>();
        w.Root.SetActive(false);
        return w.Root;
    }

    /// <summary>
    /// Builds one card from top to bottom: the picture window at 14 to 126, the text panel at 136
    /// to 214 and the details button at 226 to 280, inside a card height of 292. Changing one
    /// height means moving what lies below it.
    /// </summary>
    private static GameObject Slot(GameObject panel, int slot, float x, float y, mergeAbilityController abilities)
    {
        var s = Ui.Box(panel, "abilitySlot" + slot, x, y, CardWidth, CardHeight);
        Ui.Image(Ui.Fill(s, "card"), "panel_wood");
        // Centres the picture: (148 - 112) / 2 leaves 18 on each side.
        var m = (CardWidth - Picture) / 2;
        var maskBox = Ui.Box(s, "mask", m, 14, Picture, Picture);
        Ui.Image(maskBox, "panel_dark");
        // Clips both rows to the 112-high picture window; without it the row placed at y 112 would
        // show over the text panel.
        maskBox.AddComponent<RectMask>();
        // The reel: row 2 is the picture button in the window; row 1 runs out below it.
        var row1 = WindowKit.IconButton(maskBox, "ButtonRow1", 0, Picture, Picture, "ability_icon_0", () => { });
        // This row only serves the rolling motion, so its click action is empty and it is built
        // disabled.
        row1.Interactable = false;
        var row2 = WindowKit.IconButton(maskBox, "ButtonRow2", 0, 0, Picture, "ability_icon_0", () => abilities.chooseUpdateAbility(slot));
        // Built disabled, so a click cannot choose an ability until other code enables the button.
        row2.Interactable = false;
        // A child of the picture button, so the badge travels with the picture. It ends at 110 of
        // 112 in both directions, 2 short of the corner.
        var lvl = Ui.Box(row2.GameObject, "abilityLvl", Picture - 52, Picture - 30, 50, 28);
        Ui.Image(lvl, "panel_dark", new Color(1, 1, 1, 0.9f));
        WindowKit.Label(lvl, "txt", 4, 2, 42, 24, "1", TextStyle.Light, 20, wrap: false);
        lvl.SetActive(false);

        var textBg = Ui.Box(s, "textBg", 8, 14 + Picture + 10, CardWidth - 16, 78);
        Ui.Image(textBg, "panel_dark", new Color(1, 1, 1, 0.85f));
        // The title, both hands, the level badge and the details button start hidden, so a fresh
        // card shows only its picture and empty panels.
        WindowKit.Label(textBg, "title", 6, 4, CardWidth - 28, 70, "", TextStyle.Light, 22, wrap: true).GameObject.SetActive(false);
        var tipHand = Ui.Box(textBg, "hand", CardWidth - 46, 44, 30, 30);
        Ui.Image(tipHand, "icon_hand");
        tipHand.SetActive(false);

        var des = WindowKit.Button(s, "desButton", 12, CardHeight - 66, CardWidth - 24, 54, Ui.T("ability_details_btn"),
            () => abilities.chooseAbiltiyDetail(slot), ButtonColour.Blue, 22);
        des.GameObject.SetActive(false);

        var hand = Ui.Box(s, "hand", CardWidth / 2 + 6, Picture - 12, 56, 56);
        Ui.Image(hand, "icon_hand");
        hand.AddComponent<mergeHintPulse>();
        hand.SetActive(false);

        var reel = s.AddComponent<abilityRollReel>();
        reel.slot = slot;
        reel.row1 = row1.GameObject;
        reel.row2 = row2.GameObject;
        // One step equals the picture height, which is also the distance between the two rows; the
        // values must change together for the rows to line up.
        reel.stepDistance = Picture;
        // Later slots turn longer: 1.1, 1.55 and 2 seconds for slots 0, 1 and 2.
        reel.turnSeconds = 1.1f + 0.45f * slot;
        return s;
    }

    private static GameObject NoticeWindow(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "abilitySelectNoticeMenu", Ui.T("ability_notice_title"), 460, 500);
        var p = WindowKit.Padding;
        var c = (w.Width - 150) / 2;
        // The glow is added before the card so that it lies behind it. It starts 30 further left
        // and is 60 wider, which keeps both on the same centre line.
        var glow = Ui.Box(w.Panel, "glow", c - 30, w.ContentTop - 16, 210, 190);
        Ui.Image(glow, "board_icon_glow");
        var card = Ui.Box(w.Panel, "card", c, w.ContentTop, 150, 150);
        Ui.Image(Ui.Fill(card, "frame"), "panel_wood");
        var icon = WindowKit.Picture(card, "icon", 15, 15, 120, 120, "ability_icon_0");
        var nameTop = w.ContentTop + 160;
        WindowKit.Label(w.Panel, "ability_name_txt", p, nameTop, w.ContentWidth, 44, "", TextStyle.Title, 30, wrap: false);
        var desTop = nameTop + 52;
        // The button is placed from the bottom up, and the description then fills whatever lies
        // between the name and the button.
        var ok = w.BottomY(WindowKit.ButtonHeight);
        WindowKit.Label(w.Panel, "ability_des_txt", p, desTop, w.ContentWidth, ok - desTop - WindowKit.Gap, "");
        WindowKit.Button(w.Panel, "okButton", (w.Width - 220) / 2, ok, 220, WindowKit.ButtonHeight, Ui.T("ability_ok"), ui.closeAbilitySelectNotice);
        // Receives direct references to the picture, card and glow, so it does not depend on their
        // names.
        var pop = w.Root.AddComponent<abilityCardPop>();
        pop.icon = icon;
        pop.card = card;
        pop.glow = glow;
        w.Root.SetActive(false);
        return w.Root;
    }

    private static GameObject DetailWindow(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "abilityDesMenu", Ui.T("ability_des_title"), 460, 540, close: ui.closeAbilityDesMenu);
        var p = WindowKit.Padding;
        var top = w.ContentTop;
        var frame = Ui.Box(w.Panel, "iconFrame", p, top, 110, 110);
        Ui.Image(frame, "panel_wood");
        WindowKit.Picture(w.Panel, "ability_icon", p + 9, top + 9, 92, 92, "ability_icon_0");
        WindowKit.Label(w.Panel, "ability_name", p + 124, top + 8, w.ContentWidth - 124, 44, "", TextStyle.Body, 28, TextAlign.Left, wrap: false);
        var level = WindowKit.Label(w.Panel, "ability_Level", p + 124, top + 60, 150, 36, Ui.T("ability_level_word"), TextStyle.Caption, 22,
            TextAlign.Left, wrap: false);
        // Shares its name with the value under the effect line, so a lookup has to start from the
        // right parent label.
        WindowKit.Label(level.GameObject, "ability_Level_num", 96, 0, 60, 36, "1", TextStyle.Body, 24, TextAlign.Left, wrap: false);
        var desTop = top + 124;
        WindowKit.Label(w.Panel, "ability_des_txt", p, desTop, w.ContentWidth, 120, "");
        // The effect line lies on its row band; its value is the line's own child.
        WindowKit.Row(w.Panel, "effectRow", p, desTop + 132, w.ContentWidth, 64);
        // The 40-high line starts 12 below the top of the 64-high band, which centres it. Its
        // width stops 4 short of the value beside it.
        var effect = WindowKit.Label(w.Panel, "ability_effect", p + 14, desTop + 144, w.ContentWidth - 150, 40, "", TextStyle.Body, 22,
            TextAlign.Left, wrap: false);
        // Positioned relative to the effect label, which itself starts 14 in. The right edge
        // therefore falls at content width - 146 + 118 + 14, which is 14 inside the band's right
        // end.
        WindowKit.Label(effect.GameObject, "ability_Level_num", w.ContentWidth - 146, 0, 118, 40, "", TextStyle.Title, 26, TextAlign.Right, wrap: false);
        var ok = w.BottomY(WindowKit.ButtonHeight);
        WindowKit.Button(w.Panel, "okButton", (w.Width - 220) / 2, ok, 220, WindowKit.ButtonHeight, Ui.T("ability_ok"), ui.closeAbilityDesMenu, ButtonColour.Blue);
        w.Root.SetActive(false);
        return w.Root;
    }
}
