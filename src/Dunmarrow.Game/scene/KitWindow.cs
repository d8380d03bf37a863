using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.scene;

/// <summary>
/// A window made by <see cref="WindowKit.Window"/>: <see cref="Root"/> is what shows and hides it (the dimmed
/// background and the panel), <see cref="Panel"/> holds the content, placed in panel pixels from its top-left
/// corner; the area under the title bar starts at <see cref="ContentTop"/>.
/// </summary>
public sealed record KitWindow(GameObject Root, GameObject Panel, Text Title, Button? Close)
{
    public float Width => RectTransform.Of(Panel).Size.X;

    public float Height => RectTransform.Of(Panel).Size.Y;

    /// <summary>The first y below the title bar.</summary>
    public float ContentTop => WindowKit.TitleHeight + WindowKit.Gap;

    /// <summary>Width of the content area between the side paddings.</summary>
    public float ContentWidth => Width - 2 * WindowKit.Padding;

    /// <summary>The y of a row of buttons of the given height at the bottom of the panel.</summary>
    public float BottomY(float height) => Height - WindowKit.Padding - height;
}
