using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Graphics;

/// <summary>Text drawn in the world at its object's transform (floating hit numbers, labels).</summary>
public sealed class WorldText : Component, IHasColor
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Text colour and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>Outline width in pixels (0 = none).</summary>
    public float Outline { get; set; } = 2f;

    /// <summary>Outline colour.</summary>
    public Color OutlineColor { get; set; } = new(0.05f, 0.04f, 0.06f);

    /// <summary>Layer drawn in.</summary>
    public int SortingLayer { get; set; } = SortingLayers.Effects;

    /// <summary>Order within the layer.</summary>
    public int SortingOrder { get; set; }
}
