using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.economy;

/// <summary>The shop and its video cool-downs.</summary>
public partial class mergeShopController : Component
{
    /// <summary>Resumes a shop video cool-down from its saved remaining time.</summary>
    public virtual void restartGameWatchFinishedInterval(int entry)
    {
    }
}
