/*
 * Checks the art of character parts and equipment icons against the kit data the game loads. One
 * test walks every library entry and paints each sprite with its own name, size and collection;
 * the others paint chosen parts and probe the error name, the painted area or single pixels. Pixel
 * positions are tied to the 64x64 size they are rendered at, so changing that size means moving
 * them too.
 */
using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Content;
using Dunmarrow.Game;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Desktop.Tests.Art;

public class RigArtTests
{
    /// <summary>
    /// Static because xUnit makes a new instance for each test case, and the data need not be read
    /// again each time.
    /// </summary>
    private static readonly KitContent Kit = KitContent.Load(new ContentLoader(GameEntry.DataDirectory));

    [Fact]
    public void Every_sprite_of_every_library_and_expression_has_its_own_art()
    {
        var drawn = 0;
        foreach (var lib in Kit.Libraries)
        {
            foreach (var g in lib.Groups)
            {
                foreach (var e in lib.Entries(g))
                {
                    // Copied into a new list, so the two additions below do not change the entry's
                    // own sprites.
                    var sprites = new List<Engine.Graphics.Sprite>(e.Sprites);
                    if (e.Sprite != null)
                    {
                        sprites.Add(e.Sprite);
                    }
                    if (e.LinkedSprite != null)
                    {
                        sprites.Add(e.LinkedSprite);
                    }
                    foreach (var s in sprites)
                    {
                        // A look the recipes do not know throws here instead of drawing a stand-in.
                        var c = ArtRecipes.Render(s.Name, s.Width, s.Height, s.Collection);
                        // Five opaque pixels are enough, which leaves room for very small parts.
                        Assert.True(c.CountOpaque() > 4, $"{lib.LibraryName} {g} {e}: {s.Key} is blank");
                        drawn++;
                    }
                }
            }
        }
        // Without this, a kit that loaded empty would pass, since the loops would have nothing to
        // paint. The count is of renders, so a sprite used by several entries counts each time.
        Assert.True(drawn > 500);
    }

    [Theory]
    [InlineData("rig_head", "Zombies/Head9", "head of 'Zombies/Head9'")]
    [InlineData("rig_mouth", "Basic/Dead", "mouth of 'Basic/Dead'")] // the dead mouth is the monster kit's only
    [InlineData("rig_eyes", "Monster/Eyes1", "eyes of 'Monster/Eyes1'")]
    [InlineData("rig_helmet", "Zombies/Helmet2", "helmet of 'Zombies/Helmet2'")]
    [InlineData("rig_hair", "Basic/Rocky", "hair of 'Basic/Rocky'")]
    [InlineData("rig_eyes", "Zombies", "rig_eyes of collection 'Zombies'")]
    [InlineData("item_armor_40", "", "item_armor_40")]
    public void An_unknown_look_of_a_known_part_is_a_missing_recipe_that_names_it(string part, string collection, string named)
    {
        // The name in the exception depends on what is unknown: the look within a collection, the
        // collection as a whole, or, with no collection given, the sprite name itself.
        var e = Assert.Throws<MissingRecipeException>(() => ArtRecipes.Render(part, 64, 64, collection));
        Assert.Equal(named, e.SpriteName);
    }

    [Theory]
    [InlineData("item_weapon_")]
    [InlineData("item_armor_")]
    [InlineData("item_helmet_")]
    public void A_higher_level_icon_is_painted_with_more_detail(string prefix)
    {
        // Glow and tier gems grow with the level, so the painted area does too.
        var low = ArtRecipes.Render(prefix + "01", 96, 96).CountOpaque();
        var mid = ArtRecipes.Render(prefix + "15", 96, 96).CountOpaque();
        var high = ArtRecipes.Render(prefix + "38", 96, 96).CountOpaque();
        // Both comparisons are strict, so two levels with equal painted area fail.
        Assert.True(low < mid && mid < high, $"{low} {mid} {high}");
    }

    [Fact]
    public void The_heroines_face_is_clear_below_the_eyes_and_her_star_glasses_have_dark_lenses()
    {
        // The parts share a 64-unit head box; the face looks to the right.
        var hair = ArtRecipes.Render("rig_hair", 64, 64, "Style [Preview] [NoPaint]/Rocky");
        // Covers columns 27 to 63 of rows 36 to 63. Columns further left are not checked, so hair
        // may hang behind the face.
        for (var y = 36; y < 64; y++)
        {
            for (var x = 27; x < 64; x++)
            {
                Assert.True(hair.Get(x, y).A < 0.1f, $"her hair or its outline runs under the jaw at ({x},{y})");
            }
        }
        var glasses = ArtRecipes.Render("rig_glasses", 64, 64, "Pro/PinkStar");
        var lens = glasses.Get(38, 30);
        // Opacity is tested as well because a transparent pixel can also have a low colour sum and
        // would pass as dark.
        Assert.True(lens.A > 0.9f && lens.R + lens.G + lens.B < 0.8f, $"the left lens is not dark: {lens}");
        // Same column as the lens, seven rows higher. Red must exceed green by more than 0.2,
        // which a white or grey rim would not do.
        var rim = glasses.Get(38, 23);
        Assert.True(rim.A > 0.5f && rim.R > rim.G + 0.2f, $"no pink rim over the left lens: {rim}");
    }
}
