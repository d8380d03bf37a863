/*
 * Numbers five pets in the same order as MONSTER_TYPE's families.
 */
namespace Dunmarrow.Game.model;

public enum PET_TYPE
{
    ZOMBIE_PET = 0,
    DEMON_PET = 1,
    SKELETON_PET = 2,
    MUMMY_PET = 3,
    WOLF_PET = 4,
}
