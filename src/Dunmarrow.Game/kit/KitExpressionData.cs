namespace Dunmarrow.Game.kit;

/// <summary>An expression as data: each part "name/collection" in its group of the rig's library, or "" for none.</summary>
public sealed class KitExpressionData
{
    public string name { get; set; } = "";
    public string eyebrows { get; set; } = "";
    public string eyes { get; set; } = "";
    public string mouth { get; set; } = "";
}
