/*
 * Records one ability's progress; a new game holds 24, all locked at level 0.
 */
namespace Dunmarrow.Game.model;

public sealed class heroSpecialUpdateAbility
{
    public int level;
    public bool isUnlocked;
}
