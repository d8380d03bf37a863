using System.Globalization;
using System.Numerics;
using Dunmarrow.Engine.UI;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>The interface hub: every window, the status display and the first-run screens.</summary>
public partial class mergeUIController : Component
{
    // First run.
    public List<GameObject> MergeUIs = new();
    public GameObject? MergeStoryDes;
    public GameObject? MergeStoryFinishBtn;
    public GameObject? MergeChooseCharMenu;
    public GameObject? tutorialSimpleShowMenu;
    public string charMaleSprite = "portrait_male";
    public string charFemaleSprite = "portrait_female";

    /// <summary>The character choice: false male, true female.</summary>
    public bool charChooseSex;

    // Quit window.
    public GameObject? bgMask;
    public GameObject? quitUI;

    // Notice shown when an old save could not be read.
    public GameObject? saveUnreadableNotice;

    // Status display.
    public GameObject? statusBar;
    public Text? moneyText;
    public Text? diamondText;
    public Text? levelText;
    public GameObject? coinIcon;
    public GameObject? diamondIcon;
    public GameObject? removeAdsBtn;

    /// <summary>What the player chose in the options; advertisements silence the game without changing it.</summary>
    public bool isMusicChosenOn = true;
    public bool isSoundChosenOn = true;

    protected static mergeGameController? Game => mergeGameController.Instance;

    /// <summary>Rewrites the whole status display from the game state.</summary>
    public virtual void refreshGameStatusIndicatorUI()
    {
        var game = Game;
        var data = game?.gameStutasData?.gameData;
        if (game == null || data == null)
        {
            return;
        }
        var hero = data.heroGameAttri;
        if (moneyText != null)
        {
            moneyText.Value = game.dataController.changeBigNumToGameStr(hero.moneyNum);
        }
        if (diamondText != null)
        {
            diamondText.Value = game.dataController.changeBigNumToGameStr(hero.diamondNum);
        }
        if (levelText != null)
        {
            levelText.Value = GameContent.Current.Texts["level_wave"]
                .Replace("{0}", data.gameLevel.ToString(CultureInfo.InvariantCulture))
                .Replace("{1}", game.currSubLevel.ToString(CultureInfo.InvariantCulture))
                .Replace("{2}", game.maxChapterSubLevelNum.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The punch on a currency counter when a pickup arrives.</summary>
    public virtual void getMoneyUIEffect(bool isDiamond)
    {
    }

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
