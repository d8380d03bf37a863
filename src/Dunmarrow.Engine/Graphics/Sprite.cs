using System.Numerics;

namespace Dunmarrow.Engine.Graphics;

/// <summary>
/// A named picture. The engine knows only its name, size and pivot; the desktop shell draws the pixels
/// from the recipe of the same name.
/// </summary>
public sealed class Sprite
{
    /// <summary>Pixels per world unit unless a sprite says otherwise.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>A sprite of the given pixel size; the pivot defaults to the centre.</summary>
    public Sprite(string name, int width, int height, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, string collection = "")
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A sprite needs a name.", nameof(name));
        }
        Name = name;
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Collection = collection;
        // Made once: the renderer looks the texture up by it on every draw.
        Key = collection.Length == 0 ? name : collection + "/" + name;
    }

    /// <summary>Name the art recipes and the sprite libraries know it by.</summary>
    public string Name { get; }

    /// <summary>Group the sprite belongs to (a body collection of the character kit), or empty.</summary>
    public string Collection { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Pivot as a fraction of the size, (0,0) bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Pixels per world unit when drawn in the world.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>The key under which the shell finds its texture.</summary>
    public string Key { get; }

    /// <inheritdoc />
    public override string ToString() => $"Sprite({Key})";
}
