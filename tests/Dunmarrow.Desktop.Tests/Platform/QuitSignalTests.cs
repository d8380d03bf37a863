using System.Diagnostics;
using System.Runtime.InteropServices;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game;
using Dunmarrow.Game.scene;
using Dunmarrow.Game.core;

namespace Dunmarrow.Desktop.Tests.Platform;

/// <summary>Ctrl+C or SIGTERM to the running game: it saves as when the window is closed, and exits with 0.</summary>
[Collection(WindowTests.Name)]
public partial class QuitSignalTests
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Dunmarrow.Desktop.dll");

    [DisplayTheory]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGINT", 2)]
    public void A_signal_to_the_window_saves_the_game_and_exits_with_0(string name, int signal)
    {
        DisplayRequired.Check();
        var dir = Directory.CreateTempSubdirectory("dunmarrow-signal").FullName;
        Process? p = null;
        try
        {
            PlayPastTheTutorial(dir);
            var save = Path.Combine(dir, "tolvaneGameDataFile201811.es3");
            Assert.True(File.Exists(save), "the headless game left no save to start from");

            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { Program, "--data-dir", dir, "--lang", "en" })
            {
                psi.ArgumentList.Add(a);
            }
            p = Process.Start(psi)!;
            var mainScene = new TaskCompletionSource();
            p.OutputDataReceived += (_, e) =>
            {
                if (e.Data?.StartsWith("main scene after", StringComparison.Ordinal) == true)
                {
                    mainScene.TrySetResult();
                }
            };
            p.BeginOutputReadLine();
            var stderr = p.StandardError.ReadToEndAsync();
            Assert.True(mainScene.Task.Wait(TimeSpan.FromSeconds(60)), "the window never reached the main scene");
            // The game has read its save and is running; only the quit can write it again.
            File.Delete(save);

            Assert.Equal(0, Kill(p.Id, signal));
            Assert.True(p.WaitForExit(60_000), "the game did not end after " + name);

            Assert.Equal(0, p.ExitCode);
            Assert.True(File.Exists(save), name + " left no save");
            Assert.Contains(name + ": saving and quitting", stderr.Result);
        }
        finally
        {
            // A game left running by a failed check would write into the folder after it is gone.
            if (p is { HasExited: false })
            {
                p.Kill(entireProcessTree: true);
                p.WaitForExit();
            }
            p?.Dispose();
            Directory.Delete(dir, true);
        }
    }

    /// <summary>A first run and its tutorial played headless into the folder, which the quit saves.</summary>
    private static void PlayPastTheTutorial(string dir)
    {
        using var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, DataFolder = dir, Language = "en" });
        FirstRunPath.ToMainScene(host);
        FirstRunPath.PlayThrough(host);
        mergeGameController.Of(host.World)!.finishTutorial();
        host.Step();
        host.Quit();
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
