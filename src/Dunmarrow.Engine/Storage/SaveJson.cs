using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dunmarrow.Engine.Storage;

/// <summary>The save package's default serializer settings.</summary>
public static class SaveJson
{
    /// <summary>
    /// Public fields and properties, names as written in the class, members in declaration order
    /// (base class first), enums as numbers, NaN and infinities allowed so a stray value never fails a save.
    /// </summary>
    public static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { OrderAsDeclared } },
        };
        options.MakeReadOnly();
        return options;
    }

    // The default resolver lists properties before fields and derived members before inherited ones;
    // the save file keeps the order the class declares them in.
    private static void OrderAsDeclared(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Properties.Count < 2)
        {
            return;
        }
        foreach (var property in info.Properties)
        {
            if (property.Order != 0 || property.AttributeProvider is not MemberInfo)
            {
                return;
            }
        }
        var keys = new long[info.Properties.Count];
        var items = new JsonPropertyInfo[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            items[i] = info.Properties[i];
            keys[i] = DeclarationKey((MemberInfo)items[i].AttributeProvider!);
        }
        Array.Sort(keys, items);
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Order = i;
        }
    }

    private static long DeclarationKey(MemberInfo member)
    {
        var depth = 0L;
        for (var t = member.DeclaringType?.BaseType; t is not null; t = t.BaseType)
        {
            depth++;
        }
        // Fields and auto-property backing fields share one metadata table in declaration order;
        // a property without a backing field goes after them, in its own declaration order.
        var token = member switch
        {
            FieldInfo f => f.MetadataToken & 0xFFFFFF,
            PropertyInfo p => BackingField(p)?.MetadataToken & 0xFFFFFF ?? 0x1000000 + (p.MetadataToken & 0xFFFFFF),
            _ => 0x2000000,
        };
        return (depth << 32) | (long)token;
    }

    private static FieldInfo? BackingField(PropertyInfo p) =>
        p.DeclaringType?.GetField($"<{p.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic);
}
