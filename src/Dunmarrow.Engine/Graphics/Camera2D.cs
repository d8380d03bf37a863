using System.Numerics;

namespace Dunmarrow.Engine.Graphics;

/// <summary>
/// Orthographic world camera over the 540×960 reference canvas. Canvas coordinates are pixels with
/// the origin at the top left and y down; world coordinates are units with y up.
/// </summary>
public sealed class Camera2D
{
    /// <summary>Width of the reference canvas in pixels.</summary>
    public const float CanvasWidth = 540f;
    /// <summary>Height of the reference canvas in pixels.</summary>
    public const float CanvasHeight = 960f;

    /// <summary>World point shown at the centre of the canvas.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 4.8f;

    /// <summary>Colour the world is cleared to before drawing.</summary>
    public Color Background { get; set; } = new(0.08f, 0.07f, 0.1f);

    /// <summary>Canvas pixels per world unit at the current size.</summary>
    public float PixelsPerUnit => CanvasHeight / (2f * OrthographicSize);

    /// <summary>Converts a world point to canvas pixels (y down).</summary>
    public Vector2 WorldToCanvas(Vector2 world)
    {
        var ppu = PixelsPerUnit;
        return new Vector2(
            CanvasWidth / 2f + (world.X - Position.X) * ppu,
            CanvasHeight / 2f - (world.Y - Position.Y) * ppu);
    }

    /// <summary>Converts a canvas point (pixels, y down) to the world.</summary>
    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        var ppu = PixelsPerUnit;
        return new Vector2(
            Position.X + (canvas.X - CanvasWidth / 2f) / ppu,
            Position.Y - (canvas.Y - CanvasHeight / 2f) / ppu);
    }
}
