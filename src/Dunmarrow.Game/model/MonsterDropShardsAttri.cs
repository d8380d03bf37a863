namespace Dunmarrow.Game.model;

/// <summary>Pet-shard drop of a monster kind: the chance and the count range.</summary>
public sealed class MonsterDropShardsAttri
{
    public float rate { get; set; }
    public int minNum { get; set; }
    public int maxNum { get; set; }
}
