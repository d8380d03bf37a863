namespace Dunmarrow.Bench;

/// <summary>
/// The desktop program as it is measured: by default published as it ships (self-contained, its framework
/// trimmed, one ReadyToRun image: see its project file) into a folder beside the bench; with --config the
/// plain build found next to the bench's source tree.
/// </summary>
public static class DesktopProgram
{
    /// <summary>The program named by --program, else the plain build of --config, else the published one.</summary>
    public static string? Choose(BenchArgs opts)
    {
        if (opts.Text("--program") is { } given)
        {
            return given;
        }
        return opts.Text("--config") is { } config ? Find(config) : Publish();
    }

    public static string? Find(string config)
    {
        var project = ProjectFolder();
        var candidate = project == null ? null : Path.Combine(project, "bin", config, "net10.0", "Dunmarrow.Desktop.dll");
        return File.Exists(candidate) ? candidate : null;
    }

    /// <summary>Publishes the program (Release, this machine's runtime) and returns its executable; null when that failed.</summary>
    public static string? Publish()
    {
        var project = ProjectFolder();
        if (project == null)
        {
            return null;
        }
        var output = Path.Combine(AppContext.BaseDirectory, "desktop-published");
        Console.WriteLine("publishing the desktop program (Release, self-contained, trimmed, ReadyToRun composite) to " + output);
        // With the project's own publish settings, as `dotnet publish -r linux-x64` gives it.
        if (!ProjectPublish.Run(project, output, []))
        {
            return null;
        }
        return Path.Combine(output, "Dunmarrow.Desktop");
    }

    /// <summary>Starts <paramref name="program"/>: a dll through the shared runtime, else the executable itself.</summary>
    public static ChildRun Run(string program, IEnumerable<string> args, double? termAfterSeconds = null) =>
        program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)
            ? ChildRun.Start("dotnet", [program, .. args], termAfterSeconds)
            : ChildRun.Start(program, args, termAfterSeconds);

    private static string? ProjectFolder() => ProjectPublish.Folder(Path.Combine("src", "Dunmarrow.Desktop"), "Dunmarrow.Desktop.csproj");
}
