/*
 * Converts between path text and the steps ContentErrors walks. Split reads from left to right
 * and, at the first text it cannot read, stops and returns the segments found so far instead of
 * throwing. Append adds one member name to the end of a path.
 */
using System.Globalization;
using System.Text;

namespace Dunmarrow.Engine.Content;

/// <summary>Splits the serializer's JSON paths ("$.equip[3].price", "$['a.b']") into member names and indexes.</summary>
internal static class JsonPathSegments
{
    /// <summary>
    /// A null Name marks an array index; with a name, Index is 0 and unused.
    /// </summary>
    public readonly record struct Segment(string? Name, int Index);

    public static List<Segment> Split(string path)
    {
        var segments = new List<Segment>();
        var i = path.StartsWith('$') ? 1 : 0;
        while (i < path.Length)
        {
            if (path[i] == '.')
            {
                var end = i + 1;
                while (end < path.Length && path[end] != '.' && path[end] != '[')
                {
                    end++;
                }
                segments.Add(new Segment(path[(i + 1)..end], 0));
                i = end;
            }
            else if (path[i] == '[' && i + 1 < path.Length && path[i + 1] == '\'')
            {
                // Dots inside the quotes belong to the name: in "$['a.b']" the search starts at 3,
                // finds the end at 6 and yields a.b.
                var end = path.IndexOf("']", i + 2, StringComparison.Ordinal);
                if (end < 0)
                {
                    break;
                }
                segments.Add(new Segment(path[(i + 2)..end], 0));
                i = end + 2;
            }
            else if (path[i] == '[')
            {
                var end = path.IndexOf(']', i);
                // NumberStyles.None accepts digits only, so an index is never negative; one too
                // large for an int ends the split.
                if (end < 0 || !int.TryParse(path.AsSpan(i + 1, end - i - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
                {
                    break;
                }
                segments.Add(new Segment(null, index));
                i = end + 1;
            }
            else
            {
                break;
            }
        }
        return segments;
    }

    public static string Append(string path, string name)
    {
        // An empty name, or one holding a listed character, is quoted: "$" and "a b" give "$['a
        // b']".
        var plain = name.Length > 0 && !name.AsSpan().ContainsAny(".[]' ");
        return new StringBuilder(path).Append(plain ? "." + name : $"['{name}']").ToString();
    }
}
