using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;
using static Dunmarrow.Desktop.Rendering.ScreenItems;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// What the window shows once the game stopped on an error: a plain card saying so, in the player's
/// language, with the log file that holds the details, instead of the window vanishing.
/// </summary>
public static class FaultScreen
{
    public const float FontSize = 22f;
    public const float Margin = 40f;
    private static readonly Color Backdrop = new(0.07f, 0.06f, 0.09f);
    private static readonly Color Ink = new(0.96f, 0.93f, 0.88f);
    private static readonly Color Quiet = new(0.7f, 0.67f, 0.72f);

    /// <summary>The frame: <paramref name="message"/> wrapped to the card, then the log file's path.</summary>
    public static DrawList Build(string message, string logPath, Func<string, float, Vector2> measure)
    {
        var list = new DrawList();
        const float w = Camera2D.CanvasWidth, h = Camera2D.CanvasHeight;
        list.Canvas.Add(Rect(0, 0, w, h, Backdrop));
        var width = w - 2 * Margin;
        var y = h * 0.3f;
        foreach (var line in Wrap(message, width, measure))
        {
            list.Canvas.Add(Label(line, Margin, y, width, FontSize * 1.4f, FontSize, TextAlign.TopLeft, Ink));
            y += FontSize * 1.5f;
        }
        y += FontSize;
        foreach (var line in Wrap(logPath, width, measure))
        {
            list.Canvas.Add(Label(line, Margin, y, width, FontSize * 1.2f, FontSize * 0.8f, TextAlign.TopLeft, Quiet));
            y += FontSize * 1.2f;
        }
        return list;
    }

    /// <summary>Lines no wider than <paramref name="width"/>: broken at spaces, or anywhere in text without them (CJK, paths).</summary>
    public static List<string> Wrap(string text, float width, Func<string, float, Vector2> measure)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in Words(text))
        {
            var candidate = line + word;
            if (line.Length > 0 && measure(candidate.TrimEnd(), FontSize).X > width)
            {
                lines.Add(line.TrimEnd());
                line = word.TrimStart();
            }
            else
            {
                line = candidate;
            }
        }
        if (line.Trim().Length > 0)
        {
            lines.Add(line.TrimEnd());
        }
        return lines;
    }

    // Words with their trailing space; single characters where the script does not space its words, path parts after each '/'.
    private static IEnumerable<string> Words(string text)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == ' ' || c == '/' || c > 0x2E7F)
            {
                yield return text[start..(i + 1)];
                start = i + 1;
            }
        }
        if (start < text.Length)
        {
            yield return text[start..];
        }
    }
}
