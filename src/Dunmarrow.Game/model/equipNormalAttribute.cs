namespace Dunmarrow.Game.model;

/// <summary>One equipment item; the same object is the item's record on its board.</summary>
public sealed class equipNormalAttribute
{
    public int ID;
    public EQUIPMENT_SPRITE_TYPE type;
    public EQUIPMENT_CLASS Class;
    public int belongedToCellID;
}
