/*
 * Builds two hidden pieces of UI under the given canvas and hands them to the hub through its
 * fields: the options window and the notice for its cloud buttons. Both are laid out from the
 * kit's content top downwards, and their buttons call the hub's methods directly. Both are left
 * inactive once built, so nothing appears until other code activates the stored objects.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The options window (music, sound, the two cloud buttons) and the cloud notice they open.</summary>
public static class OptionsWindowBuilder
{
    public const float RowHeight = 84;

    public static void Build(GameObject canvas, mergeUIController ui)
    {
        // The bottom row is the share button, which ServicesBuilder adds.
        var w = WindowKit.Window(canvas, "optionMenu", Ui.T("options_title"), 440, 572, close: ui.openOptionMenu);
        var p = WindowKit.Padding;
        var y = w.ContentTop;
        ui.musicOptionBtn = Switch(w.Panel, "musicRow", "musicOptionBtn", y, w.ContentWidth, "icon_music", Ui.T("options_music"));
        y += RowHeight + WindowKit.Gap;
        ui.soundOptionBtn = Switch(w.Panel, "soundRow", "soundOptionBtn", y, w.ContentWidth, "icon_sound", Ui.T("options_sound"));
        // The doubled gap sets the cloud buttons apart from the switches. The upload button
        // therefore starts at ContentTop + 2 * 84 + 3 * Gap.
        y += RowHeight + 2 * WindowKit.Gap;
        WindowKit.Button(w.Panel, "uploadBtn", p, y, w.ContentWidth, WindowKit.ButtonHeight, Ui.T("options_cloud_save"), ui.uploadToCloudOptionClick, ButtonColour.Blue);
        y += WindowKit.ButtonHeight + WindowKit.Gap;
        WindowKit.Button(w.Panel, "downloadBtn", p, y, w.ContentWidth, WindowKit.ButtonHeight, Ui.T("options_cloud_load"), ui.downloadFromCloudOptionClick, ButtonColour.Blue);
        w.Root.SetActive(false);
        ui.optionMenu = w.Root;
    }

    /// <summary>The cloud notice over the options window, with the hub's shared dimmed background under it.</summary>
    public static void BuildCloudNotice(GameObject canvas, mergeUIController ui)
    {
        var n = WindowKit.Panel(canvas, "cloudNoticeWindow", "", 440, 340);
        var p = WindowKit.Padding;
        var bar = n.Panel.Require("titleBar");
        var textBg = Ui.Box(n.Panel, "textBg", 30, 14, n.Width - 60, WindowKit.TitleHeight - 20);
        // The save and load variants of the title, body and OK button share one rectangle each.
        // None of them is switched off here, so the code that opens the notice picks which one of
        // each pair stays visible.
        WindowKit.Label(textBg, "saveTitle", 0, 0, n.Width - 60, WindowKit.TitleHeight - 20, Ui.T("cloud_save_title"), TextStyle.Title);
        WindowKit.Label(textBg, "loadTitle", 0, 0, n.Width - 60, WindowKit.TitleHeight - 20, Ui.T("cloud_load_title"), TextStyle.Title);
        // The kit's own title was created with an empty text and is replaced by the two labels
        // above.
        bar.Require("title").SetActive(false);
        var bottom = n.BottomY(WindowKit.ButtonHeight);
        // The body fills the space between the content top and one gap above the OK buttons.
        var h = bottom - n.ContentTop - WindowKit.Gap;
        WindowKit.Label(n.Panel, "saveContent", p, n.ContentTop, n.ContentWidth, h, Ui.T("cloud_save_body"));
        WindowKit.Label(n.Panel, "loadContent", p, n.ContentTop, n.ContentWidth, h, Ui.T("cloud_load_body"));
        WindowKit.Button(n.Panel, "okSaveButton", p, bottom, n.ContentWidth, WindowKit.ButtonHeight, Ui.T("ok"), ui.hideCloudMenu);
        WindowKit.Button(n.Panel, "okLoadButton", p, bottom, n.ContentWidth, WindowKit.ButtonHeight, Ui.T("ok"), ui.hideCloudMenu);
        n.Panel.SetActive(false);
        ui.cloudNoticeWindow = n.Panel;
    }

    // A row with the feature's icon, its name and an on/off switch (the check shows while on).
    private static Toggle Switch(GameObject panel, string rowName, string name, float y, float w, string icon, string caption)
    {
        var row = WindowKit.Row(panel, rowName, WindowKit.Padding, y, w, RowHeight);
        WindowKit.Picture(row, "icon", 12, 10, RowHeight - 20, RowHeight - 20, icon);
        // The caption runs from 88 to w - 116, which leaves 12 units before the switch at w - 104.
        WindowKit.Label(row, "name", RowHeight + 4, 10, w - RowHeight - 120, RowHeight - 20, caption, TextStyle.Body, size: 28, align: TextAlign.Left, wrap: false);
        var box = Ui.Box(row, name, w - 104, 12, 88, RowHeight - 24);
        var bg = Ui.Image(box, "round_rect", new Color(0.35f, 0.3f, 0.25f, 1), raycast: true);
        // The check is a square of 60 in a box 88 wide, so x = 28 puts it flush with the right
        // edge.
        var check = Ui.Box(box, "checkmark", 88 - (RowHeight - 24), 0, RowHeight - 24, RowHeight - 24);
        var on = Ui.Image(check, "icon_check");
        var toggle = box.AddComponent<Toggle>();
        toggle.TargetGraphic = bg;
        toggle.Checkmark = on;
        // Starts as on without raising the change event, so building the row cannot be taken for a
        // click.
        toggle.SetIsOnWithoutNotify(true);
        return toggle;
    }
}
