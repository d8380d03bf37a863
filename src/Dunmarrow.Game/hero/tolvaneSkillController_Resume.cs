using Dunmarrow.Engine.Services;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// The resume of a cool-down after a restart and the paid reset of all cool-downs.
public partial class tolvaneSkillController
{
    private readonly CountdownTexts _texts = new();

    /// <summary>
    /// Start-up: a skill saved while cooling down goes on with what is left after the time the game was
    /// closed, by the trusted clock; a cool-down that ran out meanwhile is cleared from the save.
    /// </summary>
    public virtual void skillRestartGameContinueInterval(int skill)
    {
        var elapsed = secondsSinceLastSave();
        var saved = savedInterval(skill);
        if (saved > elapsed)
        {
            var cfg = heroBoostSkillParameter[skill];
            H.stopSkill(skill);
            CancelInvoke(DurationTimers[skill]);
            cfg.currInterval = saved - elapsed;
            CancelInvoke(IntervalTimers[skill]);
            InvokeRepeating(IntervalTimers[skill], TickSeconds, TickSeconds);
            if (skill < AutoMergeSkill)
            {
                setFlag(skill, false);
                endAction(skill);
            }
        }
        else
        {
            setSavedInterval(skill, 0);
        }
    }

    public void skillRestartGameContinueInterval0() => skillRestartGameContinueInterval(0);

    public void skillRestartGameContinueInterval1() => skillRestartGameContinueInterval(1);

    public void skillRestartGameContinueInterval2() => skillRestartGameContinueInterval(2);

    public void skillRestartGameContinueInterval3() => skillRestartGameContinueInterval(3);

    public void skillRestartGameContinueInterval4() => skillRestartGameContinueInterval(4);

    /// <summary>Seconds from the last save to now by the trusted clock; a save without a time counts as long ago.</summary>
    private float secondsSinceLastSave() =>
        DateText.TryUnpack(D.currGameSkillOffTime, out var saved) ? (float)(G.TrustedNow - saved).TotalSeconds : float.MaxValue;

    /// <summary>
    /// The paid reset: every cool-down of skills 0 to 3 ends now. A skill still running keeps running (and
    /// cools down after it), and the auto-merge's cool-down is not part of the reset.
    /// </summary>
    public void resetAllSkillInterval()
    {
        for (var i = 0; i < AutoMergeSkill; i++)
        {
            var cfg = heroBoostSkillParameter[i];
            var cooling = cfg.currInterval > 0 || IsInvoking(IntervalTimers[i]);
            cfg.currInterval = 0;
            D.skillIntervalLeft[i] = 0;
            CancelInvoke(IntervalTimers[i]);
            if (cooling && !heroBoostStates[i])
            {
                H.stopSkillInterval(i);
                H.refreshSkillInterval(i, 0f, _texts.Get(G.dataController, 0f));
            }
        }
        G.stats.skillResets++;
    }
}
