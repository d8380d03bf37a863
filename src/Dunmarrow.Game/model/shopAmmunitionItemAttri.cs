namespace Dunmarrow.Game.model;

/// <summary>One content of a box tier and its weight within the tier.</summary>
public sealed class shopAmmunitionItemAttri
{
    public AMUNITION_BOX_ITEM_TYPE type { get; set; }

    public float showRate { get; set; }
}
