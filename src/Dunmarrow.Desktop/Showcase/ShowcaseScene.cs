using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Desktop.Showcase;

/// <summary>
/// The shell's own scene, shown with <c>--scene showcase</c>: a scrolling battlefield, equipment sprites
/// (one spinning, one flashing, one the pointer can drag), outlined world texts in the four languages and,
/// on the canvas, a window frame, a progress bar, a button, a radial dial and a clipped strip, and widgets of
/// the engine's UI (a mask, a filled box, a nine-sliced panel: <see cref="ShowcaseUi"/>). The desktop
/// tests check its screenshot region by region, so the layout below is what they expect.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "showcase";

    public static readonly string[] LanguageLines = ["Level 12", "关卡 12", "レベル 12", "레벨 12"];

    public static void Boot(GameWorld world)
    {
        world.Scenes.Register(Name, Build);
        world.Scenes.Load(Name);
    }

    private static void Build(GameWorld w)
    {
        var root = new GameObject(w, "Showcase");
        Sprite(root, "Sky", new Sprite("bg_sky", 540, 960), Vector2.Zero, SortingLayers.Background, 0);
        Sprite(root, "Hills", new Sprite("bg_hills", 540, 320), new Vector2(0, -1.6f), SortingLayers.Background, 1)
            .GameObject.AddComponent(new Scroller { Speed = 0.02f });
        var ground = Sprite(root, "Ground", new Sprite("bg_ground", 270, 240), new Vector2(0, -3.6f), SortingLayers.Background, 2);
        ground.Size = new Vector2(5.4f, 2.4f);
        ground.Tiling = new Vector2(2, 1);
        ground.GameObject.AddComponent(new Scroller { Speed = 0.1f });

        Sprite(root, "Shadow", new Sprite("shadow", 200, 60), new Vector2(0, -2.55f), SortingLayers.Default, 0);
        Sprite(root, "Sword", new Sprite("weapon_melee_3", 120, 120), new Vector2(-1.7f, -1.9f), SortingLayers.Characters, 0)
            .GameObject.AddComponent(new Spinner { DegreesPerSecond = 90 });
        Sprite(root, "Helmet", new Sprite("helmet_5", 120, 120), new Vector2(0, -1.9f), SortingLayers.Characters, 0);
        var armour = Sprite(root, "Armour", new Sprite("armor_2", 120, 120), new Vector2(1.7f, -1.9f), SortingLayers.Characters, 0);
        armour.FlipX = true;
        armour.GameObject.AddComponent<Flasher>();
        Sprite(root, "Chest", new Sprite("chest_4", 110, 110), new Vector2(-1.5f, 0.3f), SortingLayers.Characters, 0);
        Sprite(root, "Coin", new Sprite("coin", 80, 80), new Vector2(0, 0.3f), SortingLayers.Characters, 1)
            .GameObject.AddComponent<PointerDrag>();
        Sprite(root, "Diamond", new Sprite("diamond", 80, 80), new Vector2(1.5f, 0.3f), SortingLayers.Characters, 0)
            .GameObject.AddComponent(new Bobber { Height = 0.15f });
        var glow = Sprite(root, "Glow", new Sprite("particle_star", 64, 64), new Vector2(1.5f, 0.3f), SortingLayers.Effects, 0);
        glow.Additive = true;
        glow.Color = new Color(1f, 0.8f, 0.3f, 0.7f);

        for (var i = 0; i < LanguageLines.Length; i++)
        {
            var o = new GameObject(w, "Line" + i, root);
            o.Transform.LocalPosition = new Vector2(0, 2.1f - i * 0.55f);
            var t = o.AddComponent<WorldText>();
            t.Text = LanguageLines[i];
            t.Size = 0.42f;
            t.Color = Color.White;
            t.Outline = 3f;
        }
        root.AddComponent<ShowcaseCanvas>();
        ShowcaseUi.Build(w);
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, Sprite sprite, Vector2 at, int layer, int order)
    {
        var o = new GameObject(parent.World, name, parent);
        o.Transform.LocalPosition = at;
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }
}
