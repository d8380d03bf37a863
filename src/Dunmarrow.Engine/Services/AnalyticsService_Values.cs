/*
 * Writes one key and its value into the JSON object being built, choosing the JSON form from the
 * value's runtime type, so an object must already be open in _json.
 */
using System.Globalization;

namespace Dunmarrow.Engine.Services;

public sealed partial class AnalyticsService
{
    private void WriteValue(string key, object? value)
    {
        switch (value)
        {
            case null:
                _json.WriteNull(key);
                break;
            case string s:
                _json.WriteString(key, s);
                break;
            case bool b:
                _json.WriteBoolean(key, b);
                break;
            case int i:
                _json.WriteNumber(key, i);
                break;
            case long l:
                _json.WriteNumber(key, l);
                break;
            // A NaN or infinite float fails this guard and falls through to the default case,
            // since the number overload would throw on it.
            case float f when float.IsFinite(f):
                _json.WriteNumber(key, f);
                break;
            case double d when double.IsFinite(d):
                _json.WriteNumber(key, d);
                break;
            case decimal m:
                _json.WriteNumber(key, m);
                break;
            // Widened by Convert because a boxed value unboxes only to its exact type; even uint's
            // 4294967295 fits a long.
            case short or byte or sbyte or ushort or uint:
                _json.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // Kept apart from the smaller integers, as a value above long.MaxValue would overflow
            // Convert.ToInt64.
            case ulong u:
                _json.WriteNumber(key, u);
                break;
            case DateTime t:
                _json.WriteString(key, t);
                break;
            // Enums land here too, since a boxed enum does not match int, and are written by name.
            default:
                // Infinities, NaN and anything else go as invariant text: JSON has no form for them.
                _json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
