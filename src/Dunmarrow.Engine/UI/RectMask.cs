using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>Clips everything under this object to its box, for drawing and for the pointer (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
}
