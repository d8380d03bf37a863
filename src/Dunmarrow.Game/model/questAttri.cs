using System.Text.Json.Serialization;

namespace Dunmarrow.Game.model;

/// <summary>One daily quest: designer fields, and the day's progress and claim (run state).</summary>
public sealed class questAttri
{
    public DAILY_QUEST_TYPE type { get; set; }

    /// <summary>Target count.</summary>
    public int questNum { get; set; }

    [JsonIgnore]
    public int currProgressNum { get; set; }

    [JsonIgnore]
    public bool isRewarded { get; set; }

    /// <summary>Stored key of the progress; with "IsRewarded" appended, of the claim.</summary>
    public string storeKeyStr { get; set; } = "";

    /// <summary>Sprite name of the quest's row icon.</summary>
    public string questIcon { get; set; } = "";

    public DAILY_QUEST_REWARD_TYPE rewardType { get; set; }

    public int rewardNum { get; set; }
}
