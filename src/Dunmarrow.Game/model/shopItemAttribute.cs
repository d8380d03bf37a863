namespace Dunmarrow.Game.model;

/// <summary>One entry of a board's shop list.</summary>
public sealed class shopItemAttribute
{
    public bool isUnlocked;
    public int costLvl;
    public int costType;
    public double costValue;
}
