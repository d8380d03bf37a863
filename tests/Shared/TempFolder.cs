namespace Dunmarrow.Tests.Support;

/// <summary>
/// A fresh folder in the system's temporary folder (a data folder that may outlive one game, for a restart
/// on the same saves), removed with what it holds when disposed.
/// </summary>
public sealed class TempFolder(string prefix = "dunmarrow-test-") : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public static implicit operator string(TempFolder folder) => folder.Path;

    public string File(string name) => System.IO.Path.Combine(Path, name);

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
