using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Services;

/// <summary>A fresh data folder for one test, removed afterwards, and worlds started on it.</summary>
public sealed class ServiceWorld : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("dunmarrow-services-").FullName;

    /// <summary>Starts a headless world on the folder, as a restart of the game would.</summary>
    public GameWorld Start(PlatformServices? platform = null, string? language = null) =>
        new(new WorldOptions { DataFolder = Folder, Platform = platform ?? new PlatformServices(), Language = language });

    public static void Step(GameWorld world, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            world.RunFrame(GameHost.FixedStep, InputFrame.None);
        }
    }

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
