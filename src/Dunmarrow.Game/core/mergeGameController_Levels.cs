namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Puts the current background picture of the scene on the ground.</summary>
    public void finishChangeGemeChapterBg()
    {
    }
}
