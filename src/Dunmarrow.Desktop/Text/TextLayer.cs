using System.Text.Json;
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Desktop.Text;

/// <summary>
/// The fonts of this run and their glyph atlas. Builds without a window, so tests can check glyph
/// coverage headless. With no font at all it logs one warning and <see cref="HasFonts"/> is false:
/// the renderer then falls back to Raylib's built-in font.
/// </summary>
public sealed class TextLayer : IDisposable
{
    /// <summary>"Level" in each of the game's languages: the first thing every language must show.</summary>
    public static readonly string[] LanguageSamples = ["Level", "关卡", "レベル", "레벨"];

    private readonly List<FontFace> _faces;

    private TextLayer(List<FontFace> faces, GlyphAtlas atlas)
    {
        _faces = faces;
        Atlas = atlas;
    }

    public GlyphAtlas Atlas { get; }

    public bool HasFonts => _faces.Count > 0;

    public IReadOnlyList<FontFace> Faces => _faces;

    public static TextLayer Create(string? language, string? dataFolder, Action<LogLevel, string>? log = null)
    {
        // The language the world will play in, the option's or the system's: it picks the CJK face's Han forms.
        var playing = LanguageService.CodeOf(LanguageService.Decide(language, Environment.GetEnvironmentVariable));
        // Each face is a question to fontconfig and a file to read: the two go side by side.
        var cjk = Task.Run(() => TryOpen(FontLocator.FindCjk(playing), "CJK", log));
        var faces = new List<FontFace>();
        if (TryOpen(FontLocator.FindLatin(), "Latin", log) is { } latin)
        {
            faces.Add(latin);
        }
        if (cjk.GetAwaiter().GetResult() is { } second)
        {
            faces.Add(second);
        }
        if (faces.Count == 0)
        {
            log?.Invoke(LogLevel.Warning, "No TrueType font found on this machine; texts use the built-in font (Latin only).");
        }
        var atlas = new GlyphAtlas(faces, log: log);
        atlas.AddLatin();
        foreach (var s in LanguageSamples)
        {
            atlas.Add(s);
        }
        if (dataFolder != null)
        {
            // Only the texts of the language the world will play in: another one's glyphs bake when first shown.
            foreach (var s in DataStrings(dataFolder, log, playing))
            {
                atlas.Add(s);
            }
        }
        var layer = new TextLayer(faces, atlas);
        layer.ReleaseFontPages();
        return layer;
    }

    /// <summary>
    /// Every string value in the JSON files of a folder (the game's texts live there). Given a
    /// <paramref name="language"/> code, the values kept under another language's code are left out.
    /// </summary>
    public static IEnumerable<string> DataStrings(string folder, Action<LogLevel, string>? log = null, string? language = null)
    {
        var others = new HashSet<string>(StringComparer.Ordinal);
        if (language != null)
        {
            foreach (var l in Enum.GetValues<GameLanguage>())
            {
                others.Add(LanguageService.CodeOf(l));
            }
            others.Remove(language);
        }
        if (!Directory.Exists(folder))
        {
            yield break;
        }
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            JsonDocument? doc = null;
            try
            {
                doc = JsonDocument.Parse(File.ReadAllBytes(file));
            }
            catch (Exception e) when (e is JsonException or IOException)
            {
                log?.Invoke(LogLevel.Warning, $"Skipped '{file}' while gathering glyphs: {e.Message}");
            }
            if (doc == null)
            {
                continue;
            }
            using (doc)
            {
                var stack = new Stack<JsonElement>();
                stack.Push(doc.RootElement);
                while (stack.Count > 0)
                {
                    var e = stack.Pop();
                    switch (e.ValueKind)
                    {
                        case JsonValueKind.String:
                            yield return e.GetString()!;
                            break;
                        case JsonValueKind.Array:
                            foreach (var c in e.EnumerateArray())
                            {
                                stack.Push(c);
                            }
                            break;
                        case JsonValueKind.Object:
                            foreach (var p in e.EnumerateObject())
                            {
                                if (!others.Contains(p.Name))
                                {
                                    stack.Push(p.Value);
                                }
                            }
                            break;
                    }
                }
            }
        }
    }

    /// <summary>Once glyphs are baked, the fonts are not read until the next new one: their pages can go.</summary>
    public void ReleaseFontPages()
    {
        foreach (var f in _faces)
        {
            f.ReleasePages();
        }
    }

    public void Dispose()
    {
        foreach (var f in _faces)
        {
            f.Dispose();
        }
        _faces.Clear();
    }

    private static FontFace? TryOpen(FontFile? file, string role, Action<LogLevel, string>? log)
    {
        if (file == null)
        {
            log?.Invoke(LogLevel.Warning, $"No {role} font found; glyphs fall back to the other faces.");
            return null;
        }
        var face = FontFace.Open(file.Value, out var error);
        if (face == null)
        {
            log?.Invoke(LogLevel.Warning, $"Could not open the {role} font: {error}");
        }
        return face;
    }
}
