using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>
/// Where the 540×960 canvas lands on the render target: a uniform scale and an offset in target
/// drawing units (letterboxed), plus what the scissor needs in real framebuffer pixels.
/// </summary>
public readonly record struct Viewport(float Scale, float OffsetX, float OffsetY, float FramebufferScale, int FramebufferHeight)
{
    /// <summary>The largest centred canvas that fits a target of the given size.</summary>
    public static Viewport Letterbox(float targetWidth, float targetHeight, float framebufferScale = 1f)
    {
        var scale = MathF.Max(MathF.Min(targetWidth / Camera2D.CanvasWidth, targetHeight / Camera2D.CanvasHeight), 1e-4f);
        var w = Camera2D.CanvasWidth * scale;
        var h = Camera2D.CanvasHeight * scale;
        return new Viewport(scale, MathF.Floor((targetWidth - w) / 2), MathF.Floor((targetHeight - h) / 2),
            framebufferScale, (int)MathF.Round(targetHeight * framebufferScale));
    }

    /// <summary>
    /// The largest centred canvas that leaves room below it for a strip <paramref name="strip"/> canvas pixels
    /// high (the ad banner): the game and the strip are letterboxed together, the strip's viewport starts
    /// where the canvas ends, so the strip never covers any part of the game.
    /// </summary>
    public static (Viewport Game, Viewport Strip) LetterboxWithStrip(float targetWidth, float targetHeight, float strip, float framebufferScale = 1f)
    {
        var total = Camera2D.CanvasHeight + strip;
        var scale = MathF.Max(MathF.Min(targetWidth / Camera2D.CanvasWidth, targetHeight / total), 1e-4f);
        var x = MathF.Floor((targetWidth - Camera2D.CanvasWidth * scale) / 2);
        var y = MathF.Floor((targetHeight - total * scale) / 2);
        var fbHeight = (int)MathF.Round(targetHeight * framebufferScale);
        return (new Viewport(scale, x, y, framebufferScale, fbHeight),
            new Viewport(scale, x, y + Camera2D.CanvasHeight * scale, framebufferScale, fbHeight));
    }

    /// <summary>Canvas pixels to target units.</summary>
    public Matrix3x2 Matrix => new(Scale, 0, 0, Scale, OffsetX, OffsetY);

    /// <summary>A point on the target (a mouse position) in canvas pixels.</summary>
    public Vector2 ToCanvas(Vector2 target) => new((target.X - OffsetX) / Scale, (target.Y - OffsetY) / Scale);

    public Vector2 ToTarget(Vector2 canvas) => new(OffsetX + canvas.X * Scale, OffsetY + canvas.Y * Scale);
}
