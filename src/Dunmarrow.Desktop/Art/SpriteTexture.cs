using Raylib_cs;

namespace Dunmarrow.Desktop.Art;

/// <summary>
/// Where a sprite's picture lies: a texture and the rectangle of it, in pixels, that holds the sprite (all
/// of a texture of its own, or a region of a shared atlas page).
/// </summary>
public readonly record struct SpriteTexture(Texture2D Texture, Rectangle Source)
{
    /// <summary>All of <paramref name="texture"/>.</summary>
    public static SpriteTexture Whole(Texture2D texture) => new(texture, new Rectangle(0, 0, texture.Width, texture.Height));

    /// <summary>The plain white texture of the batch, for untextured fills.</summary>
    public static SpriteTexture White => Whole(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 });

    public uint Id => Texture.Id;

    // A texture coordinate of the sprite (0 to 1 across it) maps to U0 + u * Du in the texture; a texture
    // of its own maps exactly to itself (0 + u * 1).
    public float U0 => Source.X / Texture.Width;

    public float V0 => Source.Y / Texture.Height;

    public float Du => Source.Width / Texture.Width;

    public float Dv => Source.Height / Texture.Height;
}
