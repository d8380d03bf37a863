namespace Dunmarrow.Game.model;

/// <summary>One pet of the roster as the designers set it: its name, look, attack values and growth.</summary>
public sealed class petDefinition
{
    /// <summary>Text key of the display name.</summary>
    public string petName { get; set; } = "";

    public PET_TYPE type { get; set; }

    /// <summary>The monster look collection the pet's rig wears.</summary>
    public string look { get; set; } = "";

    /// <summary>The body tint, "#RRGGBB".</summary>
    public string tint { get; set; } = "#FFFFFF";

    public string petIcon { get; set; } = "";

    public float atkHeroPercent { get; set; }

    public float skillAtkScale { get; set; }

    public float useSkillRate { get; set; }

    public float normalAtkUpgradePercent { get; set; }

    public float skillAtkUpgradePercent { get; set; }

    public float skillRateUpgradePercent { get; set; }

    public int unlockShardsNum { get; set; }

    public int skillRateUpgradeDiamondNum { get; set; }
}
