/*
 * Turns the live particles into draw items for the renderer, reading the array and count that the
 * simulation keeps and changing neither. Position, size and colour are worked out anew on each
 * call from a particle's stored start values and its age.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.Particles;

public sealed partial class ParticleEffect
{
    /// <summary>Appends one item per live particle, in birth-slot order.</summary>
    public void CollectDraws(List<DrawItem> world)
    {
        var particles = _particles;
        if (particles == null || _count == 0)
        {
            return;
        }
        // World-space particles already hold world positions, so applying the object's matrix
        // again would move them twice.
        var toWorld = SimulateInWorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;
        var sprite = Sprite;
        // A sprite keeps its proportions; the particle size sets its longer side.
        var shape = Vector2.One;
        if (sprite != null)
        {
            var s = sprite.WorldSize;
            var longest = Math.Max(s.X, s.Y);
            shape = longest > 0f ? s / longest : Vector2.One;
        }
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            // Dead particles are removed once Age reaches Lifetime, so t stays below 1. With
            // EndSizeFactor 0.5, a half-aged particle is drawn at 1 - 0.5 * 0.5 = 0.75 of its
            // size.
            var size = p.Size * (1f + (EndSizeFactor - 1f) * t);
            var color = ColorOverLifetime ? p.Color * Color.Lerp(Color.White, EndColor, t) : p.Color;
            var half = shape * (size * 0.5f);
            world.Add(new DrawItem
            {
                Kind = sprite != null ? DrawKind.Sprite : DrawKind.Rect,
                Transform = Matrix3x2.CreateTranslation(p.Position) * toWorld,
                LocalMin = -half,
                LocalMax = half,
                Sprite = sprite,
                Color = color,
                Additive = Additive,
                FillAmount = 1f,
                Tiling = Vector2.One,
            });
        }
    }
}
