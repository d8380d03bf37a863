using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// What the battle reads of the hero; the combat files hold the handlers the rig's events call.
public partial class tolvaneController
{
    /// <summary>The hero's state in the battle.</summary>
    public HERO_STATUS heroStatus;

    /// <summary>The hero's rig on the same object.</summary>
    public Character heroRig => GameObject.RequireComponent<Character>();
}
