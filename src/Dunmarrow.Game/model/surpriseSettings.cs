namespace Dunmarrow.Game.model;

/// <summary>The surprise gifts' designer data, as data/surprises.json holds it.</summary>
public sealed class surpriseSettings
{
    /// <summary>Seconds between one answered offer and the next.</summary>
    public int invokeSurpriseInterval { get; set; }

    /// <summary>Seconds the three timed gifts run.</summary>
    public double longSurpriseDuration { get; set; }

    /// <summary>Seconds an untapped gift keeps flying before it leaves.</summary>
    public double surpriseShowSeconds { get; set; }

    /// <summary>Seconds of one crossing of the battlefield.</summary>
    public double surpriseFlightSeconds { get; set; }

    public List<surpriseAttri> surpriseAttribs { get; set; } = new();
}
