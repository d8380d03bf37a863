using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

public partial class AbilityAttrib
{
    /// <summary>The ability this record is; the weapon-effect cycle picks its look by it.</summary>
    public ABILITY_TYPE type = ABILITY_TYPE.NORMAL_HIT;
}
