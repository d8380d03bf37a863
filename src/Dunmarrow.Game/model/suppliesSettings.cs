namespace Dunmarrow.Game.model;

/// <summary>The drop boxes' designer data, as data/supplies.json holds it.</summary>
public sealed class suppliesSettings
{
    /// <summary>Diamonds paid for the bought box (tier 3).</summary>
    public int buyOpenBoxValue { get; set; }

    /// <summary>Diamonds paid to open a waiting box without a video.</summary>
    public int openDropBoxDiamondValue { get; set; }

    public shopAmmunitionBaseParm shopAmunitionBasePara { get; set; } = new();

    /// <summary>The contents tables by tier: 0 bronze, 1 silver, 2 golden, 3 the bought box.</summary>
    public List<shopAmmunitionBoxAttri> shopAumunitionBox { get; set; } = new();

    /// <summary>Seconds between opening a box and its money or diamonds setting off.</summary>
    public float payoutDelay { get; set; }
}
