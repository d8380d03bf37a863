using System.Numerics;
using System.Text;

namespace Dunmarrow.Engine.UI;

public sealed partial class Text
{
    // The last inputs of the fit, so an unchanged label costs nothing per frame.
    private string? _fitValue;
    private Vector2 _fitBox;
    private float _fitSize;
    private bool _fitBest;
    private bool _fitWrap;
    private Func<string, float, Vector2>? _fitMeasurer;
    private string _resolvedValue = "";
    private float _resolvedSize;

    private void Resolve(UiSystem ui, Vector2 box)
    {
        var measurer = ui.TextMeasurer;
        if (ReferenceEquals(_fitValue, _value) && _fitBox == box && _fitSize == FontSize && _fitBest == BestFit &&
            _fitWrap == WordWrap && ReferenceEquals(_fitMeasurer, measurer))
        {
            return;
        }
        _fitValue = _value;
        _fitBox = box;
        _fitSize = FontSize;
        _fitBest = BestFit;
        _fitWrap = WordWrap;
        _fitMeasurer = measurer;
        var measure = measurer ?? EstimateSize;
        var size = FontSize;
        var min = MathF.Min(MinFontSize, FontSize);
        while (true)
        {
            var laid = WordWrap ? Wrap(_value, size, box.X, measure) : _value;
            var measured = measure(laid, size);
            if (!BestFit || size <= min || (measured.X <= box.X + 0.01f && measured.Y <= box.Y + 0.01f))
            {
                _resolvedValue = laid;
                _resolvedSize = size;
                return;
            }
            size = MathF.Max(min, size - 1f);
        }
    }

    private const string NoLineStart = "、。，．・：；？！ー」』）〕］｝〉》】…‥ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々,.!?:;)]}%";

    /// <summary>Greedy line breaking: at spaces, and between CJK characters, which need none.</summary>
    internal static string Wrap(string text, float size, float width, Func<string, float, Vector2> measure)
    {
        if (measure(text, size).X <= width)
        {
            return text;
        }
        var result = new StringBuilder(text.Length + 8);
        var line = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            if (ch == '\n')
            {
                result.Append(line).Append('\n');
                line.Clear();
                i++;
                continue;
            }
            // One unit: a CJK character, or a word with the spaces before it.
            var start = i;
            while (i < text.Length && text[i] == ' ')
            {
                i++;
            }
            if (i < text.Length && IsWide(text[i]))
            {
                i++;
            }
            else
            {
                while (i < text.Length && text[i] != ' ' && text[i] != '\n' && !IsWide(text[i]))
                {
                    i++;
                }
            }
            // Closing marks and small kana never begin a line: they stay with what comes before.
            while (i < text.Length && NoLineStart.Contains(text[i]))
            {
                i++;
            }
            var unit = text.AsSpan(start, i - start);
            var candidate = line.ToString() + unit.ToString();
            if (line.Length > 0 && measure(candidate, size).X > width)
            {
                result.Append(line).Append('\n');
                line.Clear();
                line.Append(unit.TrimStart(' '));
            }
            else
            {
                line.Append(unit);
            }
            SplitLongWord(result, line, size, width, measure);
        }
        return result.Append(line).ToString();
    }

    private static readonly char[] WordMarks = ['.', '-', '_', '/'];

    // A word wider than the whole box (a file name, a long number) breaks between its characters.
    private static void SplitLongWord(StringBuilder result, StringBuilder line, float size, float width, Func<string, float, Vector2> measure)
    {
        while (line.Length > 1 && measure(line.ToString(), size).X > width)
        {
            var text = line.ToString();
            var fits = 1;
            while (fits < text.Length - 1 && measure(text[..(fits + 1)], size).X <= width)
            {
                fits++;
            }
            // Rather after a dot, dash or underscore in the second half of what fits: "file.es3." / "corrupt-1".
            var mark = text.LastIndexOfAny(WordMarks, fits - 1);
            if (mark >= fits / 2 && mark < fits - 1)
            {
                fits = mark + 1;
            }
            result.Append(text, 0, fits).Append('\n');
            line.Remove(0, fits);
        }
    }
}
