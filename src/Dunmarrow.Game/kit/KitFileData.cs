namespace Dunmarrow.Game.kit;

/// <summary>data/kit/libraries.json: the libraries, the firearm list and the expression lists per rig kind.</summary>
public sealed class KitFileData
{
    public List<KitLibraryData> libraries { get; set; } = new();
    public List<FirearmParams> firearms { get; set; } = new();

    /// <summary>Expression lists by rig kind ("hero", "monster"), with the library their sprites come from.</summary>
    public Dictionary<string, KitExpressionSetData> expressions { get; set; } = new();
}
