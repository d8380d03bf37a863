using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game;

/// <summary>Builds the game into a new world: registers its scenes and opens the first one.</summary>
public static class GameEntry
{
    public const string LoadingScene = "loading";

    /// <summary>Folder of the designer data that ships beside the program.</summary>
    public static string DataDirectory => Path.Combine(AppContext.BaseDirectory, "data");

    public static void Boot(GameWorld world)
    {
        world.Scenes.Register(LoadingScene, w => _ = new GameObject(w, "LoadingRoot"));
        world.Scenes.Load(LoadingScene);
    }
}
