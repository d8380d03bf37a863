using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.scene;

/// <summary>
/// A price made by <see cref="WindowKit.PriceTag"/> or <see cref="WindowKit.PriceButton"/>: the currency's
/// "icon" and the "price" text side by side; <see cref="Button"/> is set on a price button.
/// </summary>
public sealed record KitPrice(GameObject Root, Image Icon, Text Amount, Button? Button)
{
    /// <summary>Shows another price, in the same or another currency.</summary>
    public void Set(Currency currency, string amount)
    {
        Icon.Sprite = WindowKit.CurrencySprite(currency, RectTransform.Of(Icon.GameObject).Size);
        Amount.Value = amount;
    }
}
