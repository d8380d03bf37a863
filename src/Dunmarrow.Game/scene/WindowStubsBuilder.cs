using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>
/// The windows the status refresh looks into, as placeholders with just the children it touches, all
/// hidden. Each window's own builder replaces its placeholder when the window is made in full.
/// </summary>
public static class WindowStubsBuilder
{
    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var buyCell = Window(canvas, "buyCellWindow");
        var ads = Button(buyCell, "adsButton");
        var video = Ui.Box(ads, "video_icon", 0, 0, 40, 40);
        Ui.Label(video, "videoDes", 0, 0, 40, 40, "", 18);
        Button(buyCell, "coinButton");
        ui.buyCellWindow = buyCell;
    }

    private static GameObject Window(GameObject canvas, string name)
    {
        var o = Ui.Fill(canvas, name);
        o.SetActive(false);
        return o;
    }

    private static GameObject Button(GameObject parent, string name)
    {
        var o = Ui.Box(parent, name, 0, 0, 40, 40);
        o.AddComponent<Button>();
        return o;
    }
}
