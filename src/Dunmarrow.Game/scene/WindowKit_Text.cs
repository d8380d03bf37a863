using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.scene;

public static partial class WindowKit
{
    /// <summary>
    /// A text that keeps to its box: it wraps to the box's width (when <paramref name="wrap"/>, the default for
    /// body and caption texts) and shrinks, down to <see cref="MinTextSize"/>, until it fits.
    /// </summary>
    public static Text Label(GameObject parent, string name, float x, float y, float w, float h, string text,
        TextStyle style = TextStyle.Body, float? size = null, TextAlign? align = null, bool? wrap = null, Color? colour = null)
    {
        var o = Ui.Box(parent, name, x, y, w, h);
        var t = o.AddComponent<Text>();
        t.Value = text;
        t.FontSize = size ?? style switch
        {
            TextStyle.Title => TitleSize,
            TextStyle.Caption => CaptionSize,
            _ => BodySize,
        };
        t.Color = colour ?? style switch
        {
            TextStyle.Body => Ink,
            TextStyle.Caption => CaptionInk,
            TextStyle.Title => Ui.Gold,
            _ => Ui.Parchment,
        };
        var light = style is TextStyle.Title or TextStyle.Light;
        t.Outline = light ? 2 : 0;
        t.Align = align ?? TextAlign.Center;
        t.WordWrap = wrap ?? style is TextStyle.Body or TextStyle.Caption;
        t.BestFit = true;
        t.MinFontSize = Math.Min(t.FontSize, MinTextSize);
        t.RaycastTarget = false;
        return t;
    }
}
