namespace Dunmarrow.Game.model;

/// <summary>The designers' values of the merge boards (data/board.json).</summary>
public sealed class boardSettings
{
    /// <summary>Most cells one board can have.</summary>
    public int MaxCellNum { get; set; }

    /// <summary>Cells per row of a board grid (three rows).</summary>
    public int columns { get; set; }

    /// <summary>Space between cells, in canvas pixels.</summary>
    public float spacing { get; set; }

    /// <summary>Badge colours: entry 0 an empty cell, then one colour per item level, repeated past the end.</summary>
    public List<string> levelBadgeColors { get; set; } = new();

    /// <summary>Item levels whose first reach is reported once (the milestone events).</summary>
    public List<int> ItemLvlStardandGrp { get; set; } = new();

    /// <summary>Stops the start when a value cannot make a playable board.</summary>
    public void Validate()
    {
        if (MaxCellNum < 1 || columns < 1 || spacing < 0)
        {
            throw new Engine.Content.ContentException("board.json", "$.MaxCellNum", "MaxCellNum and columns must be at least 1, spacing not negative");
        }
        if (levelBadgeColors.Count < 2)
        {
            throw new Engine.Content.ContentException("board.json", "$.levelBadgeColors", "needs the empty-cell colour and at least one level colour");
        }
    }
}
