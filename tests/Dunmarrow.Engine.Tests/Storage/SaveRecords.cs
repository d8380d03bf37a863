/*
 * Supplies the types that storage tests turn into JSON and back, covering inheritance, an enum,
 * lists, arrays, nested objects and a positional record.
 */
namespace Dunmarrow.Engine.Tests.Storage;

public enum ItemKind
{
    Weapon,
    Armor,
    Helmet,
}

public class SaveBase
{
    public int baseField = 1;
}

/// <summary>Mixes fields and properties on purpose: the file must keep the declared order.</summary>
public sealed class SaveRecord : SaveBase
{
    public string zName = "hero";
    public int Level { get; set; } = 3;
    /// <summary>
    /// Nine billion does not fit in an int, so a cut to 32 bits would change it.
    /// </summary>
    public long aMoney = 9_000_000_000L;
    public float speed = 1.25f;
    public ItemKind kind = ItemKind.Armor;
    public List<SaveItem> items = new() { new SaveItem { ID = 7, belongedToCellID = 2 } };
    public bool[] unlocked = { true, false, true };
    public double Ratio { get; set; } = 0.1;
}

public sealed class SaveItem
{
    public int ID;
    public int belongedToCellID;
}

public sealed record SavePoint(int X, int Y);
