namespace Dunmarrow.Game.Tests.Support;

/// <summary>A data folder that outlives one game (a restart on the same saves), removed when disposed.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("dunmarrow-test-").FullName;

    public static implicit operator string(TempFolder folder) => folder.Path;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone already, or something still holds a file: .ci/run reports what is left.
        }
    }
}
