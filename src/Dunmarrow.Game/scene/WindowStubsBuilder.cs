using Dunmarrow.Engine.Scenes;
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
        ui.petMenu = Window(canvas, "petMenu");
    }

    private static GameObject Window(GameObject canvas, string name)
    {
        var o = Ui.Fill(canvas, name);
        o.SetActive(false);
        return o;
    }
}
