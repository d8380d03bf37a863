namespace Dunmarrow.Game.model;

/// <summary>Everything a hero weapon hit on the monster depends on, once its rolls are drawn.</summary>
/// <remarks>A value, so a hit builds no garbage.</remarks>
public readonly record struct HeroHitInput
{
    public HeroHitInput()
    {
    }

    /// <summary>The incoming damage of the hit.</summary>
    public double damage { get; init; }

    /// <summary>Boost skill 0's factor while it runs, else 1.</summary>
    public float skill0 { get; init; } = 1;

    /// <summary>Boost skill 2's factor on the critical chance while it runs, else 1.</summary>
    public float skill2 { get; init; } = 1;

    public float sceneAtkBonus { get; init; }

    /// <summary>The <c>baseAtkAdd</c> of each unlocked weapon ability, in the order ice, lightning, fire, poison.</summary>
    public IReadOnlyList<float> weaponAbilityBonuses { get; init; } = Array.Empty<float>();

    /// <summary>The weapon-attack ability's effect value when it is unlocked, else null.</summary>
    public float? weaponOriAttackBonus { get; init; }

    /// <summary>The critical ability's effect value when it is unlocked, else null.</summary>
    public float? criticalBonus { get; init; }

    /// <summary>The on-hit pick; <see cref="ABILITY_TYPE.NORMAL_HIT"/> for none.</summary>
    public ABILITY_TYPE proc { get; init; } = ABILITY_TYPE.NORMAL_HIT;

    /// <summary>The picked ability's effect value (lightning and fire read it).</summary>
    public float procEffectValue { get; init; }

    public bool isBoss { get; init; }

    public double maxCurrLife { get; init; }

    public float heroCriticalRate { get; init; }

    public float heroCriticalDamageBoost { get; init; }

    public float heroTripleAtkRate { get; init; }

    public float shopCriticalRateAdd { get; init; }

    public float shopCriticalDamageAdd { get; init; }

    public float shopDoubleAtkRateAdd { get; init; }

    /// <summary>The critical roll, drawn before the triple roll.</summary>
    public float criticalRoll { get; init; } = 1;

    public float tripleRoll { get; init; } = 1;
}
