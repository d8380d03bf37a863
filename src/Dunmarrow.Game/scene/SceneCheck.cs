using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

/// <summary>
/// Walks a built scene, templates and switched-off objects included, and asks every component that names
/// its wiring what is missing. One missing piece stops the build with the list of all of them.
/// </summary>
public static class SceneCheck
{
    public static IReadOnlyList<string> Find(GameWorld world)
    {
        var report = new WiringReport();
        Walk(world.PrefabRoot, report);
        foreach (var root in world.Roots)
        {
            Walk(root, report);
        }
        return report.Missing;
    }

    public static void Run(GameWorld world)
    {
        var missing = Find(world);
        if (missing.Count > 0)
        {
            throw new InvalidOperationException("The scene is wired wrong:\n" + string.Join("\n", missing));
        }
    }

    private static void Walk(GameObject o, WiringReport report)
    {
        foreach (var c in o.Components)
        {
            if (c is IWiringChecked checkedOne)
            {
                checkedOne.checkWiring(report);
            }
        }
        foreach (var child in o.Children)
        {
            Walk(child, report);
        }
    }
}
