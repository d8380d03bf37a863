namespace Dunmarrow.Game.model;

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
    public heroSpecialUpdateAbility[] heroUpdateAbilitys = null!;

    /// <summary>Items a watched video paid for while their board (weapon, armour, helmet) had no free cell.</summary>
    public int[] itemsOwedByAds = new int[3];

    /// <summary>The saved level of a battle scene 0 to 4; any other index gives <paramref name="otherwise"/>.</summary>
    public int sceneLevel(int scene, int otherwise) => scene switch
    {
        0 => gameLevel1,
        1 => gameLevel2,
        2 => gameLevel3,
        3 => gameLevel4,
        4 => gameLevel5,
        _ => otherwise,
    };

    /// <summary>Keeps the current scene's saved level equal to <see cref="gameLevel"/>.</summary>
    public void storeSceneLevel()
    {
        switch (gameSceneIndex)
        {
            case 0: gameLevel1 = gameLevel; break;
            case 1: gameLevel2 = gameLevel; break;
            case 2: gameLevel3 = gameLevel; break;
            case 3: gameLevel4 = gameLevel; break;
            case 4: gameLevel5 = gameLevel; break;
        }
    }
}
