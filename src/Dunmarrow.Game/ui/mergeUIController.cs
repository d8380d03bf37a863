using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The interface hub: every window, the status display and the first-run screens.</summary>
public partial class mergeUIController : GameComponent
{
    /// <summary>The player's texts, handed over by the scene.</summary>
    public GameTexts texts = null!;

    // Quit and start-up.
    public GameObject quitUI = null!;
    public List<GameObject> MergeUIs = new();
    public GameObject MergeStoryDes = null!;
    public GameObject MergeStoryFinishBtn = null!;
    public string charMaleSprite = "portrait_male";
    public string charFemaleSprite = "portrait_female";

    /// <summary>The character choice: false male, true female.</summary>
    public bool charChooseSex;

    // Status labels (the board's buy-button labels live with the board).
    public Text mergeLevelTxt = null!;
    public Text mergeMoneyTxt = null!;
    public Text mergeDiamondTxt = null!;
    public Text mergeDpsTxt = null!;
    public Text mergeAccuracyTxt = null!;
    public Text mergeDefenseTxt = null!;

    // Battle bars and effects.
    public GameObject mergeBossFigthBarGroup = null!;
    public ProgressBar mergeBossBloodBar = null!;
    public ProgressBar monsterBloodBar = null!;

    /// <summary>The boss-time bar.</summary>
    public ProgressBar tolvaneDefenseBar = null!;
    public GameObject failBloodEffect = null!;
    public GameObject changeSceneEffect = null!;
    public GameObject changeChpterBgEffect = null!;
    public GameObject coinIcon = null!;
    public GameObject diamondIcon = null!;
    public GameObject bossWarningGroup = null!;

    // Windows.
    public GameObject offlineGoldObj = null!;
    public GameObject MergeChooseCharMenu = null!;
    public GameObject tutorialSimpleShowMenu = null!;
    public GameObject heroUpdateMenu = null!;
    public GameObject shopUpdateMenu = null!;
    public GameObject aumulationGetMenu = null!;
    public GameObject dailyQuestMenu = null!;
    public GameObject optionMenu = null!;
    public GameObject mapMenu = null!;
    public GameObject petMenu = null!;
    public GameObject abilitySelectMenu = null!;
    public GameObject abilitySelectNoticeMenu = null!;
    public GameObject abilityStaticsMenu = null!;
    public GameObject abilityDesMenu = null!;

    // Board buttons and notices (the board's own fields are in the board part).
    public GameObject mapNoticeWindow = null!;
    public Sprite? mapNotceHeroUpgradeSprite;
    public GameObject buyCellWindow = null!;

    // Notices and effects.
    public Sprite[] treasureBoxSprite = Array.Empty<Sprite>();
    public GameObject treasureBoxUI = null!;
    public GameObject petShardsEffectUI = null!;
    public GameObject showUnlockNoticeEffectUI = null!;
    public GameObject mergeNoticeGroup = null!;

    /// <summary>The unlock pop-ups waiting to be read; only the first is shown.</summary>
    public List<GameObject> unlockShowList = new();

    // Options and extra buttons.
    public Toggle musicOptionBtn = null!;
    public Toggle soundOptionBtn = null!;
    public GameObject extraFuncBtn = null!;
    public GameObject[] extraFuncList = Array.Empty<GameObject>();
    public GameObject cloudNoticeWindow = null!;
    public GameObject bgMask = null!;

    // Pop-up windows.
    public GameObject dailyQuestBonusWindow = null!;
    public int currDailyQuestFinishedIndex;
    public GameObject autoMergeWindow = null!;
    public GameObject resetSkillWindow = null!;
    public GameObject resetSkillBtn = null!;
    public GameObject? petFreeShardsWindow;
    public GameObject petShardBtn = null!;
    public GameObject reviveWindow = null!;
    public GameObject reviveEffect = null!;
    public GameObject reviveWarningEffect = null!;
    public GameObject removeAdsBtn = null!;
    public GameObject BuyItemNoMoneyWindow = null!;

    // Records and arrays.
    public equipCellUIAttri[] equipShopUIStatus = { new(), new(), new(), new() };
    public heroUpdateFuncAttri[] heroUpdateFuncAttris = Array.Empty<heroUpdateFuncAttri>();
    public heroSkillBtnAttri[] heroSkillBtns = Array.Empty<heroSkillBtnAttri>();
    public Sprite? heroSkillLockSprite;
    public heroAumnitionUIAttri heroAumnitionUI = new();
    public funcBtnUIAttri[] funcBtns = Array.Empty<funcBtnUIAttri>();
    public shopBuyUIAttri[] shopBuyUI = Array.Empty<shopBuyUIAttri>();
    public petDetailBtn[] petDetailBtns = Array.Empty<petDetailBtn>();
    public Sprite? petNormalChooseBtnSprite;
    public Sprite? petSelectedChooseBtnSprite;
    public Sprite? petAllGoSelectedSprite;

    // Pending actions.
    public int currBuyEquipIndex;
    public float reviveCounterNum;

    // Scene references no rule reads: the whole bar, for the first-run groups, and the old-save notice.
    public GameObject statusBar = null!;
    public GameObject saveUnreadableNotice = null!;

    /// <summary>What the player chose in the options; advertisements silence the game without changing it.</summary>
    public bool isMusicChosenOn = true;
    public bool isSoundChosenOn = true;

    // The colour warning's worn levels, overwritten at each refresh.
    private readonly int[] _wornLevels = new int[3];

    /// <summary>True plays the music, false pauses it.</summary>
    public virtual void musicOptionClick(bool on) => World.Audio.MusicMuted = !on;

    /// <summary>True unmutes the sound effects, false mutes them.</summary>
    public virtual void soundEffectOptionClick(bool on) => World.Audio.EffectsMuted = !on;

    /// <summary>World position of a status-display element, where flying pickups head.</summary>
    public Vector2 WorldPositionOf(GameObject element)
    {
        var point = World.Ui.CanvasPointOf(element);
        return point == null ? element.Transform.Position : World.Camera.CanvasToWorld(point.Value);
    }
}
