using System.Globalization;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.board;

public sealed partial class mergeCellController
{
    private static readonly string[] LevelTexts = BuildLevelTexts(64);

    // What the badge shows now; written again only when it changes.
    private int _shownLevel = -1;
    private Color[]? _shownColours;

    /// <summary>Writes the level badge: the level in decimal ("0" on an empty cell) on its level colour.</summary>
    public void showLevel(int level, Color[] colours)
    {
        if (level == _shownLevel && ReferenceEquals(colours, _shownColours))
        {
            return;
        }
        _shownLevel = level;
        _shownColours = colours;
        levelBadgeText.Value = level >= 0 && level < LevelTexts.Length ? LevelTexts[level] : level.ToString(CultureInfo.InvariantCulture);
        if (colours.Length > 0)
        {
            levelBadgeBack.Color = colours[Math.Clamp(level, 0, colours.Length - 1)];
        }
        // An empty cell keeps its "0" but does not show it: a row of zeros reads as clutter.
        levelBadge.SetActive(level > 0);
    }

    /// <summary>Keeps the badge drawn over the item that lies on the cell.</summary>
    public void bringBadgeToFront() => levelBadge.SetAsLastSibling();

    private static string[] BuildLevelTexts(int n)
    {
        var texts = new string[n];
        for (var i = 0; i < n; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        }
        return texts;
    }
}
