using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>A boost-skill button (or the auto-merge button) of the battle.</summary>
public sealed class heroSkillBtnAttri
{
    public Button? skillBtn;

    /// <summary>The image whose fill amount shows the cool-down.</summary>
    public Image? skillMask;
    public GameObject? skillIntervalTimer;
    public GameObject? skillDurationTimer;

    // The timers' labels, written every 0.1 s step, found once per timer object (a missing one throws).
    private FoundOnce<Text> _intervalText;
    private FoundOnce<Text> _durationText;

    internal Text intervalText =>
        _intervalText.Of(skillIntervalTimer ?? throw new InvalidOperationException("The skill button " + name + " has no cool-down timer."),
            static o => o.RequireComponent<Text>());

    internal Text durationText =>
        _durationText.Of(skillDurationTimer ?? throw new InvalidOperationException("The skill button " + name + " has no duration timer."),
            static o => o.RequireComponent<Text>());

    /// <summary>The look of the unlocked button.</summary>
    public Sprite? normalSprite;

    /// <summary>The player's name for the skill.</summary>
    public string name = "";

    /// <summary>The lock caption, with a child "lvlUnlock".</summary>
    public GameObject? unlockInfor;
}
