namespace Dunmarrow.Bench;

/// <summary>The built desktop program, found next to the bench's source tree, started with the same runtime.</summary>
public static class DesktopProgram
{
    public static string? Find(string config)
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "src", "Dunmarrow.Desktop", "bin", config, "net10.0", "Dunmarrow.Desktop.dll");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    public static ChildRun Run(string dll, IEnumerable<string> args, double? termAfterSeconds = null) =>
        ChildRun.Start("dotnet", [dll, .. args], termAfterSeconds);
}
