/*
 * Decides how many particles a slice of the cycle owes and writes them into free slots of the
 * particle array. Advance passes in consecutive slices; EmitBetween adds the steady rate and the
 * due bursts, and Emit fills slots from _count upward, taking a start from SampleShape for each.
 * The array must exist and the bursts be sorted by time beforehand. Picks come from the world's
 * random source, so their order affects seeded runs.
 */
using System.Numerics;

namespace Dunmarrow.Engine.Particles;

public sealed partial class ParticleEffect
{
    private void EmitBetween(float from, float to, bool cycleEnds)
    {
        // Carries the fraction between slices: at 10 per second and 1/60 s steps, each adds about
        // 0.167, so one particle appears on the sixth.
        _emitDebt += EmissionRate * (to - from);
        // The slack keeps float drift from losing a particle that is due exactly now.
        var n = (int)(_emitDebt + 1e-4f);
        _emitDebt -= n;
        var bursts = Bursts;
        while (_nextBurst < bursts.Length)
        {
            var b = bursts[_nextBurst];
            // A burst exactly at the slice's end waits for the next slice, except when the cycle
            // ends: with Duration 1, a burst at 1.0 still fires, one at 1.2 does not.
            if (b.Time >= to && !(cycleEnds && b.Time <= _duration))
            {
                break;
            }
            n += b.Count;
            _nextBurst++;
        }
        if (n > 0)
        {
            Emit(n);
        }
    }

    private void Emit(int n)
    {
        var particles = _particles!;
        var random = World.Random;
        var toWorld = SimulateInWorldSpace ? Transform.LocalToWorld : Matrix3x2.Identity;
        // When the array is full the rest are dropped for good, as the debt was already paid.
        for (var k = 0; k < n && _count < particles.Length; k++)
        {
            SampleShape(out var position, out var direction);
            if (SimulateInWorldSpace)
            {
                position = Vector2.Transform(position, toWorld);
                var d = Vector2.TransformNormal(direction, toWorld);
                // Normalising keeps the object's scale out of the speed; a direction scaled to
                // zero keeps its local value.
                direction = d.LengthSquared() > 0f ? Vector2.Normalize(d) : direction;
            }
            ref var p = ref particles[_count++];
            p.Position = position;
            p.Velocity = direction * StartSpeed.Pick(random);
            p.Age = 0f;
            // The floor keeps Age / Lifetime from dividing by zero when drawing.
            p.Lifetime = Math.Max(StartLifetime.Pick(random), 0.0001f);
            p.Size = StartSize.Pick(random);
            p.Color = StartColor.Pick(random);
        }
    }

    private void SampleShape(out Vector2 position, out Vector2 direction)
    {
        var random = World.Random;
        switch (Shape)
        {
            case ParticleShape.Circle:
            {
                var angle = random.Range(0f, MathF.Tau);
                direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // Square root spreads points evenly over the disc, not bunched at the centre.
                position = direction * (ShapeRadius * MathF.Sqrt(random.Value));
                break;
            }
            case ParticleShape.Box:
                position = new Vector2((random.Value - 0.5f) * ShapeBoxSize.X, (random.Value - 0.5f) * ShapeBoxSize.Y);
                direction = Vector2.UnitY;
                break;
            default:
            {
                // Angle 0 points along +y; positive angles lean towards -x.
                var angle = random.Range(-ShapeAngle, ShapeAngle) * MathF.PI / 180f;
                direction = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
                position = new Vector2(random.Range(-ShapeRadius, ShapeRadius), 0f);
                break;
            }
        }
    }
}
