using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>A boost-skill button (or the auto-merge button) of the battle.</summary>
public sealed class heroSkillBtnAttri
{
    public Button? skillBtn;

    /// <summary>The image whose fill amount shows the cool-down.</summary>
    public Image? skillMask;
    public GameObject? skillIntervalTimer;
    public GameObject? skillDurationTimer;

    /// <summary>The look of the unlocked button.</summary>
    public Sprite? normalSprite;

    /// <summary>The player's name for the skill.</summary>
    public string name = "";

    /// <summary>The lock caption, with a child "lvlUnlock".</summary>
    public GameObject? unlockInfor;
}
