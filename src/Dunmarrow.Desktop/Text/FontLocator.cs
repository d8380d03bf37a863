namespace Dunmarrow.Desktop.Text;

/// <summary>
/// Finds the Latin and CJK faces on this machine: fontconfig first, then the usual font folders.
/// The CJK face follows the language so each one gets its own Han forms.
/// </summary>
public static class FontLocator
{
    private static readonly string[] Folders =
    [
        "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts", "/Library/Fonts", @"C:\Windows\Fonts",
    ];

    public static string CjkFamily(string? language) => language switch
    {
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        _ => "Noto Sans CJK SC",
    };

    public static FontFile? FindLatin() =>
        Match("DejaVu Sans", "dejavu") ?? Scan("DejaVuSans.ttf", 0) ?? Scan("NotoSans-Regular.ttf", 0) ?? Scan("arial.ttf", 0);

    public static FontFile? FindCjk(string? language)
    {
        var family = CjkFamily(language);
        // In Noto's collection the faces run JP, KR, SC, TC, HK.
        var index = language switch { "ja" => 0, "ko" => 1, _ => 2 };
        return Match(family, "cjk") ?? Scan("NotoSansCJK-Regular.ttc", index) ?? Scan("NotoSansCJKsc-Regular.otf", 0)
            ?? Scan("DroidSansFallbackFull.ttf", 0);
    }

    /// <summary>How long the font tool may take before start-up goes on without it.</summary>
    public static readonly TimeSpan ToolTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Asks fontconfig; accepts only an answer whose file name contains <paramref name="mustContain"/>
    /// (fontconfig answers every question with some font, even when the family is absent).</summary>
    private static FontFile? Match(string family, string mustContain)
    {
        var output = RunTool("fc-match", ["-f", "%{file}\n%{index}", family], ToolTimeout);
        if (output == null)
        {
            return null;
        }
        var lines = output.Split('\n');
        if (lines.Length < 1 || !File.Exists(lines[0])
            || !Path.GetFileName(lines[0]).Contains(mustContain, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }
        var index = lines.Length > 1 && int.TryParse(lines[1], out var i) ? i : 0;
        return new FontFile(lines[0], index);
    }

    /// <summary>
    /// The standard output of <paramref name="tool"/>, read within <paramref name="timeout"/>; null when the
    /// tool is missing, fails or takes longer (it is then ended, so a hung tool cannot hang the start).
    /// </summary>
    internal static string? RunTool(string tool, IReadOnlyList<string> args, TimeSpan timeout) => ToolRun.Output(tool, args, timeout);

    private static FontFile? Scan(string fileName, int index)
    {
        foreach (var folder in Folders)
        {
            if (!Directory.Exists(folder))
            {
                continue;
            }
            try
            {
                foreach (var f in Directory.EnumerateFiles(folder, fileName, SearchOption.AllDirectories))
                {
                    return new FontFile(f, index);
                }
            }
            catch (Exception e) when (e is UnauthorizedAccessException or IOException)
            {
            }
        }
        return null;
    }
}
