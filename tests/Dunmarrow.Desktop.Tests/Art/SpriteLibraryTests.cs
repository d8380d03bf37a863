/*
 * Checks against a real window that sprites painted into textures and shared pages come back with
 * the right pixels, places and counts. A test opens the window, asks a SpriteLibrary (or, for
 * packing alone, a SpriteAtlas) for sprites, and reads the result back through Picture and Pixels
 * to compare it with another library or an earlier reading. Libraries are created inside the try
 * block, so they are disposed before the finally closes the window and takes the graphics context
 * with it. EndFrame and SweepAfterNextFrame stand for the frame loop, so their order decides what
 * is released. Raylib has a single window per process, hence the shared test collection, which
 * keeps these tests from running side by side.
 */
using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;

namespace Dunmarrow.Desktop.Tests.Art;

/// <summary>The textures of the sprites, painted on first draw or ahead on worker threads.</summary>
[Collection(WindowTests.Name)]
public class SpriteLibraryTests
{
    [DisplayFact]
    public void Painting_ahead_uploads_the_textures_a_first_draw_would_and_counts_a_missing_name_once()
    {
        DisplayRequired.Check();
        using var temp = new TempFolder("dunmarrow-sprites");
        var dir = temp.Path;
        // Five entries but four different sprites: panel_dark comes twice, and the last name has
        // no recipe. The expected counts further down follow from this: 4 textures, 1 missing.
        Sprite[] sprites =
        [
            new("bg_loading", 54, 96), new("panel_dark", 46, 15), new("panel_dark", 46, 15), new("bar_back", 42, 4),
            new("no_such_sprite_anywhere", 8, 8),
        ];
        var list = new DrawList();
        foreach (var s in sprites)
        {
            // The panel goes in as a sliced draw and the others as plain ones, so painting ahead
            // has to pick up sprites from both kinds.
            list.Canvas.Add(new DrawItem { Kind = s.Name == "panel_dark" ? DrawKind.SlicedSprite : DrawKind.Sprite, Sprite = s, Transform = Matrix3x2.Identity });
        }
        // An item with no sprite set, in the other list: painting ahead must pass over it without
        // counting a texture or a missing name.
        list.World.Add(new DrawItem { Kind = DrawKind.Rect, Transform = Matrix3x2.Identity });

        WindowTests.Open();
        try
        {
            // Two separate libraries, so that neither can answer from what the other has painted:
            // this one paints when Get is called, the other is given the whole list beforehand.
            using var first = new SpriteLibrary();
            using var ahead = new SpriteLibrary();
            ahead.PaintAhead(list);
            ahead.PaintAhead(list); // a second call while the first paints starts nothing more
            foreach (var s in sprites)
            {
                // The tag keeps the two libraries' files apart. Equal PNG bytes mean equal size
                // and equal pixels, and the missing name is compared too, so both must give it the
                // same picture.
                Assert.Equal(Pixels(first.Get(s), "first"), Pixels(ahead.Get(s), "ahead"));
            }

            // The missing name is among the 4 textures as well as being the 1 missing: bg_loading,
            // panel_dark, bar_back and no_such_sprite_anywhere. The second panel_dark adds
            // nothing.
            Assert.Equal((4, 1), (first.TextureCount, first.MissingCount));
            Assert.Equal((4, 1), (ahead.TextureCount, ahead.MissingCount));
            ahead.PaintAhead(list); // all painted: nothing to do
            Assert.Equal((4, 1), (ahead.TextureCount, ahead.MissingCount));
        }
        finally
        {
            Raylib.CloseWindow();
        }

        // Goes through a PNG on disk instead of raw memory. The name holds the texture id and the
        // place within it, so sprites sharing a page get files of their own, while the repeated
        // panel_dark just writes its file again.
        byte[] Pixels(SpriteTexture t, string tag)
        {
            var path = Path.Combine(dir, $"{tag}_{t.Id}_{t.Source.X}_{t.Source.Y}.png");
            var img = Picture(t);
            Assert.True(Raylib.ExportImage(img, path));
            Raylib.UnloadImage(img);
            return File.ReadAllBytes(path);
        }
    }

