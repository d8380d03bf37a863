using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.UI;

/// <summary>
/// A label in its object's box. With <see cref="BestFit"/> the size shrinks (down to <see cref="MinFontSize"/>)
/// until the text fits the box; with <see cref="WordWrap"/> lines break at spaces, or between any two CJK
/// characters, to the box's width. Sizes are measured by <see cref="UiSystem.TextMeasurer"/>.
/// </summary>
public sealed partial class Text : Graphic
{
    private string _value = "";

    /// <summary>The string shown; null reads as empty.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    /// <summary>Font size in canvas pixels (the height of a line of capitals and descenders).</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Where the text sits in its box.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Outline width in pixels (0 = none).</summary>
    public float Outline { get; set; }

    /// <summary>Outline colour.</summary>
    public Color OutlineColor { get; set; } = new(0.05f, 0.04f, 0.06f);

    /// <summary>Shrinks the font until the text fits the box.</summary>
    public bool BestFit { get; set; }

    /// <summary>Smallest size best fit may shrink to.</summary>
    public float MinFontSize { get; set; } = 10f;

    /// <summary>Breaks lines between words to fit the box's width.</summary>
    public bool WordWrap { get; set; }

    /// <summary>The font size drawn after fitting (equals FontSize unless best fit shrank it).</summary>
    public float ResolvedFontSize
    {
        get
        {
            Resolve(World.Ui, RectTransform.Rect.Size);
            return _resolvedSize;
        }
    }

    /// <summary>The string drawn after wrapping ('\n' between lines).</summary>
    public string ResolvedValue
    {
        get
        {
            Resolve(World.Ui, RectTransform.Rect.Size);
            return _resolvedValue;
        }
    }

    internal override void Emit(UiSystem ui, List<DrawItem> output, RectTransform rt, float alpha)
    {
        if (_value.Length == 0)
        {
            return;
        }
        var item = BaseItem(rt, DrawKind.Text, Color * StateTint, alpha);
        Resolve(ui, item.LocalMax - item.LocalMin);
        item.Text = _resolvedValue;
        item.FontSize = _resolvedSize;
        item.Align = Align;
        item.Outline = Outline;
        item.OutlineColor = OutlineColor with { A = OutlineColor.A * item.Color.A };
        output.Add(item);
    }

    /// <summary>The headless estimate: CJK characters are square, others a little over half as wide as tall.</summary>
    public static Vector2 EstimateSize(string text, float fontSize)
    {
        float width = 0, line = 0;
        var lines = 1;
        foreach (var ch in text)
        {
            if (ch == '\n')
            {
                width = MathF.Max(width, line);
                line = 0;
                lines++;
                continue;
            }
            line += fontSize * (IsWide(ch) ? 1f : 0.55f);
        }
        return new Vector2(MathF.Max(width, line), lines * fontSize * 1.2f);
    }

    internal static bool IsWide(char ch) => ch >= '\u2E80' && !(ch >= '\uFF61' && ch <= '\uFFDC');
}
