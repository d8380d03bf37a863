namespace Dunmarrow.Game.economy;

/// <summary>The surprise gift on offer and the timed gifts it has started.</summary>
public sealed class surpriseMenuAttri
{
    /// <summary>The offer's value: for the two boost gifts, how many seconds the skill runs.</summary>
    public double currSurpriseValue;

    /// <summary>A gift runs boost skill 0 for <see cref="currSurpriseValue"/> seconds; cleared when it ends.</summary>
    public bool isSurpriseDoubleAttack;

    /// <summary>A gift runs boost skill 2 for <see cref="currSurpriseValue"/> seconds; cleared when it ends.</summary>
    public bool isSurpriseDoubleCritical;
}
