using System.Reflection;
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

    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static T Parse<T>(ReadOnlySpan<byte> utf8Json, string sourceName)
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
                var value = document.RootElement.Deserialize<T>(Options);
                return value ?? throw new ContentException(sourceName, "$", $"expected {ContentErrors.Describe(Options.GetTypeInfo(typeof(T)))}, got null");
            }
            catch (JsonException e)
            {
                var (path, reason) = ContentErrors.Explain(e, document.RootElement, Options.GetTypeInfo(typeof(T)));
                throw new ContentException(sourceName, path, reason, e);
            }
        }
    }

    private static JsonSerializerOptions CreateOptions()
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
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireMembers } },
        };
        options.MakeReadOnly();
        return options;
    }

    // Strict by default: a member is optional only when the type says so.
    private static void RequireMembers(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }
        foreach (var property in info.Properties)
        {
            if (property.IsRequired || property.IsExtensionData)
            {
                continue;
            }
            var optional = property.AttributeProvider is MemberInfo member && member.IsDefined(typeof(ContentOptionalAttribute), inherit: true);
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
