using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

/// <summary>The hero on the battlefield: its look for the chosen sex and its combat loop.</summary>
public partial class tolvaneController : GameComponent, IWiringChecked
{
    /// <summary>True for the female hero (the sex last applied by <see cref="setHeroSex"/>).</summary>
    public bool isFemale;
}
