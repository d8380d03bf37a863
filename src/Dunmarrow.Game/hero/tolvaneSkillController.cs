using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>The boost skills and auto-merge with their durations and cool-downs.</summary>
public partial class tolvaneSkillController : Component
{
    public virtual void initSkillData()
    {
    }

    /// <summary>Resumes a skill that was running when the game was saved.</summary>
    public virtual void clickRestartGameSkillBtn(int skill)
    {
    }

    /// <summary>Resumes the cool-down of a skill from its saved remaining time.</summary>
    public virtual void skillRestartGameContinueInterval(int skill)
    {
    }

    public void skillRestartGameContinueInterval0() => skillRestartGameContinueInterval(0);

    public void skillRestartGameContinueInterval1() => skillRestartGameContinueInterval(1);

    public void skillRestartGameContinueInterval2() => skillRestartGameContinueInterval(2);

    public void skillRestartGameContinueInterval3() => skillRestartGameContinueInterval(3);

    public void skillRestartGameContinueInterval4() => skillRestartGameContinueInterval(4);
}
