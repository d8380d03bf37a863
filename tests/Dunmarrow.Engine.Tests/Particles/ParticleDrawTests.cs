/*
 * Checks what particle effects hand over for drawing: how many items, of which kind, and with what
 * position, colour and size. Each test adds an effect to a headless world made for that test,
 * plays it, steps some frames and reads the resulting draw items. Still gives the common baseline
 * of motionless, long-lived particles, so whatever a test changes on it is what moves or shapes
 * them.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Particles;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Particles;

public sealed class ParticleDrawTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Create(_ => { });

    public void Dispose() => _host.Dispose();

    private ParticleEffect Effect(ParticleEffect settings) => new GameObject(_host.World, "fx").AddComponent(settings);

    /// <summary>
    /// The single burst fires at time zero, and the ten-second life far outlasts the 31 frames a
    /// test runs at most, so no particle dies unless a test shortens it.
    /// </summary>
    private static ParticleEffect Still(int count) => new()
    {
        PlayOnAwake = false,
        EmissionRate = 0f,
        Bursts = [new ParticleBurst(0f, count)],
        StartLifetime = FloatRange.Constant(10f),
        StartSpeed = FloatRange.Constant(0f),
    };

    private static List<DrawItem> Draws(ParticleEffect fx)
    {
        var items = new List<DrawItem>();
        fx.CollectDraws(items);
        return items;
    }

    /// <summary>
    /// Carries the midpoint of the local corners through the item's transform, which gives the
    /// particle's position whatever its size.
    /// </summary>
    private static Vector2 Centre(DrawItem item) => Vector2.Transform((item.LocalMin + item.LocalMax) / 2f, item.Transform);

    [Fact]
    public void The_world_collector_draws_one_dot_per_live_particle_on_the_effect_layer()
    {
        var fx = Effect(Still(7));
        fx.SortingOrder = 3;
        new GameObject(_host.World, "hidden").AddComponent(Still(4)).Enabled = false;
        fx.Play();
        _host.Step();

        var items = new List<DrawItem>();
        new WorldDrawCollector().Collect(_host.World, items);

        Assert.Equal(7, items.Count);
        Assert.All(items, i => Assert.Equal(DrawKind.Rect, i.Kind));
        // No sprite or size is set here, so this pins the default look: a plain rectangle reaching
        // 0.05 along both axes.
        Assert.All(items, i => Assert.Equal(new Vector2(0.05f, 0.05f), i.LocalMax));
    }

    [Theory]
    [InlineData(ParticleShape.Circle)]
    [InlineData(ParticleShape.Box)]
    [InlineData(ParticleShape.Cone)]
    public void Particles_are_born_inside_their_shape(ParticleShape shape)
    {
        var fx = Effect(Still(200));
        // Matches the burst, so the cap cannot cut the 200 particles.
        fx.MaxParticles = 200;
        fx.Shape = shape;
        fx.ShapeRadius = 2f;
        fx.ShapeBoxSize = new Vector2(4f, 1f);
        fx.Transform.Position = new Vector2(10f, 5f);
        fx.Play();
        _host.Step();

        var spread = Vector2.Zero;
        foreach (var item in Draws(fx))
        {
            // Taken relative to the object, which stands away from the origin to show that the
            // shape moves with it.
            var p = Centre(item) - new Vector2(10f, 5f);
            switch (shape)
            {
                case ParticleShape.Circle:
                    Assert.True(p.Length() <= 2.0001f, $"{p} outside the circle");
                    break;
                case ParticleShape.Box:
                    // A box of 4 by 1 reaches 2 and 0.5 from its centre; the extra 0.0001 allows
                    // for rounding.
                    Assert.InRange(p.X, -2.0001f, 2.0001f);
                    Assert.InRange(p.Y, -0.5001f, 0.5001f);
                    break;
                default:
                    // A cone gives birth along a flat line as wide as its radius on either side,
                    // so y stays at zero.
                    Assert.InRange(p.X, -2.0001f, 2.0001f);
                    Assert.Equal(0f, p.Y, 4);
                    break;
            }
            // Keeps the largest offset per axis, so an x above 1 shows that some particle was born
            // past half of the 2-unit reach.
            spread = Vector2.Max(spread, Vector2.Abs(p));
        }
        // Born spread out, not all on the centre.
        Assert.True(spread.X > 1f, $"spread {spread}");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, 40f)]
    public void A_cone_sends_particles_up_its_axis_within_its_angle(float rotation, float halfAngle)
    {
        var fx = Effect(Still(100));
        fx.ShapeAngle = halfAngle;
        fx.StartSpeed = FloatRange.Constant(1f);
        fx.Transform.Rotation = rotation;
        fx.Play();
        // The burst is born in the first frame and moves in the 30 after it: half a second at
        // speed 1 gives the distance of 0.5 checked below.
        _host.StepFrames(31);

        // This is the up direction turned counter-clockwise, so 90 degrees points along negative
        // x.
        var axis = new Vector2(-MathF.Sin(rotation * MathF.PI / 180f), MathF.Cos(rotation * MathF.PI / 180f));
        foreach (var item in Draws(fx))
        {
            var d = Centre(item);
            Assert.Equal(0.5f, d.Length(), 3);
            // Rounding can push the dot product slightly past 1, where Acos returns NaN, so it is
            // clamped first.
            var off = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(d), axis), -1f, 1f)) * 180f / MathF.PI;
            Assert.True(off <= halfAngle + 0.1f, $"{off} degrees off the axis");
        }
    }

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 0f)]
    public void Local_particles_follow_their_object_and_world_particles_stay_put(bool worldSpace, float expectedX)
    {
        var fx = Effect(Still(1));
        fx.SimulateInWorldSpace = worldSpace;
        fx.Play();
        _host.Step();

        // Moving the object after the birth is what tells the two modes apart.
        fx.Transform.Position = new Vector2(3f, 0f);
        _host.Step();

        Assert.Equal(expectedX, Centre(Assert.Single(Draws(fx))).X, 4);
    }

    [Fact]
    public void Gravity_colour_fade_and_size_over_lifetime_shape_each_draw()
    {
        var fx = Effect(Still(1));
        fx.StartLifetime = FloatRange.Constant(1f);
        fx.StartSize = FloatRange.Constant(1f);
        fx.StartColor = ColorRange.Constant(new Color(1f, 0.5f, 0f));
        fx.GravityModifier = 1f;
        fx.ColorOverLifetime = true;
        fx.EndSizeFactor = 0f;
        fx.Sprite = new Sprite("spark", 20, 10);
        fx.Play();
        // Thirty frames after birth the particle is halfway through its one-second life, so alpha
        // has fallen to a half while green keeps its starting 0.5.
        _host.StepFrames(31);

        var item = Assert.Single(Draws(fx));
        Assert.Equal(DrawKind.Sprite, item.Kind);
        Assert.Equal(0.5f, item.Color.A, 3);
        Assert.Equal(0.5f, item.Color.G, 3);
        // Size half of 1 at mid-life; the 2:1 sprite keeps its proportions.
        Assert.Equal(0.25f, item.LocalMax.X, 4);
        Assert.Equal(0.125f, item.LocalMax.Y, 4);
        Assert.True(Centre(item).Y < -1f, "gravity pulled it down");
    }
}
