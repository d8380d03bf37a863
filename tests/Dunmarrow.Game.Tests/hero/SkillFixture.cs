using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The real game past its first run, with the skill buttons and timers at hand.</summary>
internal sealed class SkillFixture : IDisposable
{
    public SkillFixture(string? dataFolder = null)
    {
        F = new GameFixture(dataFolder).ThroughFirstRun();
        F.Game.finishTutorial();
        F.Host.Step();
    }

    private SkillFixture(GameFixture f) => F = f;

    /// <summary>A game started again on an existing data folder (a restart); the folder goes with it.</summary>
    public static SkillFixture Restarted(TempFolder dataFolder) => new(new GameFixture(dataFolder).Owning(dataFolder).ToMainScene());

    /// <summary>A game started again on a data folder that stays for a further restart.</summary>
    public static SkillFixture Reopened(string dataFolder) => new(new GameFixture(dataFolder).ToMainScene());

    public void Dispose() => F.Dispose();

    public GameFixture F { get; }

    public mergeGameController Game => F.Game;

    public tolvaneSkillController Skills => Game.heroSkill!;

    public gameSaveStatus Data => Game.gameStutasData!.gameData;

    public heroAttribute Hero => Game.currentHeroAttribute!;

    public heroBoostSkillConfig Cfg(int skill) => Skills.heroBoostSkillParameter[skill];

    public static string Btn(int skill) => "MainCanvas/skillGroup/skillBtn" + skill;

    /// <summary>Unlocks regular skills as their levels would, and lets the buttons take their looks.</summary>
    public SkillFixture Unlock(params int[] skills)
    {
        foreach (var s in skills)
        {
            Hero.isHeroSkillUnlocked[s] = true;
        }
        Game.UIController!.initSkillBtnStatus();
        return this;
    }

    /// <summary>Gives a skill a designer duration and cool-down (no reduction per level) and recomputes.</summary>
    public SkillFixture Times(int skill, float duration, float interval)
    {
        var c = Cfg(skill);
        (c.baseDuration, c.baseInterval, c.reduceCoolDownTimeForUpgrade) = (duration, interval, 0f);
        Skills.initSkillData();
        return this;
    }

    public void Press(int skill) => F.Host.Click(Btn(skill));

    public void Advance(double seconds) => F.Host.Advance(seconds);

    public bool Interactable(int skill) => F.Host.World.Require(Btn(skill)).GetComponent<Button>()!.Interactable;

    public float Mask(int skill) => F.Host.World.Require(Btn(skill) + "/mask").GetComponent<Image>()!.FillAmount;

    public bool IntervalShown(int skill) => F.Host.World.Require(Btn(skill) + "/intervalTimer").ActiveSelf;

    public string IntervalText(int skill) => F.TextAt(Btn(skill) + "/intervalTimer");

    public bool DurationShown(int skill) => F.Host.World.Require(Btn(skill) + "/durationTimer").ActiveSelf;

    public float RunSpeed => F.Host.World.Require("heroGroup/oldman/Animation").GetComponent<Animator>()!.GetFloat("heroRunSpeed");

    /// <summary>The flag the monster's hits read: the skill controller's own, there is no copy.</summary>
    public string? LastSound => (F.Host.World.Audio.Backend as Dunmarrow.Engine.Audio.SilentAudioBackend)?.LastEffect;

    public bool AutoMergePulsing => F.Host.World.Require(Btn(4)).GetComponent<Dunmarrow.Engine.Tweens.TweenAnimation>()!.IsPlaying;

    public bool MonsterSees(int skill) => Game.heroSkill!.heroBoostStates[skill];
}
