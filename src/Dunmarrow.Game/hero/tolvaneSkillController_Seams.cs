namespace Dunmarrow.Game.hero;

public partial class tolvaneSkillController
{
    /// <summary>The four boost skills and auto-merge (index = skill button).</summary>
    public heroBoostSkillConfig[] heroBoostSkillParameter = NewSkills();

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
