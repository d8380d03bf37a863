using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

public static partial class WindowKit
{
    /// <summary>
    /// A raised button with its label "txt": its face sinks while pressed and turns grey while not
    /// interactable (set <see cref="Selectable.Interactable"/>).
    /// </summary>
    public static Button Button(GameObject parent, string name, float x, float y, float w, float h, string label, Action onClick,
        ButtonColour colour = ButtonColour.Green, float? size = null)
    {
        var button = Face(parent, name, x, y, w, h, onClick, colour);
        if (label.Length > 0)
        {
            Label(button.GameObject, "txt", 10, 6, w - 20, h - 18, label, TextStyle.Light, size ?? Math.Min(30, h * 0.4f), wrap: false);
        }
        return button;
    }

    /// <summary>A round picture that is a button (close, arrows, tool buttons); it darkens while pressed.</summary>
    public static Button IconButton(GameObject parent, string name, float x, float y, float size, string sprite, Action onClick)
    {
        var o = Ui.Box(parent, name, x, y, size, size);
        var image = Ui.Image(o, sprite, raycast: true);
        var button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedColor = new Color(0.7f, 0.7f, 0.7f);
        button.DisabledColor = new Color(0.55f, 0.55f, 0.55f, 0.7f);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A button showing a price: the currency's icon and the amount, with an optional caption above them.</summary>
    public static KitPrice PriceButton(GameObject parent, string name, float x, float y, float w, float h, Currency currency, string amount,
        Action onClick, ButtonColour colour = ButtonColour.Green, string? caption = null)
    {
        var button = Face(parent, name, x, y, w, h, onClick, colour);
        var o = button.GameObject;
        var top = 6f;
        if (caption != null)
        {
            Label(o, "txt", 10, 6, w - 20, (h - 18) * 0.45f, caption, TextStyle.Light, Math.Min(24, h * 0.28f), wrap: false);
            top = 6 + (h - 18) * 0.45f;
        }
        var price = Price(o, 10, top, w - 20, h - 12 - top, currency, amount);
        return price with { Root = o, Button = button };
    }

    /// <summary>A price without a button: the currency's icon and the amount, centred in the box.</summary>
    public static KitPrice PriceTag(GameObject parent, string name, float x, float y, float w, float h, Currency currency, string amount,
        Color? colour = null)
    {
        var o = Ui.Box(parent, name, x, y, w, h);
        return Price(o, 0, 0, w, h, currency, amount, colour) with { Root = o };
    }

    /// <summary>The sprite of a currency's icon at a size.</summary>
    public static Sprite CurrencySprite(Currency currency, Vector2 size) =>
        GameSprites.Get(currency switch
        {
            Currency.Money => "coin",
            Currency.Diamond => "diamond",
            _ => "icon_ad",
        }, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));

    private static Button Face(GameObject parent, string name, float x, float y, float w, float h, Action onClick, ButtonColour colour)
    {
        var o = Ui.Box(parent, name, x, y, w, h);
        var word = colour.ToString().ToLowerInvariant();
        var image = Ui.Image(o, "button_" + word, raycast: true);
        var button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Transition = SelectionTransition.SpriteSwap;
        button.PressedSprite = GameSprites.Get("button_" + word + "_pressed", (int)w, (int)h);
        button.DisabledSprite = GameSprites.Get("button_" + word + "_disabled", (int)w, (int)h);
        button.OnClick.AddListener(onClick);
        return button;
    }

    // Icon on the left of the amount; the pair is centred by giving the amount the rest of the box.
    private static KitPrice Price(GameObject o, float x, float y, float w, float h, Currency currency, string amount, Color? colour = null)
    {
        var side = MathF.Min(h, 40);
        var icon = Ui.Box(o, "icon", x, y + (h - side) / 2, side, side);
        var image = Ui.Image(icon, "white");
        image.Sprite = CurrencySprite(currency, new Vector2(side, side));
        var text = Label(o, "price", x + side + 6, y, w - side - 6, h, amount, TextStyle.Light, MathF.Min(28, h * 0.7f),
            TextAlign.Left, wrap: false, colour ?? (currency == Currency.Diamond ? new Color(0.7f, 0.92f, 1f) : Ui.Parchment));
        return new KitPrice(o, image, text, null);
    }
}
