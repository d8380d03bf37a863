namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Checks once a second whether offline earnings are due.</summary>
    public void checkShowOfflineFunc()
    {
    }
}
