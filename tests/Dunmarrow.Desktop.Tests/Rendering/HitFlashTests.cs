using System.Numerics;
using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Desktop.Text;
using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;
using Color = Dunmarrow.Engine.Graphics.Color;

namespace Dunmarrow.Desktop.Tests.Rendering;

/// <summary>A hit flash lays the sprite's shape in the flash colour over it; the sprite drawn next is itself again.</summary>
[Collection(WindowTests.Name)]
public class HitFlashTests
{
    [DisplayTheory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_flash_is_the_sprites_shape_in_the_flash_colour_and_the_next_sprite_is_drawn_plain(float amount)
    {
        DisplayRequired.Check();
        using var temp = new TempFolder("dunmarrow-flash");
        // A yellow coin: its own blue is low, so a flash that took the picture's colours would show.
        var coin = new Sprite("coin", 24, 24);
        var list = new DrawList();
        // Black over the black background draws nothing: what shows of the first coin is the flash alone.
        list.Canvas.Add(Coin(100, Color.Black, amount));
        list.Canvas.Add(Coin(200, Color.White, 0f));
        WindowTests.Open();
        try
        {
            using var text = TextLayer.Create("en", null);
            using var sprites = new SpriteLibrary();
            using var renderer = new DrawListRenderer(sprites, text);
            var png = Path.Combine(temp.Path, "flash.png");
            Assert.True(FrameCapture.ToPng(renderer, list, new Camera2D { Background = Color.Black }, png));
            var shot = PngImage.Load(png);
            var picture = Art.SpriteLibraryTests.Picture(sprites.Get(coin));
            try
            {
                int lit = 0, clear = 0;
                for (var y = 0; y < coin.Height; y++)
                {
                    for (var x = 0; x < coin.Width; x++)
                    {
                        var p = Raylib.GetImageColor(picture, x, y);
                        var a = p.A / 255f;
                        var flash = shot[100 + x, 100 + y];
                        Near((0, 0, 255 * a * amount), flash, $"flash at {x},{y}");
                        Near((p.R * a, p.G * a, p.B * a), shot[200 + x, 100 + y], $"plain coin at {x},{y}");
                        lit += p.A == 255 ? 1 : 0;
                        clear += p.A == 0 ? 1 : 0;
                    }
                }
                // A round picture: solid in the middle, clear in the corners.
                Assert.True(lit > 100 && clear > 20, $"{lit} solid and {clear} clear pixels");
            }
            finally
            {
                Raylib.UnloadImage(picture);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }

        DrawItem Coin(float x, Color tint, float flash) => new()
        {
            Kind = DrawKind.Sprite,
            Sprite = coin,
            Transform = Matrix3x2.CreateTranslation(x, 100),
            LocalMin = Vector2.Zero,
            LocalMax = new Vector2(coin.Width, coin.Height),
            Color = tint,
            FillAmount = 1f,
            Tiling = Vector2.One,
            FlashAmount = flash,
            FlashColor = new Color(0, 0, 1),
        };
    }

    private static void Near((float R, float G, float B) expected, (int R, int G, int B) got, string where) =>
        Assert.True(
            Math.Abs(expected.R - got.R) <= 2 && Math.Abs(expected.G - got.G) <= 2 && Math.Abs(expected.B - got.B) <= 2,
            $"{where}: expected about ({expected.R:F0}, {expected.G:F0}, {expected.B:F0}), got {got}");
}
