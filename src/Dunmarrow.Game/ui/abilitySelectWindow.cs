using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>The ability choice window: opening it starts the roll of its three slots.</summary>
public sealed class abilitySelectWindow : GameComponent
{
    protected override void OnEnable()
    {
        var abilities = RequiredGame.abilityController;
        abilities.startRollablity();
    }
}
