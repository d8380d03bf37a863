namespace Dunmarrow.Engine.Services;

/// <summary>How the simulated player ends each rewarded video.</summary>
public enum AdOutcome
{
    /// <summary>Watched to the end: the reward and the close arrive.</summary>
    Watched,

    /// <summary>Closed with the close button at the first frame: only the close arrives.</summary>
    ClosedEarly,

    /// <summary>The video cannot play: only the failure arrives.</summary>
    FailsToShow,
}
