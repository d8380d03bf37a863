namespace Dunmarrow.Game.model;

/// <summary>The daily quests' designer data, as data/quests.json holds it (the window's rows in this order).</summary>
public sealed class questSettings
{
    public List<questAttri> dailyQuests { get; set; } = new();
}
