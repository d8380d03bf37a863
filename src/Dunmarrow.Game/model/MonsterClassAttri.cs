namespace Dunmarrow.Game.model;

/// <summary>One monster rank: its chance and the factors it applies.</summary>
public sealed class MonsterClassAttri
{
    public float rate { get; set; }
    public float lifeScale { get; set; }
    public float moneyScale { get; set; }
    public float petShardRateScale { get; set; }
    public float boxRateScale { get; set; }
}
