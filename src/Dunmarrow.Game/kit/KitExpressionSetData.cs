namespace Dunmarrow.Game.kit;

/// <summary>The expressions of one rig kind; their sprites are looked up in <see cref="library"/>.</summary>
public sealed class KitExpressionSetData
{
    public string library { get; set; } = "";
    public List<KitExpressionData> list { get; set; } = new();
}
