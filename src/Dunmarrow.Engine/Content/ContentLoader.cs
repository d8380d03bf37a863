using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Content;

/// <summary>
/// Reads designer data files strictly, into records or classes with public properties or fields:
/// a field in the file that the type lacks, a member the file lacks, a value of the wrong kind, a null
/// where the type does not allow one and malformed JSON are all a <see cref="ContentException"/> naming
/// the file and the field. Every member is required unless it is marked <see cref="ContentOptionalAttribute"/>
/// or is a constructor parameter with a default value. Comments and trailing commas are allowed; enums are
/// written by name (or number).
/// </summary>
public sealed class ContentLoader
{
    internal ContentLoader(GameWorld world) => World = world;

    /// <summary>A loader outside any world (tools, tests), reading from <paramref name="dataFolder"/>.</summary>
    public ContentLoader(string dataFolder) => DataFolder = dataFolder;

    /// <summary>The world the loader belongs to; null for a loader made for tools and tests.</summary>
    public GameWorld? World { get; }

    /// <summary>Where relative names are looked up; by default the "data" folder beside the program.</summary>
    public string DataFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The strict serializer settings every load uses.</summary>
    public static JsonSerializerOptions SerializerOptions => StrictJson.Options;

    /// <summary>
    /// Source-generated metadata (a serializer context) for the types this loader reads: the same strict
    /// rules, without building the metadata by reflection at start-up. Types it lacks are read by reflection.
    /// </summary>
    public IJsonTypeInfoResolver? Generated { get; set; }

    /// <summary>Reads <paramref name="file"/> (a name inside <see cref="DataFolder"/> or a full path) as <typeparamref name="T"/>.</summary>
    /// <exception cref="ContentException">The file is missing, malformed or does not fit <typeparamref name="T"/>.</exception>
    public T Load<T>(string file)
    {
        var path = Path.IsPathRooted(file) ? file : Path.Combine(DataFolder, file);
        var shown = DisplayName(path);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(shown, "$", e is FileNotFoundException or DirectoryNotFoundException ? "file not found" : e.Message, e);
        }
        return StrictJson.Parse<T>(bytes, shown, StrictJson.OptionsOver(Generated, typeof(T)));
    }

    /// <summary>Reads JSON text already in memory; <paramref name="sourceName"/> is the file named in errors.</summary>
    public static T Parse<T>(ReadOnlySpan<byte> utf8Json, string sourceName) => StrictJson.Parse<T>(utf8Json, sourceName);

    /// <summary>Reads <paramref name="json"/> strictly; <paramref name="sourceName"/> names it in errors.</summary>
    public static T Parse<T>(string json, string sourceName) => StrictJson.Parse<T>(System.Text.Encoding.UTF8.GetBytes(json), sourceName);

    private string DisplayName(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataFolder));
        var parent = Path.GetDirectoryName(folder);
        if (parent is null || !full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return path;
        }
        return Path.GetRelativePath(parent, full).Replace(Path.DirectorySeparatorChar, '/');
    }
}
