namespace Dunmarrow.Engine.Graphics;

/// <summary>Anything drawn with a tint whose alpha fades can animate (sprites, texts, images).</summary>
public interface IHasColor
{
    /// <summary>The tint that fades change.</summary>
    Color Color { get; set; }
}
