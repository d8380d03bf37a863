using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>The 24 special abilities of the hero.</summary>
public partial class mergeAbilityController : Component
{
    /// <summary>Recomputes every ability value from the save.</summary>
    public virtual void updateAbilityAttrib()
    {
    }
}
