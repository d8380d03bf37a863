/*
 * Builds the statistics window once, leaves it switched off and hands its root to the UI
 * controller. Each ability index gets one cell holding an icon, an empty level label and a lock.
 * The cell name carries the index, and the fixed child names are what other code can find them by.
 */
using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The ability statistics window: a grid of the 24 abilities, locked ones under a lock.</summary>
public static class AbilityStaticsWindowBuilder
{
    public const int Columns = 4;
    public const float Cell = 96;

    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "abilityStaticsMenu", Ui.T("ability_statics_title"), 480, 760, close: ui.closeAbilityStaticsMenu, panelName: "updateView");
        var p = WindowKit.Padding;
        var viewport = Ui.Box(w.Panel, "Viewport", p, w.ContentTop, w.ContentWidth, w.Height - w.ContentTop - p);
        // Four cells have three gaps between them, so the leftover width is split in three and the
        // outer cells touch both edges.
        var gap = (w.ContentWidth - Columns * Cell) / (Columns - 1);
        for (var i = 0; i < gameSaveData.AbilityCount; i++)
        {
            // The remainder gives the column and the whole quotient the row: index 5 lands in
            // column 1, row 1, at x 96 + gap and y 108.
            var x = i % Columns * (Cell + gap);
            var y = i / Columns * (Cell + 12);
            var cell = WindowKit.Row(viewport, "ability (" + i.ToString(CultureInfo.InvariantCulture) + ")", x, y, Cell, Cell);
            var mask = Ui.Box(cell, "mask", 0, 0, Cell, Cell);
            var icon = WindowKit.Picture(mask, "abilityIcon", 10, 6, Cell - 20, Cell - 20, "ability_icon_0").GameObject;
            WindowKit.Label(icon, "abilityLvl", 0, Cell - 48, Cell - 20, 30, "", TextStyle.Light, size: 22, wrap: false);
            WindowKit.Picture(mask, "lockIcon", 22, 22, Cell - 44, Cell - 44, "icon_lock");
        }
        w.Root.SetActive(false);
        ui.abilityStaticsMenu = w.Root;
    }
}
