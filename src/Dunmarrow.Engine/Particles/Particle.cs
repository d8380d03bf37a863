using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.Particles;

/// <summary>One live particle; position and velocity are in world or local space as the effect simulates.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}
