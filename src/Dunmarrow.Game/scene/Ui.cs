/*
 * Creates the basic UI objects that the scene builders and WindowKit are assembled from. Box and
 * Fill make the object with its RectTransform, and Image, Label and Button put graphics and
 * behaviour on top of such an object. Placement has to come first, because Image reads the
 * object's size to choose its sprite. Touches are taken only by images made with raycast on, and
 * labels let them through.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

/// <summary>Short builders for widgets placed by their top-left corner in the parent's pixels.</summary>
public static class Ui
{
    /// <summary>
    /// WindowKit declares an Ink of its own with another value, so an unqualified Ink inside that
    /// class is not this one.
    /// </summary>
    public static readonly Color Ink = new(0.1f, 0.08f, 0.1f);
    public static readonly Color Parchment = new(0.98f, 0.93f, 0.8f);
    public static readonly Color Gold = new(1f, 0.84f, 0.3f);

    /// <summary>The player's text for a key.</summary>
    public static string T(string key) => SceneContent.Current.Texts[key];

    public static GameObject Canvas(GameWorld world, string name, int order = 0)
    {
        var o = new GameObject(world, name);
        o.AddComponent<Engine.UI.Canvas>().SortingOrder = order;
        return o;
    }

    /// <summary>A box at (x, y) with size (w, h) inside its parent, top-left anchored.</summary>
    public static GameObject Box(GameObject parent, string name, float x, float y, float w, float h)
    {
        var o = new GameObject(parent.World, name, parent);
        // The position given is the box's centre, hence the added halves: a box at (6, 4) sized
        // 168 by 38 is centred on (90, 23).
        o.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.Zero, new Vector2(x + w / 2, y + h / 2), new Vector2(w, h));
        return o;
    }

    /// <summary>A box filling its parent, less an inset on every side.</summary>
    public static GameObject Fill(GameObject parent, string name, float inset = 0)
    {
        var o = new GameObject(parent.World, name, parent);
        // The anchors span the parent, so the size here is a difference from the parent's: an
        // inset of 10 gives -20, and a parent 200 wide yields a box 180 wide.
        o.AddComponent<RectTransform>().Set(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2 * inset, -2 * inset));
        return o;
    }

    /// <summary>
    /// Adds a picture to an object that is already placed. It ignores touches unless raycast is
    /// set, so decoration does not block a button beneath it.
    /// </summary>
    public static Image Image(GameObject o, string sprite, Color? tint = null, bool raycast = false)
    {
        var size = RectTransform.Of(o).Size;
        var image = o.AddComponent<Image>();
        // The sprite is requested in whole pixels, fractions cut off and at least 1 each way. The
        // size is read once, so resizing the object later does not request a new sprite.
        image.Sprite = GameSprites.Get(sprite, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        image.Color = tint ?? Color.White;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>
    /// Unlike a plain Image, this one takes touches, which keeps them from what lies below.
    /// </summary>
    public static Image Panel(GameObject parent, string name, float x, float y, float w, float h, string sprite, Color? tint = null) =>
        Image(Box(parent, name, x, y, w, h), sprite, tint, raycast: true);

    public static Text Label(GameObject parent, string name, float x, float y, float w, float h, string text, float size,
        Color? color = null, TextAlign align = TextAlign.Center, bool wrap = false)
    {
        var o = Box(parent, name, x, y, w, h);
        var t = o.AddComponent<Text>();
        t.Value = text;
        t.FontSize = size;
        t.Color = color ?? Parchment;
        t.Align = align;
        t.WordWrap = wrap;
        t.BestFit = true;
        // Text shrinks to 12 at the lowest, but a size already under 12 is its own minimum: size
        // 10 gives 10, not 12.
        t.MinFontSize = Math.Min(size, 12);
        t.Outline = 2;
        t.RaycastTarget = false;
        return t;
    }

    public static Button Button(GameObject parent, string name, float x, float y, float w, float h, string label, Action onClick,
        string sprite = "button_green", float fontSize = 26)
    {
        var o = Box(parent, name, x, y, w, h);
        // The image must take touches, since the label on top of it does not.
        var image = Image(o, sprite, raycast: true);
        var button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        // A picture-only button passes an empty label and gets no "txt" child, so code that looks
        // for one must allow for that.
        if (label.Length > 0)
        {
            Label(o, "txt", 8, 4, w - 16, h - 8, label, fontSize);
        }
        return button;
    }
}
