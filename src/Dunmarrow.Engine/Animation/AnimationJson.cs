using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Reads and writes clips as JSON (camelCase names, enums as text). Reading is strict: an unknown or
/// missing field is an error naming the source.
/// </summary>
public static class AnimationJson
{
    /// <summary>The options used for clip files; shared so other loaders read clips the same way.</summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>The clip as JSON, in the form <see cref="ReadClip"/> accepts.</summary>
    public static string Write(AnimationClip clip) => JsonSerializer.Serialize(clip.ToData(), Options);

    /// <summary>Several clips as one JSON array.</summary>
    public static string Write(IEnumerable<AnimationClip> clips)
    {
        var list = new List<AnimationClipData>();
        foreach (var c in clips)
        {
            list.Add(c.ToData());
        }
        return JsonSerializer.Serialize(list, Options);
    }

    /// <summary>Reads one clip object.</summary>
    public static AnimationClip ReadClip(string json, string source = "clip")
    {
        var data = Deserialize<AnimationClipData>(json, source);
        return Build(data, source);
    }

    /// <summary>Reads an array of clips, as a clip file of a rig holds them.</summary>
    public static List<AnimationClip> ReadClips(string json, string source = "clips")
    {
        var data = Deserialize<List<AnimationClipData>>(json, source);
        var clips = new List<AnimationClip>(data.Count);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var d in data)
        {
            var clip = Build(d, source);
            if (!names.Add(clip.Name))
            {
                throw new FormatException($"{source}: clip '{clip.Name}' appears twice.");
            }
            clips.Add(clip);
        }
        return clips;
    }

    private static T Deserialize<T>(string json, string source) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new FormatException($"{source}: the file is empty.");
        }
        catch (JsonException e)
        {
            throw new FormatException($"{source}: {e.Message}", e);
        }
    }

    private static AnimationClip Build(AnimationClipData? data, string source)
    {
        if (data is null)
        {
            throw new FormatException($"{source}: a clip entry is null.");
        }
        try
        {
            return AnimationClip.FromData(data);
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            throw new FormatException($"{source}: {e.Message}", e);
        }
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var o = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectRequiredConstructorParameters = true,
            RespectNullableAnnotations = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            WriteIndented = true,
            TypeInfoResolver = JsonTypeInfoResolver.Combine(AnimationJsonContext.Default, new DefaultJsonTypeInfoResolver()),
        };
        o.Converters.Add(new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false));
        o.MakeReadOnly(populateMissingResolver: true);
        return o;
    }
}
