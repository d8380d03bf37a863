namespace Dunmarrow.Game.model;

/// <summary>Base values of a new hero.</summary>
public sealed class heroBasicSetting
{
    public float criticalBasicBoost { get; set; }
    public float criticalBasicRate { get; set; }
    public float heroBasicMoveSpeed { get; set; }
    public float heroTripleAtkRate { get; set; }
}
