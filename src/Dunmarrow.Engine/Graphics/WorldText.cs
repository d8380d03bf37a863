using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Graphics;

/// <summary>Text drawn in the world at its object's transform (floating hit numbers, labels).</summary>
public sealed class WorldText : Component, IHasColor
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 0.4f;

    public float Outline { get; set; } = 2f;

    public Color OutlineColor { get; set; } = new(0.05f, 0.04f, 0.06f);

    public int SortingLayer { get; set; } = SortingLayers.Effects;

    public int SortingOrder { get; set; }
}
