namespace Dunmarrow.Engine.Graphics;

/// <summary>What a frame shows: world items (under the camera), then canvas items (UI, above it).</summary>
public sealed class DrawList
{
    public List<DrawItem> World { get; } = new(512);

    public List<DrawItem> Canvas { get; } = new(512);

    public void Clear()
    {
        World.Clear();
        Canvas.Clear();
    }
}
