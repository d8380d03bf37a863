using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Storage;

/// <summary>A fresh data folder per test; each world made from it sees the same files.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = Directory.CreateTempSubdirectory("dunmarrow-test-").FullName;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public GameWorld NewWorld() => new(new WorldOptions { DataFolder = Path });

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
