using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.scene;

public static partial class WindowKit
{
    /// <summary>A row: a slightly darker band of parchment that holds one entry's picture, texts and button.</summary>
    public static GameObject Row(GameObject parent, string name, float x, float y, float w, float h)
    {
        var o = Ui.Box(parent, name, x, y, w, h);
        Ui.Image(Ui.Fill(o, "bg"), "window_row");
        return o;
    }

    /// <summary>
    /// A list that scrolls by drag or wheel when its rows pass its height: "name" clips, "name/content" stacks
    /// the rows added with <see cref="Row(KitList, string)"/>.
    /// </summary>
    public static KitList List(GameObject parent, string name, float x, float y, float w, float h, float rowHeight, float spacing = 8)
    {
        var view = Ui.Box(parent, name, x, y, w, h);
        // An invisible surface between the rows, so a drag that starts there scrolls too.
        Ui.Image(view, "white", new Engine.Graphics.Color(1, 1, 1, 0), raycast: true);
        var scroll = view.AddComponent<ScrollView>();
        var content = Ui.Box(view, "content", 0, 0, w, rowHeight);
        var layout = content.AddComponent<VerticalLayout>();
        layout.Spacing = spacing;
        layout.FitContent = true;
        scroll.Content = RectTransform.Of(content);
        return new KitList(view, content, scroll, rowHeight);
    }

    /// <summary>A new row at the end of a list.</summary>
    public static GameObject Row(KitList list, string name) => Row(list.Content, name, 0, 0, list.Width, list.RowHeight);
}
