using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.core;

/// <summary>
/// A component of the game: it reaches the game controller, the UI controller and the designer data of
/// its own world, so two games in one process never see each other's.
/// </summary>
public abstract class GameComponent : Component
{
    // The controller found last: it stays this world's controller until it is destroyed (the world's entry
    // changes only then), so the lookup by world runs again only after that, or while there is none.
    private mergeGameController? _game;

    /// <summary>The live game controller of this world, or null before it wakes and after it is gone.</summary>
    protected mergeGameController? Game
    {
        get
        {
            var g = _game;
            if (g is { IsDestroyed: false } && ReferenceEquals(g.World, World))
            {
                return g;
            }
            return _game = mergeGameController.Of(World);
        }
    }

    /// <summary>The UI controller of this world's game, or null.</summary>
    protected mergeUIController? Hub => Game?.UIController;

    /// <summary>The game controller, for components that only live in the main scene with it.</summary>
    protected mergeGameController RequiredGame =>
        Game ?? throw new InvalidOperationException(GameObject.Path + " needs the game controller, which this world does not have.");

    /// <summary>The interface hub, for components that only live in the main scene with it.</summary>
    protected mergeUIController RequiredHub => RequiredGame.UIController;

    /// <summary>The designer data this world was started with.</summary>
    protected GameContent Content => GameContent.Of(World);
}
