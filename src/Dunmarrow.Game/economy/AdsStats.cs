using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>Counts of the advertisement layer that tests and the simulation read.</summary>
public sealed class AdsStats
{
    public int RewardedVideosPaid;
    public int RewardsWithoutReceiver;
    public string LastRewardWithoutReceiver = "";
}
