using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>The one wave monster of the battle.</summary>
public partial class mergeMonsterController : Component
{
    public bool isInitialised;
    public bool currIsBoss;
    public int currLevel;

    /// <summary>One-time set-up of the monster.</summary>
    public virtual void initMonsterData() => isInitialised = true;

    /// <summary>Resets the monster for a wave of the given level.</summary>
    public virtual void reBornMonster(bool isBoss, int level)
    {
        currIsBoss = isBoss;
        currLevel = level;
    }
}
