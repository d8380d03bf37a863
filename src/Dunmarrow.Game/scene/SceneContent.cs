using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The data of the scene being built, for the small helpers that take no world (<see cref="Ui.T"/>):
/// set from the world for the length of one scene build and gone after it.
/// </summary>
public static class SceneContent
{
    private static readonly AsyncLocal<GameContent?> s_building = new();

    /// <summary>The data of the world whose scene is being built.</summary>
    public static GameContent Current => s_building.Value ?? throw new InvalidOperationException("No scene is being built.");

    /// <summary>Wraps a scene's builder so its helpers read the data of the world it builds into.</summary>
    public static Action<GameWorld> Building(Action<GameWorld> build) => world =>
    {
        var outer = s_building.Value;
        s_building.Value = GameContent.Of(world);
        try
        {
            build(world);
        }
        finally
        {
            s_building.Value = outer;
        }
    };
}
