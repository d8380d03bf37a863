using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Game.Tests.kit;

/// <summary>The kit read from the shipped data, and a rig built on a bare headless world.</summary>
internal static class KitFixture
{
    private static readonly Lazy<KitContent> Shipped = new(() => KitContent.Load(new ContentLoader(GameEntry.DataDirectory)));

    public static KitContent Kit => Shipped.Value;

    private static readonly Lazy<heroCombatSettings> ShippedHero = new(() => new ContentLoader(GameEntry.DataDirectory).Load<heroCombatSettings>("hero.json"));

    /// <summary>The hero's combat values of the shipped data, for a hero controller on a bare rig.</summary>
    public static heroCombatSettings HeroSettings => ShippedHero.Value;

    /// <summary>A rig on a bare headless world; dispose it to remove the world's folder.</summary>
    public static KitRig Rig(string kind = "hero", Action<GameObject>? onOwner = null)
    {
        Character? rig = null;
        using var host = HeadlessHost.Create(new HostOptions
        {
            Boot = w =>
            {
                var owner = new GameObject(w, "fighter");
                onOwner?.Invoke(owner);
                rig = RigBuilder.Build(owner, Kit, kind);
            },
        });
        host.Step();
        return new KitRig(host, rig!);
    }

    public static KitLibrary Lib(string name) => Kit.Library(name);
}
