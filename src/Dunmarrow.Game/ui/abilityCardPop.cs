using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>The picked ability's card on its notice: it shows the icon and pops up from small with a glow.</summary>
public sealed class abilityCardPop : GameComponent
{
    public Image icon = null!;
    public GameObject card = null!;
    public GameObject glow = null!;

    /// <summary>Shows the icon and plays the pop.</summary>
    public void pop(string sprite)
    {
        var size = icon.RectTransform.Size;
        icon.Sprite = GameSprites.Get(sprite, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        card.Transform.KillTweens();
        card.Transform.LocalScale = new Vector2(0.3f, 0.3f);
        card.Transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
        glow.Transform.KillTweens();
        glow.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        glow.Transform.TweenScale(1.15f, 0.6f).SetEase(Ease.OutQuad);
    }
}
