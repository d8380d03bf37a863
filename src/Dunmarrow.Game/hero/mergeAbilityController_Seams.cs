using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

public partial class mergeAbilityController
{
    /// <summary>Index of the ability that shortens the boost skills' cool-downs.</summary>
    public const int SKILL_INTERVAL_REDUCE = 15;

    /// <summary>The 24 ability records, index = ability type.</summary>
    public AbilityAttrib[] abilityAttribs = NewAbilities();

    private static AbilityAttrib[] NewAbilities()
    {
        var a = new AbilityAttrib[24];
        for (var i = 0; i < a.Length; i++)
        {
            a[i] = new AbilityAttrib { type = (ABILITY_TYPE)i };
        }
        return a;
    }
}
