namespace Dunmarrow.Desktop.Tests;

/// <summary>A fresh folder in the system's temporary folder, removed with what it holds when disposed.</summary>
internal sealed class TempDir(string prefix) : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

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
