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
    public GameObject? quitUI;
    public List<GameObject> MergeUIs = new();
    public GameObject? MergeStoryDes;
    public GameObject? MergeStoryFinishBtn;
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
    public GameObject? mergeBossFigthBarGroup;
    public ProgressBar? mergeBossBloodBar;
    public ProgressBar? monsterBloodBar;

    /// <summary>The boss-time bar.</summary>
    public ProgressBar? tolvaneDefenseBar;
    public GameObject? failBloodEffect;
    public GameObject? changeSceneEffect;
    public GameObject? changeChpterBgEffect;
    public GameObject? coinIcon;
    public GameObject? diamondIcon;
    public GameObject? bossWarningGroup;

    // Windows.
    public GameObject? offlineGoldObj;
    public GameObject? MergeChooseCharMenu;
    public GameObject? tutorialSimpleShowMenu;
    public GameObject? heroUpdateMenu;
    public GameObject? shopUpdateMenu;
    public GameObject? aumulationGetMenu;
    public GameObject? dailyQuestMenu;
    public GameObject? optionMenu;
    public GameObject? mapMenu;
    public GameObject? petMenu;
    public GameObject? abilitySelectMenu;
    public GameObject? abilitySelectNoticeMenu;
    public GameObject? abilityStaticsMenu;
    public GameObject? abilityDesMenu;

    // Board buttons and notices (the board's own fields are in the board part).
    public GameObject? mapNoticeWindow;
    public Sprite? mapNotceHeroUpgradeSprite;
    public GameObject? buyCellWindow;

    // Notices and effects.
    public Sprite[] treasureBoxSprite = Array.Empty<Sprite>();
    public GameObject? treasureBoxUI;
    public GameObject? petShardsEffectUI;
    public GameObject? showUnlockNoticeEffectUI;
    public GameObject? mergeNoticeGroup;

    /// <summary>The unlock pop-ups waiting to be read; only the first is shown.</summary>
    public List<GameObject> unlockShowList = new();

    // Options and extra buttons.
    public Toggle? musicOptionBtn;
    public Toggle? soundOptionBtn;
    public GameObject? extraFuncBtn;
    public GameObject[] extraFuncList = Array.Empty<GameObject>();
    public GameObject? cloudNoticeWindow;
    public GameObject? bgMask;

    // Pop-up windows.
    public GameObject? dailyQuestBonusWindow;
    public int currDailyQuestFinishedIndex;
    public GameObject? autoMergeWindow;
    public GameObject? resetSkillWindow;
    public GameObject? resetSkillBtn;
    public GameObject? petFreeShardsWindow;
    public GameObject? petShardBtn;
    public GameObject? reviveWindow;
    public GameObject? reviveEffect;
    public GameObject? reviveWarningEffect;
    public GameObject? removeAdsBtn;
    public GameObject? BuyItemNoMoneyWindow;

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
    public GameObject? statusBar;
    public GameObject? saveUnreadableNotice;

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
