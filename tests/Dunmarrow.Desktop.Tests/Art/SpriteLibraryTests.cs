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
}
