/*
 * Declares plain data shapes for content tests, mixing public fields, a property, nested rows, an
 * enum, a nullable string and a positional record with a default value.
 */
using Dunmarrow.Engine.Content;

namespace Dunmarrow.Engine.Tests.Content;

public enum Rank
{
    Bronze,
    Silver,
    Gold,
}

public sealed class HeroTable
{
    public string title = "";
    public List<EquipRow> equip = new();
    public Rank rank;
    [ContentOptional]
    public int version = 1;
    public Dictionary<string, int> bonus { get; set; } = new();
}

public sealed class EquipRow
{
    public int ID;
    public double price;
    public string? note;
    public bool rare;
}

public sealed record MonsterRow(string Name, int Life, float Speed = 1.5f);
