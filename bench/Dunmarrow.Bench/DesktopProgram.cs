namespace Dunmarrow.Bench;

/// <summary>
/// The desktop program as it is measured: by default published as it ships (ReadyToRun, see its project
/// file) into a folder beside the bench; with --config the plain build found next to the bench's source tree.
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

    /// <summary>Publishes the program (Release, this machine's runtime) and returns its dll; null when that failed.</summary>
    public static string? Publish()
    {
        var project = ProjectFolder();
        if (project == null)
        {
            return null;
        }
        var output = Path.Combine(AppContext.BaseDirectory, "desktop-published");
        Console.WriteLine("publishing the desktop program (Release, ReadyToRun) to " + output);
        if (!ProjectPublish.Run(project, output, ["--self-contained", "false"]))
        {
            return null;
        }
        return Path.Combine(output, "Dunmarrow.Desktop.dll");
    }

    public static ChildRun Run(string dll, IEnumerable<string> args, double? termAfterSeconds = null) =>
        ChildRun.Start("dotnet", [dll, .. args], termAfterSeconds);

    private static string? ProjectFolder() => ProjectPublish.Folder(Path.Combine("src", "Dunmarrow.Desktop"), "Dunmarrow.Desktop.csproj");
}
