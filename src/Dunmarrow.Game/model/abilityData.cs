namespace Dunmarrow.Game.model;

/// <summary>The designers' values of one ability record (data/abilities.json).</summary>
public sealed class abilityData
{
    public ABILITY_TYPE type { get; set; }

    /// <summary>Chance or pick weight at level 1.</summary>
    public float baseValue { get; set; }

    /// <summary>Hit bonus of a weapon-effect ability while it is unlocked.</summary>
    public float baseAtkAdd { get; set; }

    /// <summary>Strength at level 1.</summary>
    public float baseEffectValue { get; set; }

    /// <summary>Seconds the effect lasts at level 1.</summary>
    public float baseDuration { get; set; }

    /// <summary>Seconds between two poison ticks.</summary>
    public float dotDmgInterval { get; set; }

    /// <summary>Growth per level: the values at level L are the bases x (growth x (L - 1) + 1).</summary>
    public float updatePercentValue { get; set; }
}
