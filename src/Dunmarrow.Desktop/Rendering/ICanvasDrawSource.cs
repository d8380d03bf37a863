using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Rendering;

/// <summary>Something of the shell that adds canvas items after the UI's own (the showcase's widgets).</summary>
public interface ICanvasDrawSource
{
    void CollectCanvas(List<DrawItem> canvas);
}
