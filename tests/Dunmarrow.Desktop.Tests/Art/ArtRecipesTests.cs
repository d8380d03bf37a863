/*
 * Holds ArtRecipes to the rules its callers depend on: the same pixels on any thread, a visible
 * picture for each sample name, and a MissingRecipeException for a name without a recipe. Most
 * tests render a picture and read its bytes or pixels back; the others ask only about names or
 * tier colours. The name lists come from ArtRecipes itself, so a recipe added to SampleNames or
 * PlainNames is tested without a change here.
 */
using Dunmarrow.Desktop.Art;

namespace Dunmarrow.Desktop.Tests.Art;

public class ArtRecipesTests
{
    /// <summary>
    /// Public and static because xUnit's MemberData finds it by name; one row per recipe makes a
    /// failure point at that recipe.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var d = new TheoryData<string>();
        foreach (var n in ArtRecipes.SampleNames)
        {
            d.Add(n);
        }
        return d;
    }

    [Fact]
    public void Recipes_painted_side_by_side_give_the_pixels_they_give_alone()
    {
        var names = ArtRecipes.SampleNames;
        var alone = new byte[names.Count][];
        // The reference pictures are painted one after another, before any parallel work starts.
        for (var i = 0; i < names.Count; i++)
        {
            alone[i] = ArtRecipes.Render(names[i], 40, 30).ToRgba32();
        }
        // Iterations i and i + names.Count share a slot: with 5 names, 2 and 7 both write slot 2.
        // Storing an array reference is atomic, so no lock is needed, and the later store is the
        // one compared.
        var together = new byte[names.Count][];
        // Twice each, so the same recipe also runs on two threads at once.
        Parallel.For(0, names.Count * 2, i => together[i % names.Count] = ArtRecipes.Render(names[i % names.Count], 40, 30).ToRgba32());

        for (var i = 0; i < names.Count; i++)
        {
            Assert.True(alone[i].AsSpan().SequenceEqual(together[i]), $"{names[i]} paints differently on a worker thread");
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(40, 30)]
    [InlineData(540, 960)]
    public void A_plain_picture_is_one_colour_at_every_size(int w, int h)
    {
        // Also fails on an empty list, which would otherwise let the loop below pass without
        // checking anything.
        Assert.Contains("white", ArtRecipes.PlainNames);
        foreach (var name in ArtRecipes.PlainNames)
        {
            var one = ArtRecipes.Render(name, 1, 1).ToRgba32();
            var big = ArtRecipes.Render(name, w, h).ToRgba32();
            // Four bytes make one RGBA pixel, so byte offset 4796 of a 40x30 picture is pixel
            // 1199, its last.
            for (var i = 0; i < big.Length; i += 4)
            {
                Assert.True(big.AsSpan(i, 4).SequenceEqual(one), $"{name} at {w}x{h}: pixel {i / 4} differs from its one pixel");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_recipe_paints_a_visible_picture(string name)
    {
        // The threshold below is 3072 / 10 = 307 in integer division, so 308 opaque pixels are the
        // fewest that pass.
        var c = ArtRecipes.Render(name, 64, 48);

        // At least a tenth of the picture is painted, and it is not one flat colour.
        Assert.True(c.CountOpaque() > 64 * 48 / 10, $"{name} painted only {c.CountOpaque()} pixels");
        var colours = new HashSet<(byte, byte, byte)>();
        // Each third row and column is enough: 16 rows of 22 samples.
        for (var y = 0; y < c.Height; y += 3)
        {
            for (var x = 0; x < c.Width; x += 3)
            {
                var p = c.Get(x, y);
                if (p.A > 0.1f)
                {
                    // Alpha is dropped, so samples that differ only in opacity count as one
                    // colour.
                    var (r, g, b, _) = p.ToBytes();
                    colours.Add((r, g, b));
                }
            }
        }
        // The conditional binds looser than ||, so either name test lowers the minimum to 1; other
        // recipes need 3 colours.
        Assert.True(colours.Count >= (name is "white" or "circle" or "round_rect" or "shadow" || name.StartsWith("particle_") ? 1 : 3),
            $"{name} has only {colours.Count} colours");
    }

    [Theory]
    [InlineData("weapon_melee_7")]
    [InlineData("helmet_0")]
    [InlineData("box_12")]
    [InlineData("button_red_pressed")]
    [InlineData("icon_settings")]
    public void Families_resolve_their_members(string name) => Assert.True(ArtRecipes.Has(name));

    [Theory]
    [InlineData("coins")]
    [InlineData("icon_nothing")]
    [InlineData("weapon_melee_")]
    [InlineData("weapon_melee_x")]
    [InlineData("panel_")]
    [InlineData("button_red_hovered")]
    public void A_name_without_recipe_is_caught(string name)
    {
        // The bad name is given twice among known ones, so the single expected entry shows that
        // repeats are reported once.
        Assert.Equal([name], RecipeCheck.FindMissing(["coin", name, "diamond", name]));
        var e = Assert.Throws<MissingRecipeException>(() => ArtRecipes.Render(name, 16, 16));
        Assert.Equal(name, e.SpriteName);
        Assert.Throws<MissingRecipeException>(() => RecipeCheck.Require(["coin", name]));
    }

    [Fact]
    public void Item_levels_get_distinct_tier_colours()
    {
        var seen = new HashSet<Dunmarrow.Engine.Graphics.Color>();
        for (var level = 0; level < 30; level++)
        {
            // Add returns false for a colour already in the set. Equality is exact, so two close
            // shades still count as distinct.
            Assert.True(seen.Add(Palette.Tier(level)), $"level {level} repeats an earlier tier colour");
        }
    }

    [Fact]
    public void The_ground_tile_wraps_without_a_seam()
    {
        var c = ArtRecipes.Render("bg_ground", 128, 64);
        for (var y = 0; y < c.Height; y++)
        {
            // When the tile repeats, its last column stands next to its first, so these two must
            // nearly match.
            var a = c.Get(0, y);
            var b = c.Get(c.Width - 1, y);
            // The three channel differences are summed: 0.1 in each gives 0.3 and passes, 0.12 in
            // each gives 0.36 and fails.
            Assert.True(MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.35f, $"seam at row {y}");
        }
    }
}
