/*
 * Turns a serializer exception into a path and a reason for the ContentException that
 * StrictJson.Parse throws. Explain follows the error path through the parsed document and the type
 * metadata side by side and returns the first cause it recognises: a repeated field, an unknown
 * field, missing required members, then a value of the wrong kind. Where neither walk gives an
 * answer, the serializer's own message is used. The document must still be open, because the
 * elements read from it.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Content;

/// <summary>Works out, from the serializer's error path, which field of the file is wrong and how.</summary>
internal static class ContentErrors
{
    public static (string Path, string Reason) Explain(JsonException error, JsonElement root, JsonTypeInfo rootType)
    {
        var path = error.Path ?? "$";
        var segments = JsonPathSegments.Split(path);
        var element = (JsonElement?)root;
        var type = rootType;
        for (var i = 0; i < segments.Count; i++)
        {
            var segment = segments[i];
            // Checked before stepping, since TryGetProperty picks just one of the duplicates and
            // would hide the repetition.
            if (segment.Name is { } member && CountOf(element, member) > 1)
            {
                return (path, $"field '{member}' appears more than once");
            }
            element = Step(element, segment);
            var next = StepType(type, segment);
            // The type walk ends where the type has no such step. A name that an object type lacks
            // is an unknown field; any other mismatch, such as an index into an object type,
            // leaves only the serializer's text.
            if (next is null)
            {
                if (segment.Name is not null && type.Kind == JsonTypeInfoKind.Object)
                {
                    return (path, $"unknown field '{segment.Name}' (not a member of {type.Type.Name})");
                }
                return (path, Fallback(error));
            }
            type = next;
        }

        // Comes before the comparison of kinds, which could only say that an object was found
        // where one was expected. If the object at $.equip[3] lacks price and name, in that order,
        // the path becomes $.equip[3].price and the reason lists name as also missing.
        if (element is { ValueKind: JsonValueKind.Object } obj && type.Kind == JsonTypeInfoKind.Object)
        {
            var missing = MissingRequired(obj, type);
            if (missing.Count > 0)
            {
                var reason = missing.Count == 1 ? "missing field" : $"missing field (also missing: {string.Join(", ", missing.Skip(1))})";
                return (JsonPathSegments.Append(path, missing[0]), reason);
            }
        }
        // A null element means the path leads to something the document does not hold, so there is
        // no value to describe.
        if (element is { } actual)
        {
            return (path, $"expected {Describe(type)}, got {Describe(actual)}");
        }
        return (path, Fallback(error));
    }

    public static string Describe(JsonTypeInfo info)
    {
        // An int? is described as an int. Enums are handled before the switch because GetTypeCode
        // reports their underlying integer type.
        var type = Nullable.GetUnderlyingType(info.Type) ?? info.Type;
        if (type.IsEnum)
        {
            return "one of " + string.Join(", ", Enum.GetNames(type));
        }
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.String or TypeCode.Char => "a string",
            TypeCode.Byte or TypeCode.SByte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32
                or TypeCode.Int64 or TypeCode.UInt64 => "an integer" + RangeOf(type),
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
            _ => info.Kind switch
            {
                JsonTypeInfoKind.Enumerable => "an array",
                JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary => "an object",
                _ => "a " + type.Name,
            },
        };
    }

    /// <summary>
    /// Gives the type's name, not its limits: a byte reads "an integer (Byte)", an int just "an
    /// integer".
    /// </summary>
    private static string RangeOf(Type type) => type == typeof(int) || type == typeof(long) ? "" : $" ({type.Name})";

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => element.ValueKind.ToString(),
    };

    private static int CountOf(JsonElement? element, string name)
    {
        var count = 0;
        if (element is { ValueKind: JsonValueKind.Object } obj)
        {
            foreach (var property in obj.EnumerateObject())
            {
                count += property.NameEquals(name) ? 1 : 0;
            }
        }
        return count;
    }

    private static JsonElement? Step(JsonElement? element, JsonPathSegments.Segment segment)
    {
        // Once lost, the element stays null while the type walk goes on, so an unknown field
        // further down can still be named.
        if (element is not { } e)
        {
            return null;
        }
        if (segment.Name is { } name)
        {
            return e.ValueKind == JsonValueKind.Object && e.TryGetProperty(name, out var child) ? child : null;
        }
        return e.ValueKind == JsonValueKind.Array && segment.Index < e.GetArrayLength() ? e[segment.Index] : null;
    }

    private static JsonTypeInfo? StepType(JsonTypeInfo type, JsonPathSegments.Segment segment)
    {
        var options = type.Options;
        switch (type.Kind)
        {
            case JsonTypeInfoKind.Object when segment.Name is { } name:
                foreach (var property in type.Properties)
                {
                    if (property.Name == name)
                    {
                        return options.GetTypeInfo(property.PropertyType);
                    }
                }
                return null;
            // Keys and positions do not matter here: the entries of a dictionary, like the items
            // of a list, share one element type.
            case JsonTypeInfoKind.Dictionary when segment.Name is not null:
            case JsonTypeInfoKind.Enumerable when segment.Name is null:
                return type.ElementType is { } element ? options.GetTypeInfo(element) : null;
            default:
                return null;
        }
    }

    private static List<string> MissingRequired(JsonElement obj, JsonTypeInfo type)
    {
        var missing = new List<string>();
        foreach (var property in type.Properties)
        {
            // A member written as null counts as present; only an absent name is missing.
            if (property.IsRequired && !obj.TryGetProperty(property.Name, out _))
            {
                missing.Add(property.Name);
            }
        }
        return missing;
    }

    // The serializer's own text, without the position details that our prefix already gives.
    private static string Fallback(JsonException error)
    {
        var message = error.Message;
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        // Without the marker, or with it at index 0, where cutting would leave an empty reason,
        // the whole message is kept.
        return cut > 0 ? message[..cut] : message;
    }
}
