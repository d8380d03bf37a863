namespace Dunmarrow.Game.model;

/// <summary>The look set of a scene's monsters.</summary>
public enum MONSTER_TYPE
{
    ZOMBIE = 0,
    DEMON = 1,
    SKELETON = 2,
    MUMMY = 3,
    WOLF = 4,
}
