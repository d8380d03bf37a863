using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Game;

/// <summary>Builds the game into a new world: reads the designer data, registers the scenes and opens the loading scene.</summary>
public static class GameEntry
{
    public const string LoadingScene = "loading";

    public const string MainScene = tolvaneLoadingScene.MainSceneName;

    /// <summary>Folder of the designer data that ships beside the program.</summary>
    public static string DataDirectory => Path.Combine(AppContext.BaseDirectory, "data");

    public static void Boot(GameWorld world)
    {
        GameContent.Load(world.Content, world.Services.Language.Current).attachTo(world);
        world.Scenes.Register(LoadingScene, SceneContent.Building(LoadingSceneBuilder.Build));
        world.Scenes.Register(MainScene, SceneContent.Building(MainSceneBuilder.Build));
        world.Scenes.Load(LoadingScene);
    }
}
