using Dunmarrow.Desktop.Art;
using Dunmarrow.Desktop.Gallery;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game.scene;
using Raylib_cs;

namespace Dunmarrow.Desktop.Tests.Gallery;

/// <summary>What the gallery's check counts on one picture, each fault on its own.</summary>
[Collection(WindowTests.Name)]
public class GalleryCameraTests
{
    [DisplayTheory]
    [InlineData("clean", "Stay", "white", 0, 0, 0)]
    [InlineData("glyph", "Stay \uE000", "white", 1, 0, 0)]       // a private-use code point no face draws
    [InlineData("sprite", "Stay", "no_such_picture", 0, 1, 0)]
    [InlineData("overflow", "Stay a little longer in the graveyard", "white", 0, 0, 1)]
    public void A_picture_counts_its_missing_glyphs_its_missing_sprites_and_its_texts_past_their_box(
        string screen, string label, string sprite, int glyphs, int sprites, int overflowing)
    {
        DisplayRequired.Check();
        WindowTests.Open();
        // Made once the window is open, and removed before it closes, so a window that fails either way leaves no folder.
        var dir = Directory.CreateTempSubdirectory("dunmarrow-camera").FullName;
        try
        {
            using var library = new SpriteLibrary();
            using var camera = new GalleryCamera("en", dir, library);
            FontsRequired.Check(camera);
            using var host = HeadlessHost.Create(new HostOptions
            {
                Boot = w =>
                {
                    var canvas = Ui.Canvas(w, "Canvas");
                    Ui.Panel(canvas, "picture", 20, 20, 100, 100, sprite);
                    // A button label at the kit's smallest size, with no room to wrap.
                    WindowKit.Label(canvas, "label", 20, 200, 120, 30, label, TextStyle.Light, wrap: false);
                },
                DataFolder = Path.Combine(dir, "data"),
            });
            host.World.Ui.TextMeasurer = camera.Measurer;
            host.Step();

            var shot = camera.Take(screen, host);

            Assert.Equal((glyphs, sprites, overflowing), (shot.GlyphsMissing, shot.SpritesMissing, shot.Overflowing.Count));
            Assert.All(shot.Overflowing, o => Assert.StartsWith("Canvas/label \"Stay a little", o));
            Assert.True(File.Exists(Path.Combine(dir, "01-" + screen + ".png")));
        }
        finally
        {
            Directory.Delete(dir, true);
            Raylib.CloseWindow();
        }
    }
}
