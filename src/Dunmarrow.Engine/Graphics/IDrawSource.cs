namespace Dunmarrow.Engine.Graphics;

/// <summary>A component that draws itself into the world list (particles, trails…).</summary>
public interface IDrawSource
{
    int SortingLayer { get; }

    int SortingOrder { get; }

    /// <summary>Appends this component's items; the collector orders sources by layer and order.</summary>
    void CollectDraws(List<DrawItem> world);
}
