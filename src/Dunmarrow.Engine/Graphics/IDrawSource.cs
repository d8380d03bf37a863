namespace Dunmarrow.Engine.Graphics;

/// <summary>A component that draws itself into the world list (particles, trails…).</summary>
public interface IDrawSource
{
    /// <summary>Layer drawn in (see <see cref="SortingLayers"/>).</summary>
    int SortingLayer { get; }

    /// <summary>Order within the layer; higher draws later.</summary>
    int SortingOrder { get; }

    /// <summary>Appends this component's items; the collector orders sources by layer and order.</summary>
    void CollectDraws(List<DrawItem> world);
}
