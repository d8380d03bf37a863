namespace Dunmarrow.Game.model;

/// <summary>One permanent buff: how often it was raised and the accumulated fraction (0.1 = 10 %).</summary>
public sealed class shopAmmunitionItem
{
    public int lvl;
    public float value;
}
