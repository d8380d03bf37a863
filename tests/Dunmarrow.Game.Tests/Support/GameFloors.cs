using System.Text;
using System.Text.RegularExpressions;

namespace Dunmarrow.Game.Tests.Support;

/// <summary>
/// Reads the game's sources and reports every reference that runs up the floors: model/ at the bottom,
/// kit/ on it, the controllers on kit/, scene/ (and the entry at the root) on top.
/// </summary>
public static partial class GameFloors
{
    public static readonly string[] Controllers = { "core", "board", "hero", "monsters", "ui", "economy", "services" };

    /// <summary>The floor of a folder of the game, or null for a folder no floor holds.</summary>
    public static int? FloorOf(string folder) => folder switch
    {
        "model" => 1,
        "kit" => 2,
        "" or "scene" => 4,
        _ when Array.IndexOf(Controllers, folder) >= 0 => 3,
        _ => null,
    };

    /// <summary>May a file in <paramref name="from"/> name something of <paramref name="to"/>?</summary>
    public static bool MayUse(string from, string to)
    {
        if (from == to)
        {
            return true;
        }
        var a = FloorOf(from);
        var b = FloorOf(to);
        // The controllers reach one another, as do the scene and the entry; model/ and kit/ stay one-way.
        return a != null && b != null && (b < a || (a == b && a >= 3));
    }

    /// <summary>Folder of the project's source tree, found from the test's output folder.</summary>
    public static string GameSourceFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Dunmarrow.slnx")))
        {
            dir = dir.Parent;
        }
        return dir == null
            ? throw new InvalidOperationException("No Dunmarrow.slnx above " + AppContext.BaseDirectory)
            : Path.Combine(dir.FullName, "src", "Dunmarrow.Game");
    }

    /// <summary>Every game source file with its folder (empty for the project's root).</summary>
    public static IEnumerable<(string Folder, string Path)> SourceFiles(string root)
    {
        foreach (var path in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (rel.StartsWith("bin/", StringComparison.Ordinal) || rel.StartsWith("obj/", StringComparison.Ordinal))
            {
                continue;
            }
            var slash = rel.IndexOf('/');
            yield return (slash < 0 ? "" : rel[..slash], path);
        }
    }

    /// <summary>The type names each folder declares (one type per file, partials as Type_Concern.cs).</summary>
    public static Dictionary<string, HashSet<string>> TypesByFolder(string root)
    {
        var types = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var (folder, path) in SourceFiles(root))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var cut = name.IndexOf('_', 1);
            // Design names such as EQUIPMENT_CLASS keep their underscores; a partial's concern starts upper-case after one.
            if (cut > 0 && !name.All(c => char.IsUpper(c) || c == '_' || char.IsDigit(c)))
            {
                name = name[..cut];
            }
            if (!types.TryGetValue(folder, out var set))
            {
                types[folder] = set = new HashSet<string>(StringComparer.Ordinal);
            }
            set.Add(name);
        }
        return types;
    }

    /// <summary>The folders of the game one file's code names: namespaces in using lines and qualified names.</summary>
    public static SortedSet<string> FoldersNamed(string source, string ownFolder, IReadOnlyDictionary<string, HashSet<string>> types)
    {
        var code = CodeOnly(source);
        var named = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Match m in FullName().Matches(code))
        {
            named.Add(m.Groups[1].Value);
        }
        // Inside Dunmarrow.Game.x a sibling is reachable as core.Type without the root.
        foreach (Match m in ShortName().Matches(code))
        {
            var folder = m.Groups[1].Value;
            if (folder != ownFolder && types.TryGetValue(folder, out var set) && set.Contains(m.Groups[2].Value))
            {
                named.Add(folder);
            }
        }
        named.Remove(ownFolder);
        return named;
    }

    /// <summary>The text with comments, strings and characters blanked, so only code is read.</summary>
    public static string CodeOnly(string s)
    {
        var sb = new StringBuilder(s.Length);
        var i = 0;
        while (i < s.Length)
        {
            if (s[i] == '/' && i + 1 < s.Length && s[i + 1] == '/')
            {
                while (i < s.Length && s[i] != '\n')
                {
                    i++;
                }
            }
            else if (s[i] == '/' && i + 1 < s.Length && s[i + 1] == '*')
            {
                var end = s.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? s.Length : end + 2;
            }
            else if (s[i] == '"' || s[i] == '\'')
            {
                var verbatim = i > 0 && s[i - 1] == '@';
                var quote = s[i++];
                while (i < s.Length && s[i] != quote)
                {
                    i += !verbatim && s[i] == '\\' ? 2 : 1;
                }
                i++;
                sb.Append(' ');
            }
            else
            {
                sb.Append(s[i++]);
            }
        }
        return sb.ToString();
    }

    [GeneratedRegex(@"\bDunmarrow\s*\.\s*Game\s*\.\s*(\w+)")]
    private static partial Regex FullName();

    [GeneratedRegex(@"(?<![\w.])(\w+)\s*\.\s*(\w+)")]
    private static partial Regex ShortName();
}
