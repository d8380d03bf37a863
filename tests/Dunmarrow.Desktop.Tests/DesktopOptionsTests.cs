/*
 * Pins down how the command line and the environment become DesktopOptions, and which lines are
 * refused. Parse and DefaultDataDir take the environment as a function, so the cases feed them
 * fixed variables and do not depend on the machine.
 */
namespace Dunmarrow.Desktop.Tests;

public class DesktopOptionsTests
{
    /// <summary>
    /// Only HOME is set, so without --data-dir the expected folder is .local/share/dunmarrow under
    /// it.
    /// </summary>
    private static string? Env(string name) => name switch { "HOME" => "/home/p", _ => null };

    /// <summary>
    /// Languages match in any case and come back in their listed spelling, zh-hans as zh-Hans.
    /// Frames is 1 with a screenshot and no count, 0 without a screenshot, and refused on its own.
    /// An option is not taken as another's value, as in "--data-dir --lang en".
    /// </summary>
    [Theory]
    [InlineData("", 0, null, "/home/p/.local/share/dunmarrow", null, 0)]
    [InlineData("--lang ja", 0, "ja", "/home/p/.local/share/dunmarrow", null, 0)]
    [InlineData("--lang zh-Hans --data-dir /tmp/d", 0, "zh-Hans", "/tmp/d", null, 0)]
    [InlineData("--lang zh-hans", 0, "zh-Hans", "/home/p/.local/share/dunmarrow", null, 0)]
    [InlineData("--lang EN", 0, "en", "/home/p/.local/share/dunmarrow", null, 0)]
    [InlineData("--lang Ko", 0, "ko", "/home/p/.local/share/dunmarrow", null, 0)]
    [InlineData("--screenshot a.png --frames 30", 0, null, "/home/p/.local/share/dunmarrow", "a.png", 30)]
    [InlineData("--screenshot a.png", 0, null, "/home/p/.local/share/dunmarrow", "a.png", 1)]
    [InlineData("--bogus", 2, null, "", null, 0)]
    [InlineData("--lang fr", 2, null, "", null, 0)]
    [InlineData("--lang", 2, null, "", null, 0)]
    [InlineData("--data-dir --lang en", 2, null, "", null, 0)]
    [InlineData("--screenshot a.png --frames 0", 2, null, "", null, 0)]
    [InlineData("--screenshot a.png --frames x", 2, null, "", null, 0)]
    [InlineData("--frames 5", 2, null, "", null, 0)]
    [InlineData("--scene nowhere", 2, null, "", null, 0)]
    [InlineData("--gallery", 2, null, "", null, 0)]
    [InlineData("--gallery out --screenshot a.png", 2, null, "", null, 0)]
    public void Parses_the_line_or_says_what_is_wrong(string line, int exit, string? lang, string dataDir, string? shot, int frames)
    {
        // Dropping empty entries turns the empty line into no arguments at all, not one empty
        // argument.
        var o = DesktopOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), Env);

        Assert.Equal(exit, o.ExitCode);
        if (exit == 0)
        {
            Assert.Null(o.Error);
            Assert.Equal(lang, o.Language);
            Assert.Equal(dataDir, o.DataDir);
            Assert.Equal(shot, o.ScreenshotPath);
            Assert.Equal(frames, o.Frames);
        }
        else
        {
            // A refused line needs exit code 2 and some message; the remaining columns are not
            // compared.
            Assert.False(string.IsNullOrEmpty(o.Error));
        }
    }

    [Fact]
    public void Help_and_the_data_folder_of_the_environment()
    {
        Assert.True(DesktopOptions.Parse(["--help"], Env).ShowHelp);
        // Both variables are answered here, so XDG_DATA_HOME goes before HOME.
        Assert.Equal("/x/dunmarrow", DesktopOptions.DefaultDataDir(n => n == "XDG_DATA_HOME" ? "/x" : "/home/p"));
        Assert.Equal("showcase", DesktopOptions.Parse(["--scene", "showcase"], Env).Scene);
        var gallery = DesktopOptions.Parse(["--gallery", "out", "--lang", "JA"], Env);
        Assert.Equal(("out", "ja"), (gallery.GalleryDir, gallery.Language));
        Assert.Null(DesktopOptions.Parse([], Env).GalleryDir);
    }

    /// <summary>
    /// An empty or relative value falls back to HOME, and so does "~/data", since the tilde is not
    /// expanded.
    /// </summary>
    [Theory]
    [InlineData("/x", "/x/dunmarrow")]
    [InlineData("", "/home/p/.local/share/dunmarrow")]
    [InlineData("relative/data", "/home/p/.local/share/dunmarrow")]
    [InlineData("./data", "/home/p/.local/share/dunmarrow")]
    [InlineData("~/data", "/home/p/.local/share/dunmarrow")]
    public void Only_an_absolute_XDG_DATA_HOME_is_used(string xdg, string expected) =>
        Assert.Equal(expected, DesktopOptions.DefaultDataDir(n => n == "XDG_DATA_HOME" ? xdg : n == "HOME" ? "/home/p" : null));
}
