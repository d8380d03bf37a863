namespace Dunmarrow.Game.hero;

public partial class tolvaneSkillController
{
    /// <summary>The four boost skills and auto-merge (index = skill button).</summary>
    public heroBoostSkillConfig[] heroBoostSkillParameter = NewSkills();

    /// <summary>A skill's factor (its <c>baseValue</c>) while it runs, else 1.</summary>
    public float skillFactor(int skill) => heroBoostStates[skill] ? heroBoostSkillParameter[skill].baseValue : 1f;

    private static heroBoostSkillConfig[] NewSkills()
    {
        var a = new heroBoostSkillConfig[5];
        for (var i = 0; i < a.Length; i++)
        {
            a[i] = new heroBoostSkillConfig();
        }
        return a;
    }
}
