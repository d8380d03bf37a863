using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>A roster pet as the fight uses it: its templates and values; three of them are derived.</summary>
public sealed class petAttrib
{
    /// <summary>The localised display name.</summary>
    public string petName = "";

    public GameObject? prefab;

    public PET_TYPE type;

    /// <summary>Derived: damage of a normal attack.</summary>
    public double normalAtkValue;

    /// <summary>Derived: damage of a skill attack.</summary>
    public double skillAtkValue;

    /// <summary>Pooled normal-attack bullet, tagged "PetBullet".</summary>
    public GameObject? bulletPrefab;

    /// <summary>Pooled skill strike area, tagged "PetSkill".</summary>
    public GameObject? skillPrefab;

    public float atkHeroPercent;
    public float skillAtkScale;
    public float useSkillRate;

    /// <summary>Derived: chance of a skill attack.</summary>
    public float useSkillCurrRate;

    public float normalAtkUpgradePercent;
    public float skillAtkUpgradePercent;
    public float skillRateUpgradePercent;
    public int unlockShardsNum;
    public Sprite? petIcon;

    /// <summary>Name of the icon's picture.</summary>
    public string petIconName = "";

    public int skillRateUpgradeDiamondNum;
}
