namespace Dunmarrow.Game.model;

/// <summary>One pet of the roster; its index is the roster position.</summary>
public sealed class petsAttribute
{
    public bool isUnlocked;
    public bool isChoosen;
    public int currShardsNum;
    public int level;
    public int skillLevel;
    public int skillRateLevel;
    public PET_TYPE type;
}
