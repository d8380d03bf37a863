using Dunmarrow.Engine.Content;

namespace Dunmarrow.Game.kit;

/// <summary>A library entry as data/kit/libraries.json holds it.</summary>
public sealed class KitEntryData
{
    public string name { get; set; } = "";
    public string collection { get; set; } = "";

    /// <summary>Part names of a multi-part item; left out, the group's usual parts are used.</summary>
    [ContentOptional]
    public List<string>? sprites { get; set; }
}
