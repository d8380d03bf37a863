using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Game.Tests.kit;

/// <summary>The kit read from the shipped data, and a rig built on a bare headless world.</summary>
internal static class KitFixture
{
    private static readonly Lazy<KitContent> Shipped = new(() => KitContent.Load(new ContentLoader(GameEntry.DataDirectory)));

    public static KitContent Kit => Shipped.Value;

    public static (HeadlessHost Host, Character Rig) Rig(string kind = "hero", Action<GameObject>? onOwner = null)
    {
        Character? rig = null;
        var host = HeadlessHost.Create(new HostOptions
        {
            DataFolder = Support.GameFixture.NewFolder(),
            Boot = w =>
            {
                var owner = new GameObject(w, "fighter");
                onOwner?.Invoke(owner);
                rig = RigBuilder.Build(owner, Kit, kind);
            },
        });
        host.Step();
        return (host, rig!);
    }

    public static KitLibrary Lib(string name) => Kit.Library(name);
}
