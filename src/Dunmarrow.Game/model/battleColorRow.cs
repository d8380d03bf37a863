/*
 * Turns one row of hex colour strings into engine colours, stopping with a ContentException at the
 * first bad entry. battleSettings.colourRows calls ToColors with the row's index, which serves
 * only to name the place in the error. Body colours are parsed before eye colours, so a fault
 * there is reported first.
 */
using System.Globalization;
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.model;

/// <summary>One family's body and eye colours as the data gives them.</summary>
public sealed class battleColorRow
{
    public List<string> bodyColors { get; set; } = new();
    public List<string> eyesColors { get; set; } = new();

    /// <summary>The row as colours; a malformed colour is a data error naming its place.</summary>
    public monsterColors ToColors(int row) => new()
    {
        bodyColors = Parse(bodyColors, row, "bodyColors"),
        eyesColors = Parse(eyesColors, row, "eyesColors"),
    };

    private static Color[] Parse(List<string> hex, int row, string field)
    {
        if (hex.Count == 0)
        {
            throw new ContentException("monsters.json", $"$.monsterRandomColorList[{row}].{field}", "needs at least one colour");
        }
        var result = new Color[hex.Count];
        for (var i = 0; i < hex.Count; i++)
        {
            var s = hex[i];
            if (s.Length != 7 || s[0] != '#' || !int.TryParse(s.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            {
                throw new ContentException("monsters.json", $"$.monsterRandomColorList[{row}].{field}[{i}]", "expected a colour like #a0b0c0");
            }
            // Splits the 24-bit number into bytes and scales them to 0..1, fully opaque: #a0b0c0
            // gives 160, 176 and 192, so about 0.63, 0.69 and 0.75.
            result[i] = new Color(((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f, 1f);
        }
        return result;
    }
}
