/*
 * Builds two hidden windows and hands them to the hub: the map with its column of scene buttons,
 * and the notice with a scene's bonuses and needs. A map button passes its index to
 * battleSceneSelectChoose, while the notice's go button ends in the game's clickChangeSceneBtn.
 * Texts that vary are created empty under fixed names, so renaming an object can break code that
 * looks it up by path.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The battle-scene map (one button per scene, locks on 1 to 4) and the scene notice over it.</summary>
public static class MapWindowBuilder
{
    /// <summary>Scene buttons under "updateView/Viewport/map"; the hub finds the lock icons of scenes 1 to 4 by these paths.</summary>
    public static readonly string[] ScenePaths = { "urbanAreaBtn", "landbg/woodAreaBtn", "desertSceneBtn", "demonAreaBtn", "deadAreaBtn" };

    public const float RowHeight = 96;

    public static void Build(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        // The panel name updateView, with Viewport and map below, forms the start of the paths in
        // ScenePaths, so these names must change together.
        var w = WindowKit.Window(canvas, "mapMenu", Ui.T("map_title"), 480, 700, close: ui.battleSceneSelectOpen, panelName: "updateView");
        var p = WindowKit.Padding;
        var viewport = Ui.Box(w.Panel, "Viewport", p, w.ContentTop, w.ContentWidth, w.Height - w.ContentTop - p);
        // Five rows, each with a gap under it. The 5 has to follow the length of ScenePaths if a
        // scene is added.
        var map = Ui.Box(viewport, "map", 0, 0, w.ContentWidth, 5 * (RowHeight + WindowKit.Gap));
        var land = Ui.Box(map, "landbg", 0, RowHeight + WindowKit.Gap, w.ContentWidth, RowHeight);
        for (var i = 0; i < ScenePaths.Length; i++)
        {
            // Scene 1 sits inside landbg, which is already placed at the second row, so its own y
            // is 0. Scene 2 sits straight on the map at 2 * (96 + Gap).
            var parent = i == 1 ? land : map;
            var y = i == 1 ? 0 : i * (RowHeight + WindowKit.Gap);
            // Keeps what follows the last slash: "landbg/woodAreaBtn" gives "woodAreaBtn". Without
            // a slash LastIndexOf returns -1, so the slice starts at 0 and keeps the whole name.
            var name = ScenePaths[i][(ScenePaths[i].LastIndexOf('/') + 1)..];
            // The same index picks the path, the row and the scene, so gameScenes must already
            // hold at least five entries in the order of ScenePaths.
            var scene = game.gameScenes[i];
            // The click handler needs its own copy: the loop has a single i, which would be 5 by
            // the time a button is clicked.
            var index = i;
            var b = WindowKit.Button(parent, name, 0, y, w.ContentWidth, RowHeight, "", () => ui.battleSceneSelectChoose(index), ButtonColour.Teal);
            WindowKit.Picture(b.GameObject, "icon", 10, 8, RowHeight - 16, RowHeight - 16, scene.mapIcon);
            WindowKit.Label(b.GameObject, "name", RowHeight + 4, 8, w.ContentWidth - 2 * RowHeight, RowHeight - 16, Ui.T(scene.name), TextStyle.Light, size: 28, align: TextAlign.Left, wrap: false);
            if (i > 0)
            {
                var lockIcon = WindowKit.Picture(b.GameObject, "lockIcon", w.ContentWidth - RowHeight + 14, 14, RowHeight - 28, RowHeight - 28, "icon_lock").GameObject;
                lockIcon.SetActive(false);
            }
        }
        w.Root.SetActive(false);
        ui.mapMenu = w.Root;
        BuildNotice(canvas, ui, game);
    }

    private static void BuildNotice(GameObject canvas, mergeUIController ui, mergeGameController game)
    {
        // The handler reads ui.mapNoticeWindow only when clicked, so it may be written before the
        // field is set at the end of this method.
        var n = WindowKit.Panel(canvas, "mapNoticeWindow", "", 460, 520, close: () => ui.mapNoticeWindow!.SetActive(false));
        var p = WindowKit.Padding;
        var cw = n.ContentWidth;
        var textBg = Ui.Box(n.Panel, "textBg", 10 + WindowKit.CloseSize + 8, 14, n.Width - 20 - 2 * (WindowKit.CloseSize + 8), WindowKit.TitleHeight - 20);
        WindowKit.Label(textBg, "title", 0, 0, RectTransform.Of(textBg).Size.X, WindowKit.TitleHeight - 20, "", TextStyle.Title);
        var group = Ui.Box(n.Panel, "unlockgroup", p, n.ContentTop, cw, n.BottomY(WindowKit.ButtonHeight) - n.ContentTop - WindowKit.Gap);
        Bonus(group, "unlock_cash_title_txt", "unlock_cash_content", 0, Ui.T("map_cash_bonus"), cw);
        Bonus(group, "unlock_attack_title_txt", "unlock_atk_content", 48, Ui.T("map_attack_bonus"), cw);

        var icons = Ui.Box(group, "unlock_icons", 0, 104, cw, 200);
        WindowKit.Label(icons, "needs", 0, 0, cw, 34, Ui.T("map_needs"), TextStyle.Caption);
        // Four cells and three gaps fill the width exactly: 4 * cell + 3 * Gap = cw.
        var cell = (cw - 3 * WindowKit.Gap) / 4;
        for (var i = 0; i < 4; i++)
        {
            var name = i == 0 ? "unlock_icon" : $"unlock_icon ({i})";
            var row = WindowKit.Row(icons, name, i * (cell + WindowKit.Gap), 40, cell, 150);
            WindowKit.Picture(row, "item", 10, 10, cell - 20, cell - 20, "white");
            // Starts 10 above the bottom of the square cell and ends at the row's bottom edge:
            // (cell - 10) + (150 - cell + 10) = 150.
            var level = Ui.Box(row, "textLevel", 0, cell - 10, cell, 150 - cell + 10);
            WindowKit.Label(level, "title", 4, 4, cell - 8, 150 - cell, "", TextStyle.Light, size: 24, wrap: false);
        }
        ui.mapNotceHeroUpgradeSprite = GameSprites.Get("icon_star");

        // Takes the same place as unlock_icons, at y 104 in the group, and starts hidden. Code
        // that shows one of the two has to hide the other.
        var current = Ui.Box(group, "currentLvl_title_txt", 0, 104, cw, 120);
        var reached = WindowKit.Row(current, "row", 0, 40, cw, 70);
        WindowKit.Label(reached, "caption", 16, 10, cw * 0.6f, 50, Ui.T("map_current_level"), TextStyle.Body, align: TextAlign.Left);
        WindowKit.Label(current, "unlock_atk_content", cw * 0.6f + 16, 50, cw * 0.4f - 32, 50, "", TextStyle.Body, size: 32, align: TextAlign.Right);
        current.SetActive(false);

        WindowKit.Button(n.Panel, "okButton", p, n.BottomY(WindowKit.ButtonHeight), cw, WindowKit.ButtonHeight, Ui.T("map_go"), () =>
        {
            ui.mapNoticeWindow!.SetActive(false);
            game.clickChangeSceneBtn();
        });
        n.Panel.SetActive(false);
        ui.mapNoticeWindow = n.Panel;
    }

    /// <summary>
    /// Adds one bonus row: the caption on the left and an empty text, named by value, on the right.
    /// The value box ends at 0.65w + 0.35w - 16, which leaves the same 16 margin that the caption
    /// has on the left.
    /// </summary>
    private static void Bonus(GameObject group, string name, string value, float y, string caption, float w)
    {
        var row = Ui.Box(group, name, 0, y, w, 44);
        Ui.Image(row, "window_row");
        WindowKit.Label(row, "caption", 16, 4, w * 0.65f, 36, caption, TextStyle.Body, align: TextAlign.Left, wrap: false);
        WindowKit.Label(row, value, w * 0.65f, 4, w * 0.35f - 16, 36, "", TextStyle.Body, size: 28, align: TextAlign.Right, wrap: false);
    }
}
