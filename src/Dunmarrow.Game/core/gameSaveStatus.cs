/*
 * Holds the saved state as plain public fields with no logic of its own. Fields set to null! have
 * no value until a save or a new game fills them, and SaveCheck.Whole refuses a save that leaves
 * one null.
 */
namespace Dunmarrow.Game.core;

/// <summary>The root record of a saved game.</summary>
public sealed class gameSaveStatus
{
    public int gameSceneIndex;
    public int gameLevel;
    public int gameLevel1;
    public int gameLevel2;
    public int gameLevel3;
    public int gameLevel4;
    public int gameLevel5;
    public string currGameOffTime = "";
    public string? currGameSkillOffTime;
    public heroAttribute heroGameAttri = null!;
    public shopProducts shopBuyAttri = null!;
    public float[] skillDurationLeft = null!;
    public float[] skillIntervalLeft = null!;
    public float[] shopBuyVideoIntervalLeft = null!;
    public List<int> monsterBossDropBox = null!;
    public shopAmmunition shopAmunitionAttri = null!;
    public petsAttribute[] petAttributes = null!;
    public bool[] mapUnlocked = null!;
    public bool isAllPetFight;
    /// <summary>
    /// Indexed by ability number, as with mergeAbilityController.SKILL_INTERVAL_REDUCE.
    /// </summary>
    public heroSpecialUpdateAbility[] heroUpdateAbilitys = null!;
}
