namespace Dunmarrow.Game.hero;

// Starting a skill, its 0.1 s steps, its end and the end of its cool-down.
public partial class tolvaneSkillController
{
    /// <summary>A skill button 0 to 3: starts the skill when it is unlocked and ready.</summary>
    public void clickSkillBtn(int skill)
    {
        var game = G;
        game.playSoundEffect(game.SoundNormalButton);
        if (skill is < 0 or >= AutoMergeSkill || !D.heroGameAttri.isHeroSkillUnlocked[skill])
        {
            return;
        }
        // The button is not pressable while the skill runs or cools; a press that gets here anyway changes nothing.
        if (!isSkillReady(skill))
        {
            return;
        }
        runSkill(skill, heroBoostSkillParameter[skill].updatedDuration, resumed: false);
    }

    /// <summary>A surprise gift's start of skill 0 or 2: no unlock needed, and it cuts short a cool-down.</summary>
    public void clickSurpriseSkillBtn(int skill)
    {
        var game = G;
        game.playSoundEffect(game.SoundNormalButton);
        if (skill is < 0 or >= AutoMergeSkill)
        {
            return;
        }
        runSkill(skill, heroBoostSkillParameter[skill].updatedDuration, resumed: false);
    }

    /// <summary>Starts the auto-merge (paid with diamonds or a video): the board is scanned at once.</summary>
    public void clickAutoMerge()
    {
        var game = G;
        game.playSoundEffect(game.SoundNormalButton);
        if (!isSkillReady(AutoMergeSkill))
        {
            return;
        }
        runSkill(AutoMergeSkill, heroBoostSkillParameter[AutoMergeSkill].updatedDuration, resumed: false);
    }

    /// <summary>Start-up: a skill saved while running goes on with the time it had left.</summary>
    public virtual void clickRestartGameSkillBtn(int skill)
    {
        if (skill == AutoMergeSkill)
        {
            H.completeAutoMergeTween();
        }
        runSkill(skill, savedDuration(skill), resumed: true);
    }

    private void runSkill(int skill, float duration, bool resumed)
    {
        var cfg = heroBoostSkillParameter[skill];
        // A start never leaves a second timer of the same name running.
        CancelInvoke(DurationTimers[skill]);
        cfg.currDuration = duration;
        H.startSkill(skill);
        setFlag(skill, true);
        startAction(skill);
        if (skill is 0 or 2 && surpriseFlag(skill))
        {
            CancelInvoke(IntervalTimers[skill]);
            cfg.currDuration = (float)G.surpriseController!.surpriseMenuAttris.currSurpriseValue;
            cfg.currInterval = 0;
            if (!resumed)
            {
                setSavedInterval(skill, 0);
            }
            H.resetSurpriseSkill(skill);
        }
        G.stats.skillsStarted[skill]++;
        setSavedDuration(skill, Math.Max(0f, cfg.currDuration));
        if (cfg.currDuration <= 0)
        {
            // A skill with no time at all ends at once instead of waiting on a timer that never counts.
            cfg.currDuration = 0;
            endDuration(skill);
            return;
        }
        InvokeRepeating(DurationTimers[skill], TickSeconds, TickSeconds);
    }

    public void skillDurationCounter0() => skillDurationCounter(0);

    public void skillDurationCounter1() => skillDurationCounter(1);

    public void skillDurationCounter2() => skillDurationCounter(2);

    public void skillDurationCounter3() => skillDurationCounter(3);

    public void skillDurationCounter4() => skillDurationCounter(4);

    public void skillIntervalCounter0() => skillIntervalCounter(0);

    public void skillIntervalCounter1() => skillIntervalCounter(1);

    public void skillIntervalCounter2() => skillIntervalCounter(2);

    public void skillIntervalCounter3() => skillIntervalCounter(3);

    public void skillIntervalCounter4() => skillIntervalCounter(4);

    private void skillDurationCounter(int skill)
    {
        var cfg = heroBoostSkillParameter[skill];
        if (cfg.currDuration <= 0)
        {
            return;
        }
        cfg.currDuration -= TickSeconds;
        if (cfg.currDuration <= 0)
        {
            cfg.currDuration = 0;
        }
        setSavedDuration(skill, cfg.currDuration);
        if (cfg.currDuration == 0)
        {
            endDuration(skill);
        }
        if (skill == AutoMergeSkill)
        {
            H.refreshSkillDuration(AutoMergeSkill, _texts.Get(G.dataController, savedDuration(AutoMergeSkill)));
        }
    }

    private void endDuration(int skill)
    {
        var cfg = heroBoostSkillParameter[skill];
        H.stopSkill(skill);
        CancelInvoke(DurationTimers[skill]);
        setFlag(skill, false);
        endAction(skill);
        cfg.currInterval = Math.Max(0f, cfg.updatedInterval);
        setSavedInterval(skill, cfg.currInterval);
        if (cfg.currInterval <= 0)
        {
            // No cool-down at all (levels and ability can cut it to nothing): the button is free at once.
            finishInterval(skill);
            return;
        }
        CancelInvoke(IntervalTimers[skill]);
        InvokeRepeating(IntervalTimers[skill], TickSeconds, TickSeconds);
    }

    private void skillIntervalCounter(int skill)
    {
        var cfg = heroBoostSkillParameter[skill];
        if (cfg.currInterval <= 0)
        {
            return;
        }
        cfg.currInterval -= TickSeconds;
        if (cfg.currInterval <= 0)
        {
            cfg.currInterval = 0;
        }
        setSavedInterval(skill, cfg.currInterval);
        if (cfg.currInterval == 0)
        {
            finishInterval(skill);
        }
        H.refreshSkillInterval(skill, fillOf(cfg), _texts.Get(G.dataController, cfg.currInterval));
    }

    private void finishInterval(int skill)
    {
        heroBoostSkillParameter[skill].currInterval = 0;
        setSavedInterval(skill, 0);
        CancelInvoke(IntervalTimers[skill]);
        H.stopSkillInterval(skill);
        if (skill == AutoMergeSkill)
        {
            H.restartAutoMergeTween();
        }
    }

    private static float fillOf(heroBoostSkillConfig cfg) => cfg.updatedInterval > 0 ? cfg.currInterval / cfg.updatedInterval : 0f;
}
