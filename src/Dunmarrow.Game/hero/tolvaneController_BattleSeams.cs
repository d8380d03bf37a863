namespace Dunmarrow.Game.hero;

public partial class mergeMonsterRevieCloneController
{
    /// <summary>An ally from a boss hits twice as hard.</summary>
    public bool isBossRvive;
}
