namespace Dunmarrow.Game.model;

/// <summary>The kind of an equipment item; it decides the board, the hero's slot and the attack style.</summary>
public enum EQUIPMENT_SPRITE_TYPE
{
    MELEE_WEAPON_1H = 0,
    MELEE_WEAPON_2H = 1,
    FIREARM_WEAPON_1H = 2,
    FIREARM_WEAPON_2H = 3,
    ARMOR = 4,
    HELMET = 5,
}
