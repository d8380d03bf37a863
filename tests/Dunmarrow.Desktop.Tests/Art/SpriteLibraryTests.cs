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
        Sprite[] sprites =
        [
            new("bg_loading", 54, 96), new("panel_dark", 46, 15), new("panel_dark", 46, 15), new("bar_back", 42, 4),
            new("no_such_sprite_anywhere", 8, 8),
        ];
        var list = new DrawList();
        foreach (var s in sprites)
        {
            list.Canvas.Add(new DrawItem { Kind = s.Name == "panel_dark" ? DrawKind.SlicedSprite : DrawKind.Sprite, Sprite = s, Transform = Matrix3x2.Identity });
        }
        list.World.Add(new DrawItem { Kind = DrawKind.Rect, Transform = Matrix3x2.Identity });

        WindowTests.Open();
        try
        {
            using var first = new SpriteLibrary();
            using var ahead = new SpriteLibrary();
            ahead.PaintAhead(list);
            ahead.PaintAhead(list); // a second call while the first paints starts nothing more
            foreach (var s in sprites)
            {
                Assert.Equal(Pixels(first.Get(s), "first"), Pixels(ahead.Get(s), "ahead"));
            }

            Assert.Equal((4, 1), (first.TextureCount, first.MissingCount));
            Assert.Equal((4, 1), (ahead.TextureCount, ahead.MissingCount));
            ahead.PaintAhead(list); // all painted: nothing to do
            Assert.Equal((4, 1), (ahead.TextureCount, ahead.MissingCount));
        }
        finally
        {
            Raylib.CloseWindow();
        }

        byte[] Pixels(Texture2D t, string tag)
        {
            var path = Path.Combine(dir, $"{tag}_{t.Id}.png");
            var img = Raylib.LoadImageFromTexture(t);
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
        ];
        WindowTests.Open();
        try
        {
            using var shared = new SpriteLibrary();
            var painted = new List<byte[]>();
            for (var i = 0; i < sprites.Length; i++)
            {
                painted.Add(Pixels(shared.Get(sprites[i])));
                if (i % 3 == 2)
                {
                    shared.EndFrame();
                    shared.EndFrame();
                }
            }
            for (var i = 0; i < sprites.Length; i++)
            {
                using var alone = new SpriteLibrary();
                Assert.True(painted[i].AsSpan().SequenceEqual(Pixels(alone.Get(sprites[i]))), $"{sprites[i].Name} {sprites[i].Width}x{sprites[i].Height}");
            }

            var white = shared.Get(new Sprite("white", 300, 500));
            Assert.Equal((1, 1), (white.Width, white.Height));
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
            var before = Pixels(sprites.Get(loading));
            sprites.Get(coin);
            sprites.Get(heart);
            sprites.EndFrame();
            Assert.Equal(3, sprites.TextureCount);

            sprites.SweepAfterNextFrame();
            sprites.Get(coin);
            sprites.Get(heart);
            Assert.Equal(3, sprites.TextureCount); // nothing goes before the frame ends
            sprites.EndFrame();
            Assert.Equal(2, sprites.TextureCount);

            // Later frames sweep nothing.
            sprites.EndFrame();
            Assert.Equal(2, sprites.TextureCount);
            Assert.Equal(before, Pixels(sprites.Get(loading)));
            Assert.Equal(3, sprites.TextureCount);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static unsafe byte[] Pixels(Texture2D t)
    {
        var img = Raylib.LoadImageFromTexture(t);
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
