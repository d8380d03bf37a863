using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The one look of every window: a wooden frame round a parchment panel, a title bar, a close button, a
/// dimmed background that takes every touch below, and the rows, lists, buttons, price tags and texts that go
/// inside. Places are in the parent's pixels from its top-left corner, as with <see cref="Ui"/>; a window's
/// content is placed in its panel.
/// </summary>
public static partial class WindowKit
{
    /// <summary>Height of the title bar, from the panel's top edge.</summary>
    public const float TitleHeight = 64;

    /// <summary>Space between the frame and the content at the sides and the bottom.</summary>
    public const float Padding = 28;

    /// <summary>Space between two things in a window.</summary>
    public const float Gap = 14;

    public const float ButtonHeight = 76;

    public const float CloseSize = 56;

    public const float TitleSize = 32;

    public const float BodySize = 24;

    public const float CaptionSize = 20;

    /// <summary>No kit text shrinks below this: a longer one wraps or shows as overflowing in the gallery.</summary>
    public const float MinTextSize = 16;

    public const float DimAlpha = 0.6f;

    public static readonly Color Ink = new(0.2f, 0.13f, 0.1f);

    public static readonly Color CaptionInk = new(0.38f, 0.28f, 0.2f);

    /// <summary>
    /// A window over everything below it: <paramref name="name"/> fills the parent and holds the dimmed
    /// background "mask" and the framed panel <paramref name="panelName"/>, centred (or at
    /// <paramref name="top"/>). With <paramref name="close"/> the title bar has a close button.
    /// </summary>
    public static KitWindow Window(GameObject parent, string name, string title, float width, float height,
        Action? close = null, string panelName = "panel", float dim = DimAlpha, float? top = null)
    {
        var root = Ui.Fill(parent, name);
        Dim(root, "mask", dim);
        var window = Panel(root, panelName, title, width, height, close, top);
        return window with { Root = root };
    }

    /// <summary>
    /// The framed panel alone, for a window whose dimmed background is a sibling it shows itself: "frame",
    /// "titleBar" with its "title" text, and "closeBtn" when <paramref name="close"/> is given.
    /// </summary>
    public static KitWindow Panel(GameObject parent, string name, string title, float width, float height,
        Action? close = null, float? top = null)
    {
        var panel = new GameObject(parent.World, name, parent);
        var rt = panel.AddComponent<RectTransform>();
        if (top is { } y)
        {
            rt.Set(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, y + height / 2), new Vector2(width, height));
        }
        else
        {
            rt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
        }
        // The panel takes the touches that land on it, so none reaches what lies below.
        Ui.Image(Ui.Fill(panel, "frame"), "window_frame", raycast: true);
        var bar = Ui.Box(panel, "titleBar", 10, 8, width - 20, TitleHeight - 8);
        Ui.Image(bar, "window_title");
        var inset = close == null ? 20 : CloseSize + 8;
        var text = Label(bar, "title", inset, 6, width - 20 - 2 * inset, TitleHeight - 20, title, TextStyle.Title);
        Button? closer = null;
        if (close != null)
        {
            closer = IconButton(panel, "closeBtn", width - CloseSize + 8, -12, CloseSize, "icon_close", close);
        }
        return new KitWindow(panel, panel, text, closer);
    }

    /// <summary>
    /// A pop-up that does not stop the game: a framed panel at (x, y) with its title, that is itself a button, so
    /// a tap anywhere on it calls <paramref name="onTap"/> (usually closing it).
    /// </summary>
    public static KitWindow Popup(GameObject parent, string name, string title, float x, float y, float width, float height, Action onTap)
    {
        var window = Panel(parent, name, title, width, height, top: y);
        var rt = RectTransform.Of(window.Panel);
        rt.Set(Vector2.Zero, Vector2.Zero, new Vector2(x + width / 2, y + height / 2), new Vector2(width, height));
        var button = window.Panel.AddComponent<Button>();
        button.TargetGraphic = window.Panel.Find("frame")!.GetComponent<Image>();
        button.OnClick.AddListener(onTap);
        return window;
    }

    /// <summary>A dark layer over the whole parent that takes every touch below a window.</summary>
    public static GameObject Dim(GameObject parent, string name = "mask", float alpha = DimAlpha)
    {
        var o = Ui.Fill(parent, name);
        Ui.Image(o, "white", new Color(0, 0, 0, alpha), raycast: true);
        return o;
    }

    /// <summary>A picture in a box, not taking touches.</summary>
    public static Image Picture(GameObject parent, string name, float x, float y, float w, float h, string sprite, Color? tint = null) =>
        Ui.Image(Ui.Box(parent, name, x, y, w, h), sprite, tint);
}
