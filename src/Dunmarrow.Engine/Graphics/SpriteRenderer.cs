using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Graphics;

/// <summary>Draws a sprite at its object's transform, ordered by sorting layer, then order, then z.</summary>
public sealed class SpriteRenderer : Component, IHasColor
{
    /// <summary>The sprite drawn; null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirror the sprite left to right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirror the sprite top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>Index into <see cref="SortingLayers"/>; higher draws later.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Order within the sorting layer; higher draws later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Additive blending instead of alpha blending (fire, glows).</summary>
    public bool Additive { get; set; }

    /// <summary>Solid colour overlay mixed over the sprite (0 = none, 1 = full); hit flashes use it.</summary>
    public float FlashAmount { get; set; }

    /// <summary>Colour of the hit flash overlay.</summary>
    public Color FlashColor { get; set; } = Color.White;

    /// <summary>Texture offset in sprite sizes; with <see cref="Tiling"/> it scrolls a wrapping background.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>Repeats of the sprite across its size (1,1 draws it once).</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Size in world units to draw at; zero uses the sprite's own size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>True when something would be drawn this frame.</summary>
    public bool IsVisible => Sprite != null && IsActiveAndEnabled && Color.A > 0;
}
