/*
 * Defines the shape of a new game's state and builds it. initGameSaveData replaces gameData with
 * the tree from CreateFresh, dropping the old one, and until that or another assignment runs
 * gameData is null. The constants fix the array lengths.
 */
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.model;

/// <summary>The save model of a run: one tree under <see cref="gameData"/>, written whole by every save.</summary>
public sealed class gameSaveData : Component
{
    /// <summary>
    /// Sizes four arrays: the hero's skill levels and unlock flags, and the durations and intervals
    /// left.
    /// </summary>
    public const int SkillCount = 4;
    public const int ShopVideoCount = 2;
    /// <summary>
    /// Sizes the pet and map arrays. gameSaveStatus.sceneLevel and storeSceneLevel list scenes 0 to
    /// 4 by hand, so raising this also needs a new level field and new cases there.
    /// </summary>
    public const int SceneCount = 5;
    public const int AbilityCount = 24;

    public gameSaveStatus gameData = null!;

    /// <summary>Builds a fresh root with the defaults of a new game.</summary>
    public void initGameSaveData() => gameData = CreateFresh();

    /// <summary>
    /// Every call allocates a new tree, so two results share no mutable objects.
    /// </summary>
    public static gameSaveStatus CreateFresh()
    {
        // Scene 0 with gameLevel and gameLevel1 both 1 already satisfies the match that
        // storeSceneLevel keeps. Members not set here keep their own defaults:
        // currGameSkillOffTime is null and itemsOwedByAds is three zeros.
        var status = new gameSaveStatus
        {
            heroGameAttri = new heroAttribute
            {
                heroEquipment = new equipmentAttribute
                {
                    weaponCurrUse = new equipNormalAttribute(),
                    armorCurrUse = new equipNormalAttribute(),
                    helmetCurrUse = new equipNormalAttribute(),
                    weaponInUI = new List<equipNormalAttribute>(),
                    armorInUI = new List<equipNormalAttribute>(),
                    helmetInUI = new List<equipNormalAttribute>(),
                },
                heroSkillLvl = new int[SkillCount],
                isHeroSkillUnlocked = new bool[SkillCount],
            },
            shopBuyAttri = new shopProducts
            {
                shopBuyMergeItems = new shopMergeItems
                {
                    weaponShopItems = shopMergeItems.CreateList(),
                    armorShopItems = shopMergeItems.CreateList(),
                    helmetShopItems = shopMergeItems.CreateList(),
                },
            },
            shopAmunitionAttri = new shopAmmunition(),
            currGameOffTime = "",
            gameSceneIndex = 0,
            gameLevel = 1,
            gameLevel1 = 1,
            gameLevel2 = 1,
            gameLevel3 = 1,
            gameLevel4 = 1,
            gameLevel5 = 1,
            skillDurationLeft = new float[SkillCount],
            skillIntervalLeft = new float[SkillCount],
            monsterBossDropBox = new List<int>(),
            shopBuyVideoIntervalLeft = new float[ShopVideoCount],
            petAttributes = new petsAttribute[SceneCount],
            mapUnlocked = new bool[SceneCount],
            isAllPetFight = false,
            heroUpdateAbilitys = new heroSpecialUpdateAbility[AbilityCount],
        };
        // A new array of a class type holds only nulls, so each slot needs its own object before
        // use.
        for (var i = 0; i < SceneCount; i++)
        {
            status.petAttributes[i] = new petsAttribute();
        }
        for (var i = 0; i < AbilityCount; i++)
        {
            status.heroUpdateAbilitys[i] = new heroSpecialUpdateAbility();
        }
        return status;
    }
}
