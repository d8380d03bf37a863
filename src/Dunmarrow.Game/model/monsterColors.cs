using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Game.model;

/// <summary>The body and eye colours one monster family may be drawn in.</summary>
public sealed class monsterColors
{
    public Color[] bodyColors = Array.Empty<Color>();
    public Color[] eyesColors = Array.Empty<Color>();
}
