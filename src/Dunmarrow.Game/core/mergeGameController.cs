using System.Runtime.CompilerServices;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.core;

/// <summary>
/// The one central component of the main scene: it holds every other controller and the save model,
/// starts or restores a game, saves on its timer, on pause and on quit, and watches the back key.
/// </summary>
public sealed partial class mergeGameController : Component
{
    private static readonly ConditionalWeakTable<GameWorld, mergeGameController> s_byWorld = new();

    /// <summary>The live controller of the world, or null.</summary>
    public static mergeGameController? Of(GameWorld world) =>
        s_byWorld.TryGetValue(world, out var c) && !c.IsDestroyed ? c : null;

    /// <summary>
    /// The live controller of the one game this process runs (the desktop, the bench), or null. Components
    /// reach theirs through their world (<see cref="GameComponent"/>); where several games run at once
    /// this cannot tell which is meant and says so.
    /// </summary>
    public static mergeGameController? Instance
    {
        get
        {
            mergeGameController? found = null;
            foreach (var (_, c) in s_byWorld)
            {
                if (c.IsDestroyed)
                {
                    continue;
                }
                if (found != null)
                {
                    throw new InvalidOperationException("Several games run in this process; reach the game controller through its world.");
                }
                found = c;
            }
            return found;
        }
    }

    // Other controllers and the scene's objects below: the scene check makes sure every one is set.
    public STGDataController dataController = null!;
    public mergeUIController UIController = null!;
    public mergeSuppriseController surpriseController = null!;
    public mergeShopController shopController = null!;
    public mergeAmunitionController amunitionController = null!;
    public tolvaneDailyQuetController dailyQuestController = null!;
    public mergeCloudServicesController cloudServicesController = null!;
    public mergePetManager petManager = null!;
    public mergeAbilityController abilityController = null!;
    public tolvaneSkillController heroSkill = null!;
    public GameObject? gameEventController;
    public GameObject audioController = null!;
    public GameObject soundEffectController = null!;

    // Scene objects.
    public GameObject heroGroup = null!;
    public GameObject monsterGroup = null!;
    public GameObject petGroup = null!;
    public GameObject BgController = null!;
    public GameObject storyBoard = null!;
    public GameObject tutorialManager = null!;
    public GameObject m_normalHitTextPrefab = null!;
    public GameObject m_criticalHitTextPrefab = null!;
    public GameObject m_tripleHitTextPrefab = null!;
    public GameObject m_missHitTextPrefab = null!;
    /// <summary>The pets' own hit number, coloured apart from the hero's.</summary>
    public GameObject m_petHitTextPrefab = null!;
    public GameObject m_poisonDotHitTextPrefab = null!;
    public GameObject HeroSpriteCollection = null!;
    public GameObject mergeMonsterSpriteCollection = null!;
    public GameObject mergeMonsterExtraBossSpriteCollection = null!;

    // Sound clips, by name.
    public string SoundCollectCash = "collect_cash";
    public string SoundCollectDiamond = "collect_diamond";
    public string SoundMeleeWeapon = "melee_weapon";
    public string SoundMeleeKnifeWeapon = "melee_knife";
    public string SoundNotice = "notice";
    public string SoundPurchaseItem = "purchase_item";
    public string SoundQuestGet = "quest_get";
    public string SoundNormalButton = "button";
    public string SoundMergItemDrop = "merge_drop";
    public string SoundSkillUpdate = "skill_update";
    public string manVictoryVoice = "man_victory";
    public string girlVictoryVoice = "girl_victory";
    public string manDeadVoice = "man_dead";
    public string girlDeadVoice = "girl_dead";
    public string manAttackVoice = "man_attack";
    public string girlAttackVoice = "girl_attack";

