/*
 * Keeps one ability's saved level and whether it is unlocked.
 */
namespace Dunmarrow.Game.core;

public sealed class heroSpecialUpdateAbility
{
    public int level;
    public bool isUnlocked;
}
