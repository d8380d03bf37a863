using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.scene;

/// <summary>
/// A scrolling list made by <see cref="WindowKit.List"/>: rows added with <see cref="WindowKit.Row(KitList, string)"/>
/// stack from the top under a clipping viewport, and the list scrolls by drag or wheel when they pass its height.
/// </summary>
public sealed record KitList(GameObject Viewport, GameObject Content, ScrollView Scroll, float RowHeight)
{
    public float Width => RectTransform.Of(Viewport).Size.X;
}
