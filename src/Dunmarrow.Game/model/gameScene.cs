namespace Dunmarrow.Game.model;

/// <summary>One of the five battle scenes (chapters).</summary>
public sealed class gameScene
{
    public bool isUnlocked { get; set; }
    public int weaponUnlockLvl { get; set; }
    public int armorUnlockLvl { get; set; }
    public int helmetUnlockLvl { get; set; }
    public int heroUpgradUnlockLvl { get; set; }
    public float cashBonus { get; set; }
    public float atkBonus { get; set; }
    public float monsterLifeAdd { get; set; }
    public MONSTER_TYPE monsterType { get; set; }

    /// <summary>Names of the background pictures, at least one.</summary>
    public List<string> bgSprite { get; set; } = new();
    public int currSceneLvlStage { get; set; }

    /// <summary>Text key of the scene's name.</summary>
    public string name { get; set; } = "";
    public string name_cn { get; set; } = "";
    public string mapIcon { get; set; } = "";
}
