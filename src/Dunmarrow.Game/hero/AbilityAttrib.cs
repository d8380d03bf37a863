namespace Dunmarrow.Game.hero;

/// <summary>One special ability's record; the ability controller keeps its current values.</summary>
public partial class AbilityAttrib
{
    /// <summary>The ability's effect at its current level.</summary>
    public float currEffectValue;

    /// <summary>How long the ability's effect lasts at its current level, in seconds.</summary>
    public float currDuration;
}
