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

    public static void Boot(GameWorld world) => Boot(world, GameContentReading.Start(world.Content));

    /// <summary>
    /// Starts reading the designer data beside the program now, on the thread pool, and returns the boot that
    /// finishes with it (once): a host made with it builds its world while the files are read.
    /// </summary>
    public static Action<GameWorld> BootReadingAhead()
    {
        // Even queueing the reads takes a while (the serializer's metadata source is made first): on the pool too.
        var reading = Task.Run(() => GameContentReading.Start(new Engine.Content.ContentLoader(DataDirectory)));
        return world => Boot(world, reading.GetAwaiter().GetResult());
    }

    private static void Boot(GameWorld world, GameContentReading reading)
    {
        reading.Finish(world.Services.Language.Current).attachTo(world);
        world.Scenes.Register(LoadingScene, SceneContent.Building(LoadingSceneBuilder.Build));
        world.Scenes.Register(MainScene, SceneContent.Building(MainSceneBuilder.Build));
        world.Scenes.Load(LoadingScene);
    }
}