    // Designer values.
    public int maxChapterSubLevelNum;
    public int maxChapterChangeNum;
    public int supplyDropInterval = 20;
    public int supplyAutoOpenInterval = 10;
    public float armorAttackBonusPL;
    public float HelmetAttackBonusPL;
    public int offlineGoldPureDiamondNum;
    public int offlineGoldAdsDiamondNum;
    public int[] maxCellGetAsdWatchNum = new int[3];
    public gameScene[] gameScenes = Array.Empty<gameScene>();
    public equipsBasicPrefabAttri equipBasicPrefabs = new();
    public heroBasicSetting heroBasicSettings = new();

    /// <summary>The rig kit's data: libraries and firearms the equipment is dressed from.</summary>
    public KitContent kit = null!;

    // Run state.
    public gameSaveData? gameStutasData;
    public heroAttribute? currentHeroAttribute;
    // The hero takes part from the load of the save (or the end of the first run) on; until then there is none.
    public tolvaneController? heroCharacter;
    public GameObject? currHero;
    public mergeMonsterController currMonster = null!;
    public double totalHeroDPS;
    public int currSubLevel = 1;
    public double offlineGoldNum;
    public bool haveGotOfflineGoldNow;
    public int offlineTimeCount;
    public bool isQuit;
    public long maxKillMonstersNum;
    public long watchAdsNum;
    public bool isRemovedAds;
    public float autoMergeDurationLeft;
    public float autoMergeIntervalLeft;
    public float petShardsAdsIntervalLeft;
    public int[] currCellGetAdsLeft = new int[3];
    public bool isReviveOnce;
    public int currBgSrpiteIndex;
    public int lastFailedLevelIndex;
    public int currAdsInterstitialPlayNum;
    public int sceneNeedToChangeIndex;
    public Color femaleSkinColor;
    public string mainSaveFileStr = "tolvaneGameDataFile201811.es3";
    public string mainSaveKeyStr = "tolvaneGameData201811";
    public string lastSaveTimeStr = "2017";
    public float saveGameInterval = 120;

    /// <summary>The run's counts, for the tests and the simulation.</summary>
    public readonly GameStats stats = new();

    /// <summary>True while the game keeps the screen from sleeping.</summary>
    public bool keepScreenOn;

    protected override void Awake() => registerInstance();

    protected override void Start() => startGameSession();

    protected override void Update() => checkQuitKey();

    protected override void OnApplicationPause(bool paused) => onGamePause(paused);

    protected override void OnApplicationQuit() => onGameQuit();

    protected override void OnDestroy()
    {
        if (s_byWorld.TryGetValue(World, out var c) && c == this)
        {
            s_byWorld.Remove(World);
        }
        World.RemoveFaultHandler(onGameFault);
    }

    /// <summary>The singleton rule: the first controller lives on across scenes, a second one removes itself.</summary>
    public void registerInstance()
    {
        var live = Of(World);
        if (live == null)
        {
            s_byWorld.AddOrUpdate(World, this);
            World.DontDestroyOnLoad(GameObject);
            World.OnFault(onGameFault);
            return;
        }
        if (live != this)
        {
            World.Log.Warning("Warning: multiple " + this + " in scene!");
            World.Destroy(GameObject);
        }
    }

    private (int Level, int Scene) currentProgress()
    {
        var data = gameStutasData?.gameData;
        return data == null ? (1, 0) : (data.gameLevel, data.gameSceneIndex);
    }

    /// <summary>The main scene's start-up.</summary>
    public void startGameSession()
    {
        if (Of(World) != this)
        {
            return;
        }
        isQuit = false;
        currCellGetAdsLeft = new int[3];
        keepScreenOn = true;
        dataController = GameObject.GetComponent<STGDataController>()
            ?? throw new InvalidOperationException("The game controller needs the balance component on its object.");
        dataController.CurrentProgress = currentProgress;
        femaleSkinColor = new Color(1f, 0.827451f, 0.6392157f, 1f);
        if (Storage.KeyExists("QisRemovedAds"))
        {
            isRemovedAds = Storage.Load<bool>("QisRemovedAds");
        }
        loadGame();
        isReviveOnce = false;
        startCheckOfflineAds();
    }
}
