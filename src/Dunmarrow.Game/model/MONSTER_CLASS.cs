/*
 * Ranks monsters; MonsterRules.classRow reverses these values into table rows, 2 to 0.
 */
namespace Dunmarrow.Game.model;

public enum MONSTER_CLASS
{
    NORMAL_M = 0,
    ELITE_M = 1,
    RARE_M = 2,
}
