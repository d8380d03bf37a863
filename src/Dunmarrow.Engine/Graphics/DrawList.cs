namespace Dunmarrow.Engine.Graphics;

/// <summary>What a frame shows: world items (under the camera), then canvas items (UI, above it).</summary>
public sealed class DrawList
{
    /// <summary>World items, sorted by layer and order.</summary>
    public List<DrawItem> World { get; } = new(512);

    /// <summary>Canvas items, in drawing order.</summary>
    public List<DrawItem> Canvas { get; } = new(512);

    /// <summary>Empties both lists, keeping their capacity.</summary>
    public void Clear()
    {
        World.Clear();
        Canvas.Clear();
    }
}
