namespace Dunmarrow.Game.model;

/// <summary>One configured surprise offer: its gift, icon, texts (keys of data/texts) and weight in the draw.</summary>
public sealed class surpriseAttri
{
    public ONLINE_SURPRISE_TYPE type { get; set; }

    public string surpriseTitleSprite { get; set; } = "";

    public string surpriseTitleText { get; set; } = "";

    public string surpriseContentText { get; set; } = "";

    public float surpriseShowRate { get; set; }
}
