using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>The ability choice window: opening it starts the roll of its three slots.</summary>
public sealed class abilitySelectWindow : GameComponent
{
    protected override void OnEnable()
    {
        var abilities = Game?.abilityController ?? throw new InvalidOperationException("The ability window needs the game's ability controller.");
        abilities.startRollablity();
    }
}
