using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>Fills a frame's draw list from the world: its sprites and texts, then the UI canvas, then an ad on screen.</summary>
public sealed class FrameBuilder
{
    private readonly WorldDrawCollector _collector = new();
    private readonly bool _findCanvasSource;
    private ICanvasDrawSource? _extra;

    /// <param name="findCanvasSource">Look for a shell canvas source in the scene (the showcase has one; the game none).</param>
    public FrameBuilder(bool findCanvasSource) => _findCanvasSource = findCanvasSource;

    public DrawList List { get; } = new();

    /// <summary>The simulated advertisement, drawn above everything while one is on screen.</summary>
    public AdOverlay Ads { get; } = new();

    public DrawList Build(GameWorld world)
    {
        List.Clear();
        _collector.Collect(world, List.World);
        world.Ui.CollectDraws(List.Canvas);
        if (_findCanvasSource && (_extra == null || _extra is Component { IsDestroyed: true }))
        {
            _extra = world.FindObjectOfType<ICanvasDrawSource>();
        }
        _extra?.CollectCanvas(List.Canvas);
        Ads.Collect(world.Services.Ads, List.Canvas);
        return List;
    }
}
