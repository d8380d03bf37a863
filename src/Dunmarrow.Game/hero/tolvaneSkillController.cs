using Dunmarrow.Game.model;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The five boost skills (0 to 3 bought and levelled, 4 the auto-merge): their flags, effect objects,
/// durations and cool-downs counted down in 0.1 s steps and copied into the save at every step, the
/// resume after a restart, the surprise starts, the paid reset, the ability missile and the auto-merge scan.
/// </summary>
public partial class tolvaneSkillController : GameComponent
{
    public const int SkillCount = 5;
    public const int AutoMergeSkill = 4;
    public const float TickSeconds = 0.1f;
    public const string DetectTimer = "detectMergeItems";

    /// <summary>The timer names, "skillDurationCounter" and "skillIntervalCounter" with the skill's digit.</summary>
    public static readonly string[] DurationTimers = TimerNames("skillDurationCounter");
    public static readonly string[] IntervalTimers = TimerNames("skillIntervalCounter");

    /// <summary>Shown while skill 0 runs.</summary>
    public GameObject heroSkillEffect1 = null!;

    /// <summary>Shown while skill 2 runs.</summary>
    public GameObject heroSkillEffect3 = null!;

    /// <summary>Shown while skill 3 runs.</summary>
    public GameObject heroSkillEffect4 = null!;

    /// <summary>The air-strike rockets, shown while skill 1 runs.</summary>
    public GameObject[] heroSkillEffectRockets2 = Array.Empty<GameObject>();

    /// <summary>The ability missile, with its children "rocket1" and "explore_ground_missile" (the blast).</summary>
    public GameObject? abilityMissileEffect;

    /// <summary>Auto-merge: the target cell of the pair found last.</summary>
    public GameObject? oneCellChild;

    /// <summary>Auto-merge: the cell whose item flies onto the target.</summary>
    public GameObject? anotherCellChildd;

    public heroBoostSkillState heroBoostStates = new();

    private mergeGameController G => Game ?? throw new InvalidOperationException("The boost skills need the game controller.");

    private mergeUIController H => Hub ?? throw new InvalidOperationException("The boost skills need the interface hub.");

    private gameSaveStatus D =>
        G.gameStutasData?.gameData ?? throw new InvalidOperationException("The boost skills run only with a game loaded.");

    protected override void Awake()
    {
        for (var i = 0; i < SkillCount; i++)
        {
            var skill = i;
            BindTimer(DurationTimers[i], () => skillDurationCounter(skill));
            BindTimer(IntervalTimers[i], () => skillIntervalCounter(skill));
        }
        BindTimer(DetectTimer, detectMergeItems);
    }

    /// <summary>
    /// The cool-downs from the skill levels and the cool-down ability, and the durations with the drop-box
    /// buffs (a restart keeps the bought buffs).
    /// </summary>
    public virtual void initSkillData()
    {
        var data = D;
        var r = 1f;
        if (data.heroUpdateAbilitys[mergeAbilityController.SKILL_INTERVAL_REDUCE].isUnlocked)
        {
            var effect = G.abilityController.abilityAttribs[mergeAbilityController.SKILL_INTERVAL_REDUCE].currEffectValue;
            r = Math.Max(0f, 1f - effect);
        }
        var levels = data.heroGameAttri.heroSkillLvl;
        for (var i = 0; i < levels.Length && i < AutoMergeSkill; i++)
        {
            var cfg = heroBoostSkillParameter[i];
            cfg.updatedInterval = Math.Max(0f, r * (cfg.baseInterval - cfg.reduceCoolDownTimeForUpgrade * levels[i]));
        }
        heroBoostSkillParameter[AutoMergeSkill].updatedInterval = heroBoostSkillParameter[AutoMergeSkill].baseInterval;
        updateSkillDurationStateByAmunitionItem();
        var longest = 0f;
        foreach (var cfg in heroBoostSkillParameter)
        {
            longest = Math.Max(longest, Math.Max(cfg.updatedDuration, cfg.updatedInterval));
        }
        _texts.Prepare(G.dataController, Math.Min(longest, 3600f));
    }

    /// <summary>Every duration from its base and the drop-box buffs: violent lengthens skill 0, fury skill 2.</summary>
    public virtual void updateSkillDurationStateByAmunitionItem()
    {
        var buffs = D.shopAmunitionAttri;
        for (var i = 0; i < heroBoostSkillParameter.Length; i++)
        {
            var cfg = heroBoostSkillParameter[i];
            cfg.updatedDuration = i switch
            {
                0 => cfg.baseDuration + buffs.violentDurationAdd.value,
                2 => cfg.baseDuration + buffs.furyDurationAdd.value,
                _ => cfg.baseDuration,
            };
        }
    }

    /// <summary>True when skill i neither runs nor cools down.</summary>
    public bool isSkillReady(int skill)
    {
        var cfg = heroBoostSkillParameter[skill];
        return !heroBoostStates[skill] && cfg.currDuration <= 0 && cfg.currInterval <= 0;
    }

    /// <summary>Seconds left of the running skill as the save holds them.</summary>
    public float savedDuration(int skill) => skill < AutoMergeSkill ? D.skillDurationLeft[skill] : G.autoMergeDurationLeft;

    /// <summary>Seconds left of the cool-down as the save holds them.</summary>
    public float savedInterval(int skill) => skill < AutoMergeSkill ? D.skillIntervalLeft[skill] : G.autoMergeIntervalLeft;

    private void setSavedDuration(int skill, float value)
    {
        if (skill < AutoMergeSkill)
        {
            D.skillDurationLeft[skill] = value;
        }
        else
        {
            G.autoMergeDurationLeft = value;
        }
    }

    private void setSavedInterval(int skill, float value)
    {
        if (skill < AutoMergeSkill)
        {
            D.skillIntervalLeft[skill] = value;
        }
        else
        {
            G.autoMergeIntervalLeft = value;
        }
    }

    private static string[] TimerNames(string prefix)
    {
        var names = new string[SkillCount];
        for (var i = 0; i < SkillCount; i++)
        {
            names[i] = prefix + (char)('0' + i);
        }
        return names;
    }
}
