using Dunmarrow.Engine.Graphics;
using Raylib_cs;
using Camera2D = Dunmarrow.Engine.Graphics.Camera2D;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>Draws one frame's list off screen at the canvas's own 540×960 and writes it as a PNG (needs an open window).</summary>
public static class FrameCapture
{
    /// <summary>True when the file was written.</summary>
    public static bool ToPng(DrawListRenderer renderer, DrawList list, Camera2D camera, string path)
    {
        int w = (int)Camera2D.CanvasWidth, h = (int)Camera2D.CanvasHeight;
        var target = Raylib.LoadRenderTexture(w, h);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        renderer.Render(list, camera, new Viewport(1, 0, 0, 1, h));
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null)
        {
            Directory.CreateDirectory(dir);
        }
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return ok;
    }
}
