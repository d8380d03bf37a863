namespace Dunmarrow.Game.model;

/// <summary>The store addresses of the rating prompt and the share text, as data/services.json holds them.</summary>
public sealed class servicesSettings
{
    /// <summary>The game's store page, opened by the rating prompt's rate button.</summary>
    public string rateURL { get; set; } = "";

    /// <summary>The link at the end of the share text.</summary>
    public string shareLink { get; set; } = "";
}
