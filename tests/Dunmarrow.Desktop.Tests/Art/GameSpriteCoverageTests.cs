using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game;
using Dunmarrow.Game.core;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Desktop.Tests.Art;

/// <summary>
/// Plays the real game headless from the loading scene through the first run and checks that every
/// picture it names (in the scene, its templates and its designer data) has a recipe.
/// </summary>
public class GameSpriteCoverageTests
{
    // Drawn by the kit area (equipment icons); excused here until its recipes land, and only these.
    private static readonly string[] OwnedElsewhere = ["item_weapon_", "item_armor_", "item_helmet_"];

    [Fact]
    public void Every_sprite_the_game_names_has_a_recipe()
    {
        var names = GameNames();

        var missing = RecipeCheck.FindMissing(names).Where(n => !IsOwnedElsewhere(n)).ToList();

        Assert.True(missing.Count == 0, "no recipe for: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_walk_reaches_every_screen_and_the_data()
    {
        var names = GameNames();

        // One name from each place the walk has to reach, so an empty walk cannot pass the test above.
        Assert.Contains("bg_loading", names);             // the loading scene
        Assert.Contains("story_board", names);            // an inactive first-run window
        Assert.Contains("portrait_female", names);        // swapped in by the character choice
        Assert.Contains("bg_scene0_0", names);            // a world sprite
        Assert.Contains("bg_scene4_2", names);            // scene data
        Assert.Contains("map_icon_4", names);
        Assert.Contains("item_helmet_39", names);         // equipment data
    }

    private static HashSet<string> GameNames()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        using var host = HeadlessHost.Create(new HostOptions
        {
            Boot = GameEntry.Boot,
            Language = "en",
        });
        host.StepFrames(2);
        Walk(host.World, names);
        FirstRunPath.ToMainScene(host);
        host.StepFrames(2);
        Walk(host.World, names);
        host.Advance(FirstRunPath.StorySeconds);
        host.Click(FirstRunPath.StoryButton);
        host.Click(FirstRunPath.OtherHeroButton);
        Walk(host.World, names);
        host.Click(FirstRunPath.ConfirmButton);
        host.Click(FirstRunPath.TutorialOkButton);
        host.StepFrames(2);
        Walk(host.World, names);

        var content = GameContent.Of(host.World);
        foreach (var scene in content.Controller.gameScenes)
        {
            names.UnionWith(scene.bgSprite);
            names.Add(scene.mapIcon);
        }
        foreach (var table in new[] { content.Equipment.weaponPrebAttri, content.Equipment.armorPrebAttri, content.Equipment.helmetPrebAttri })
        {
            foreach (var e in table)
            {
                names.Add(e.equipSprite);
            }
        }
        return names;
    }

    /// <summary>Every sprite on every object, awake or not, in the scene and under the template root.</summary>
    private static void Walk(GameWorld world, HashSet<string> names)
    {
        foreach (var root in world.Roots)
        {
            Visit(root, names);
        }
        Visit(world.PrefabRoot, names);
    }

    private static void Visit(GameObject o, HashSet<string> names)
    {
        foreach (var c in o.Components)
        {
            switch (c)
            {
                case SpriteRenderer { Sprite: { } s }:
                    names.Add(s.Name);
                    break;
                case Image { Sprite: { } s }:
                    names.Add(s.Name);
                    break;
            }
            if (c is Selectable sel)
            {
                foreach (var s in new[] { sel.HighlightedSprite, sel.PressedSprite, sel.DisabledSprite })
                {
                    if (s != null)
                    {
                        names.Add(s.Name);
                    }
                }
            }
        }
        foreach (var child in o.Children)
        {
            Visit(child, names);
        }
    }

    private static bool IsOwnedElsewhere(string name)
    {
        foreach (var prefix in OwnedElsewhere)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