    [DisplayFact]
    public void Sprites_painted_one_after_another_come_out_as_each_painted_alone_and_a_plain_one_is_one_pixel()
    {
        DisplayRequired.Check();
        // Big then small then big again, frames ending with and without painting:
        // each painting reuses what the one before it left, which must not show.
        Sprite[] sprites =
        [
            new("bg_loading", 120, 200), new("coin", 24, 24), new("panel_dark", 46, 15), new("bg_loading", 60, 100),
            new("heart", 20, 20), new("white", 300, 500), new("bar_back", 42, 4),
            // Pictures that paint a part on its own first (an icon's symbol, the tutorial's swords): the parts
            // borrow buffers too.
            new("icon_hand", 44, 44), new("tutorial_merge", 200, 120), new("icon_shop", 36, 36), new("surprise_notice", 56, 56),
        ];
        WindowTests.Open();
        try
        {
            using var shared = new SpriteLibrary();
            var painted = new List<byte[]>();
            for (var i = 0; i < sprites.Length; i++)
            {
                // The pixels are copied out right after painting, before a later sprite can reuse
                // a buffer. A later reading alone would not tell when a picture was spoiled.
                painted.Add(Pixels(shared.Get(sprites[i])));
                // After the sprites at 2, 5 and 8 two frames end: the first had painting in it,
                // the second had none. Buffers kept between frames therefore meet both cases.
                if (i % 3 == 2)
                {
                    shared.EndFrame();
                    shared.EndFrame();
                }
            }
            for (var i = 0; i < sprites.Length; i++)
            {
                // A new library for each sprite has no earlier painting to reuse, so its picture
                // is the reference for the shared one.
                using var alone = new SpriteLibrary();
                Assert.True(painted[i].AsSpan().SequenceEqual(Pixels(alone.Get(sprites[i]))), $"{sprites[i].Name} {sprites[i].Width}x{sprites[i].Height}");
            }

            // Asked for at 300 by 500, the plain sprite still takes up a single pixel. Index 5 is
            // its place in the array above, and its reading is one RGBA pixel, four bytes of 255.
            var white = shared.Get(new Sprite("white", 300, 500));
            Assert.Equal((1f, 1f), (white.Source.Width, white.Source.Height));
            Assert.Equal(new byte[] { 255, 255, 255, 255 }, painted[5]);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    [DisplayFact]
    public void A_sweep_lets_go_of_what_the_next_frame_does_not_draw_and_a_picture_drawn_again_is_painted_again()
    {
        DisplayRequired.Check();
        var loading = new Sprite("bg_loading", 54, 96);
        var coin = new Sprite("coin", 24, 24);
        var heart = new Sprite("heart", 20, 20);
        WindowTests.Open();
        try
        {
            using var sprites = new SpriteLibrary();
            // A managed copy, so it outlives the texture that the sweep releases and can be
            // compared with the repainted picture at the end.
            var before = Pixels(sprites.Get(loading));
            sprites.Get(coin);
            sprites.Get(heart);
            // Ends the frame that drew all three. Without it the loading picture's draw would fall
            // in the same frame as the sweep's, and could count as still in use.
            sprites.EndFrame();
            Assert.Equal(3, sprites.TextureCount);

            // Only asks for the sweep; the release happens in the EndFrame after the next draws.
            // Coin and heart are drawn again and stay, the loading picture is not and goes: 3
            // becomes 2.
            sprites.SweepAfterNextFrame();
            sprites.Get(coin);
            sprites.Get(heart);
            Assert.Equal(3, sprites.TextureCount); // nothing goes before the frame ends
            sprites.EndFrame();
            Assert.Equal(2, sprites.TextureCount);

            // Later frames sweep nothing.
            sprites.EndFrame();
            // Nothing was drawn in this frame, yet both textures stay, so one request sweeps one
            // time only.
            Assert.Equal(2, sprites.TextureCount);
            Assert.Equal(before, Pixels(sprites.Get(loading)));
            Assert.Equal(3, sprites.TextureCount);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    [DisplayFact]
    public void Small_sprites_share_a_page_each_as_painted_alone_with_its_opposite_edges_around_it_and_a_large_one_keeps_its_own_texture()
    {
        DisplayRequired.Check();
        // The white sprite belongs here in spite of its 300 by 500, because it is painted as one
        // pixel.
        Sprite[] small = [new("coin", 24, 24), new("bg_loading", 54, 96), new("heart", 20, 20), new("panel_dark", 46, 15), new("bar_back", 42, 4), new("white", 300, 500)];
        var large = new Sprite("bg_loading", 200, 300);
        WindowTests.Open();
        try
        {
            using var sprites = new SpriteLibrary();
            using var alone = new SpriteLibrary();
            var placed = small.Select(s => sprites.Get(s)).ToList();
            Assert.Single(placed.Select(p => p.Id).Distinct());
            Assert.Equal(1, sprites.PageCount);
            for (var i = 0; i < small.Length; i++)
            {
                // Asking for the whole texture gives the same picture outside any page, starting
                // at 0,0, as the reference for the placed one.
                var own = alone.Get(small[i], whole: true);
                Assert.Equal((0f, 0f), (own.Source.X, own.Source.Y));
                Assert.True(Pixels(own).AsSpan().SequenceEqual(Pixels(placed[i])), small[i].Name);
                for (var j = 0; j < i; j++)
                {
                    // Both rectangles include their one pixel border, so borders may touch but not
                    // overlap. Raylib does not count rectangles that only share an edge as
                    // colliding.
                    Assert.False(Raylib.CheckCollisionRecs(Grown(placed[i].Source), Grown(placed[j].Source)), $"{small[i].Name} overlaps {small[j].Name}");
                }
            }
            // Read back once for the six sprites, since they were shown above to share one
            // texture. The image is unmanaged memory and must be unloaded even when an assertion
            // throws.
            var page = Raylib.LoadImageFromTexture(placed[0].Texture);
            try
            {
                foreach (var p in placed)
                {
                    WrapsAround(page, p.Source);
                }
            }
            finally
            {
                Raylib.UnloadImage(page);
            }

            // Too large for a page: the source starts at 0,0 with no border, and the texture is
            // exactly the sprite's size.
            var big = sprites.Get(large);
            Assert.NotEqual(placed[0].Id, big.Id);
            Assert.Equal(new Rectangle(0, 0, 200, 300), big.Source);
            Assert.Equal((200, 300), (big.Texture.Width, big.Texture.Height));
        }
        finally
        {
            Raylib.CloseWindow();
        }

        static Rectangle Grown(Rectangle r) => new(r.X - 1, r.Y - 1, r.Width + 2, r.Height + 2);

        // Around the sprite lie its opposite edges, as a wrapping texture of its own is sampled past an edge.
        static void WrapsAround(Image page, Rectangle r)
        {
            int x0 = (int)r.X, y0 = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
            // Runs one pixel beyond the sprite on each side, corners included, and skips the
            // inside, so only the border ring is compared.
            for (var y = -1; y <= h; y++)
            {
                for (var x = -1; x <= w; x++)
                {
                    if (x >= 0 && x < w && y >= 0 && y < h)
                    {
                        continue;
                    }
                    // Adding the size before the remainder keeps -1 from going negative. With a
                    // width of 24, x = -1 gives 23 % 24 = 23, the right edge, and x = 24 gives 48
                    // % 24 = 0, the left. For the one-pixel white sprite both give 0.
                    var inside = Raylib.GetImageColor(page, x0 + (x + w) % w, y0 + (y + h) % h);
                    var border = Raylib.GetImageColor(page, x0 + x, y0 + y);
                    Assert.Equal((inside.R, inside.G, inside.B, inside.A), (border.R, border.G, border.B, border.A));
                }
            }
        }
    }

    [DisplayFact]
    public void A_page_goes_with_its_last_sprite_and_a_tiled_draw_gets_the_same_picture_on_a_texture_of_its_own()
    {
        DisplayRequired.Check();
        var coin = new Sprite("coin", 24, 24);
        var heart = new Sprite("heart", 20, 20);
        var large = new Sprite("bg_loading", 200, 300);
        WindowTests.Open();
        try
        {
            using var sprites = new SpriteLibrary();
            var onPage = sprites.Get(coin);
            var coinPixels = Pixels(onPage);
            var heartFirst = sprites.Get(heart);
            var heartPixels = Pixels(heartFirst);
            Assert.Equal(1, sprites.PageCount);

            // A tiled draw repeats by sampling past the texture's edge, which on a page would
            // reach the neighbours, so the coin gets a 24 by 24 texture to itself.
            var own = sprites.Get(coin, whole: true);
            Assert.NotEqual(onPage.Id, own.Id);
            Assert.Equal((24, 24), (own.Texture.Width, own.Texture.Height));
            Assert.Equal(coinPixels, Pixels(own));
            Assert.Equal(own, sprites.Get(coin)); // drawn plain again, it stays on its own texture
            sprites.EndFrame();
            Assert.Equal(1, sprites.PageCount); // the heart still holds the page

            // Only the large sprite is drawn in the swept frame, so the coin's own texture and the
            // heart both go. The heart was the page's last holder, which leaves 0 pages and 1
            // texture.
            sprites.SweepAfterNextFrame();
            sprites.Get(large);
            sprites.EndFrame();
            Assert.Equal((0, 1), (sprites.PageCount, sprites.TextureCount));

            // The page made again starts empty: the heart alone rests in its first corner, and it goes again with it.
            var heartAgain = sprites.Get(heart);
            Assert.Equal(heartPixels, Pixels(heartAgain));
            Assert.Equal(1, sprites.PageCount);
            // The heart first lay beside the coin, not in the corner. That makes the next check
            // mean something: it now lies where the coin was, so the old places were not
            // remembered.
            Assert.NotEqual((onPage.Source.X, onPage.Source.Y), (heartFirst.Source.X, heartFirst.Source.Y));
            Assert.Equal((onPage.Source.X, onPage.Source.Y), (heartAgain.Source.X, heartAgain.Source.Y));
            // The frame that drew the heart ends before the sweep is requested, so the heart is
            // not among the draws of the swept frame.
            sprites.EndFrame();
            sprites.SweepAfterNextFrame();
            sprites.Get(large);
            sprites.EndFrame();
            Assert.Equal(0, sprites.PageCount);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    [DisplayFact]
    public void Sprites_of_mixed_sizes_fill_three_quarters_of_a_page_without_overlapping_or_leaving_it()
    {
        DisplayRequired.Check();
        WindowTests.Open();
        try
        {
            using var atlas = new SpriteAtlas();
            var buffers = new PaintBuffers();
            // One blank buffer of the largest allowed size serves every sprite, since only the
            // places are checked here and not the pictures.
            var pixels = new byte[SpriteAtlas.MaxSide * SpriteAtlas.MaxSide * 4];
            var placed = new List<Rectangle>();
            long area = 0;
            // The area is tested before each sprite is added, so the last one may carry the sum a
            // little past three quarters.
            for (var i = 0; area < SpriteAtlas.PageSize * SpriteAtlas.PageSize * 3 / 4; i++)
            {
                // A fixed, repeatable mix of sizes: widths from 8 to 127 and heights from 4 to
                // 127. The first four are 8x4, 45x57, 82x110 and 119x39.
                int w = 8 + i * 37 % 120, h = 4 + i * 53 % 124;
                var r = atlas.Add(pixels, w, h, buffers).Source;
                // With its border of one pixel.
                placed.Add(new Rectangle(r.X - 1, r.Y - 1, w + 2, h + 2));
                area += (w + 2) * (h + 2);
            }
            Assert.Equal(1, atlas.PageCount);
            var page = new Rectangle(0, 0, SpriteAtlas.PageSize, SpriteAtlas.PageSize);
            for (var i = 0; i < placed.Count; i++)
            {
                var r = placed[i];
                Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= page.Width && r.Y + r.Height <= page.Height, $"sprite {i} at {r.X},{r.Y} leaves the page");
                for (var j = 0; j < i; j++)
                {
                    // The borders are already in both rectangles, so neighbours may share an edge,
                    // which gives an overlap of zero width or height.
                    var o = Raylib.GetCollisionRec(r, placed[j]);
                    Assert.True(o.Width <= 0 || o.Height <= 0, $"sprite {i} overlaps sprite {j}");
                }
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    [DisplayFact]
    public void The_glyph_atlas_starts_a_page_at_its_corner_as_white_and_coverage_and_small_sprites_fill_the_rest()
    {
        DisplayRequired.Check();
        using var text = Dunmarrow.Desktop.Text.TextLayer.Create("en", null);
        FontsRequired.Check(text);
        var atlas = text.Atlas;
        WindowTests.Open();
        try
        {
            using var sprites = new SpriteLibrary();
            // Placed before any sprite is asked for, so the block can start at 0,0. SameAsAtlas
            // relies on that, as it uses the same x and y in both pictures.
            var block = sprites.PlaceGlyphs(atlas);
            Assert.Equal(new Rectangle(0, 0, atlas.Width, atlas.Height), block.Source);
            Assert.True(BitOperations.IsPow2(block.Texture.Width) && BitOperations.IsPow2(block.Texture.Height), $"{block.Texture.Width}x{block.Texture.Height}");
            var coin = sprites.Get(new Sprite("coin", 24, 24));
            var heart = sprites.Get(new Sprite("heart", 20, 20));
            Assert.Equal((block.Id, block.Id), (coin.Id, heart.Id));
            Assert.False(Raylib.CheckCollisionRecs(block.Source, coin.Source) || Raylib.CheckCollisionRecs(block.Source, heart.Source));
            SameAsAtlas(atlas, block);

            // New glyphs are copied over the same place; sprites beside them keep theirs.
            var heartPixels = Pixels(heart);
            atlas.Add("勇者");
            // The atlas may have grown with the new glyphs. Copying over the old place only works
            // while it still fits the block's height, so this is checked before the update.
            Assert.True(atlas.Height <= block.Source.Height);
            sprites.UpdateGlyphs(atlas, block);
            SameAsAtlas(atlas, block);
            Assert.Equal(heartPixels, Pixels(heart));

            sprites.ReleaseGlyphs(block);
            Assert.Equal(1, sprites.PageCount); // the sprites still hold the page
        }
        finally
        {
            Raylib.CloseWindow();
        }

        static unsafe void SameAsAtlas(Dunmarrow.Desktop.Text.GlyphAtlas atlas, SpriteTexture block)
        {
            var placed = Raylib.LoadImageFromTexture(block.Texture);
            try
            {
                // Four bytes per pixel, RGBA, pointing into the loaded image: the span is valid
                // only until the unload below.
                var page = new ReadOnlySpan<byte>(placed.Data, placed.Width * placed.Height * 4);
                for (var y = 0; y < atlas.Height; y++)
                {
                    for (var x = 0; x < atlas.Width; x++)
                    {
                        // The atlas holds two bytes per pixel, gray then alpha, and its rows are
                        // as wide as the atlas, not the page. For instance, with an atlas 256 wide
                        // and a page 1024 wide, pixel (3, 2) is at bytes 1030 and 1031 of the
                        // atlas and from byte 8204 of the page.
                        var i = y * atlas.Width + x;
                        var j = (y * placed.Width + x) * 4;
                        byte gray = atlas.Pixels[2 * i], alpha = atlas.Pixels[2 * i + 1];
                        if ((page[j], page[j + 1], page[j + 2], page[j + 3]) != (gray, gray, gray, alpha))
                        {
                            Assert.Fail($"at {x},{y} the page holds {page[j]},{page[j + 1]},{page[j + 2]},{page[j + 3]}, the atlas gray {gray} alpha {alpha}");
                        }
                    }
                }
            }
            finally
            {
                Raylib.UnloadImage(placed);
            }
        }
    }

    /// <summary>The sprite's own pixels, cut from its texture or page.</summary>
    internal static Image Picture(SpriteTexture t)
    {
        var page = Raylib.LoadImageFromTexture(t.Texture);
        try
        {
            // The cut is a new image, so the page can be unloaded at once. The caller owns the
            // result and must unload it.
            return Raylib.ImageFromImage(page, t.Source);
        }
        finally
        {
            Raylib.UnloadImage(page);
        }
    }

    /// <summary>
    /// Copies the raw RGBA bytes into a managed array before the image is freed, so readings can be
    /// kept and compared after the texture is gone. A 24 by 24 sprite gives 2304 bytes.
    /// </summary>
    private static unsafe byte[] Pixels(SpriteTexture t)
    {
        var img = Picture(t);
        try
        {
            return new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }
}
