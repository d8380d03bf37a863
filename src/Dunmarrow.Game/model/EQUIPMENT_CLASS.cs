/*
 * Gives four equipment classes fixed numbers, so reordering the members changes none.
 */
namespace Dunmarrow.Game.model;

public enum EQUIPMENT_CLASS
{
    NORMAL = 0,
    ELITE = 1,
    RARE = 2,
    NORMALRUNE = 3,
}
