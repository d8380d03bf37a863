using System.Diagnostics;

namespace Dunmarrow.Bench;

/// <summary>Finds a project of this source tree and publishes it for this machine (linux-x64, Release).</summary>
public static class ProjectPublish
{
    /// <summary>The folder of <paramref name="relativeFolder"/> holding <paramref name="projectFile"/>, found upwards from the bench; null when none.</summary>
    public static string? Folder(string relativeFolder, string projectFile)
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, relativeFolder);
            if (File.Exists(Path.Combine(candidate, projectFile)))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>Runs `dotnet publish` of <paramref name="project"/> into <paramref name="output"/> with the options given; false (its output told) when it failed.</summary>
    public static bool Run(string project, string output, IEnumerable<string> options)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in (string[])["publish", project, "-c", "Release", "-r", "linux-x64", .. options, "-o", output, "-v", "quiet", "-nologo"])
        {
            psi.ArgumentList.Add(a);
        }
        using var p = Process.Start(psi)!;
        var said = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            Console.Error.WriteLine(said);
            return false;
        }
        return true;
    }
}
