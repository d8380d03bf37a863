using System.Globalization;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// Dates stored as the decimal text of their packed 64-bit form (<see cref="DateTime.ToBinary"/>). A
/// local date packs with its top bit set, so its text is a negative number; reading it back gives the
/// same moment in the machine's current time zone.
/// </summary>
public static class DateText
{
    /// <summary>The date's packed form as text.</summary>
    public static string Pack(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads packed text back; throws <see cref="FormatException"/> when it is not one.</summary>
    public static DateTime Unpack(string text) =>
        TryUnpack(text, out var date) ? date : throw new FormatException($"'{text}' is not a packed date.");

    /// <summary>Reads packed text back; false for text that is not a decimal 64-bit number or not a valid date.</summary>
    public static bool TryUnpack(string? text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed))
        {
            return false;
        }
        try
        {
            date = DateTime.FromBinary(packed);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
