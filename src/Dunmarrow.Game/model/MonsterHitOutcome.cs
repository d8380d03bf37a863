namespace Dunmarrow.Game.model;

/// <summary>How a hero weapon hit lands: which text it shows and which damage it deals.</summary>
public enum MonsterHitOutcome
{
    /// <summary>The plain hit with the proc's change: the normal text and blood.</summary>
    Plain,

    /// <summary>A rolled critical: the critical damage, text and blood.</summary>
    Critical,

    /// <summary>A rolled triple: three times the incoming damage, the triple text and blood.</summary>
    Triple,

    /// <summary>A headshot, lightning or fire proc that rolled nothing better: the critical text, no blood.</summary>
    ProcCritical,
}
