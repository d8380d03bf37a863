using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Content;

/// <summary>The strict settings of designer data and the translation of serializer errors into ours.</summary>
internal static class StrictJson
{
    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static JsonSerializerOptions Options { get; } = CreateOptions(new DefaultJsonTypeInfoResolver());

    // The strict settings over generated metadata, one per generated source and file type (types the source
    // lacks fall back to reflection). Settings build each type's metadata under one lock of theirs: with one
    // set per file type, files of different types read on several threads do not wait on each other.
    // Held weakly: each file is read once at the start, and the metadata built for it (some 0.4 MB over all
    // the files) is not kept for the whole game.
    private static readonly ConditionalWeakTable<IJsonTypeInfoResolver, ConcurrentDictionary<Type, WeakReference<JsonSerializerOptions>>> WithGenerated = new();

    public static JsonSerializerOptions OptionsOver(IJsonTypeInfoResolver? generated, Type root)
    {
        if (generated == null)
        {
            return Options;
        }
        var held = WithGenerated.GetValue(generated, static _ => new()).GetOrAdd(root, static _ => new(null!));
        lock (held)
        {
            if (!held.TryGetTarget(out var options))
            {
                options = CreateOptions(JsonTypeInfoResolver.Combine(generated, new DefaultJsonTypeInfoResolver()));
                held.SetTarget(options);
            }
            return options;
        }
    }

    public static T Parse<T>(ReadOnlySpan<byte> utf8Json, string sourceName) => Parse<T>(utf8Json, sourceName, Options);

    public static T Parse<T>(ReadOnlySpan<byte> utf8Json, string sourceName, JsonSerializerOptions options)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(utf8Json.ToArray(), DocumentOptions);
        }
        catch (JsonException e)
        {
            var line = (e.LineNumber ?? 0) + 1;
            var column = (e.BytePositionInLine ?? 0) + 1;
            throw new ContentException(sourceName, "$", $"malformed JSON at line {line}, column {column}", e);
        }

        using (document)
        {
            try
            {
                var value = document.RootElement.Deserialize<T>(options);
                return value ?? throw new ContentException(sourceName, "$", $"expected {ContentErrors.Describe(options.GetTypeInfo(typeof(T)))}, got null");
            }
            catch (JsonException e)
            {
                var (path, reason) = ContentErrors.Explain(e, document.RootElement, options.GetTypeInfo(typeof(T)));
                throw new ContentException(sourceName, path, reason, e);
            }
        }
    }

    private static JsonSerializerOptions CreateOptions(IJsonTypeInfoResolver resolver)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            AllowDuplicateProperties = false,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Converters = { new JsonStringEnumConverter() },
            TypeInfoResolver = resolver.WithAddedModifier(RequireMembers),
        };
        options.MakeReadOnly();
        return options;
    }

    // Generated metadata finds a member's attributes by a reflection lookup per member: only types that
    // mark some member optional are asked.
    private static readonly ConcurrentDictionary<Type, bool> OptionalMarks = new();

    private static bool HasOptionalMembers(Type type) => OptionalMarks.GetOrAdd(type, static t =>
    {
        for (var s = t; s != null && s != typeof(object); s = s.BaseType)
        {
            foreach (var m in s.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m is PropertyInfo or FieldInfo && m.IsDefined(typeof(ContentOptionalAttribute), inherit: true))
                {
                    return true;
                }
            }
        }
        return false;
    });

    // Strict by default: a member is optional only when the type says so.
    private static void RequireMembers(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }
        var marked = HasOptionalMembers(info.Type);
        foreach (var property in info.Properties)
        {
            if (property.IsRequired || property.IsExtensionData)
            {
                continue;
            }
            var optional = marked && property.AttributeProvider is MemberInfo member && member.IsDefined(typeof(ContentOptionalAttribute), inherit: true);
            var parameter = property.AssociatedParameter;
            if (parameter is not null)
            {
                optional |= parameter.HasDefaultValue;
            }
            else if (property.Set is null)
            {
                // Read-only and computed members are never read from the file.
                continue;
            }
            property.IsRequired = !optional;
        }
    }
}
