/*
 * Checks the life cycle of particle effects by stepping a headless world and counting live
 * particles. Effects are started by Play, by Simulate or by their object becoming active, and
 * frames last a sixtieth of a second, so the expected counts follow from the rate, the bursts
 * reached and the lifetime. Stopping, rewinding, disabling and destroying are checked through the
 * same counts, the playback flags and the manager's list of live effects.
 */
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Particles;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Particles;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Create(_ => { });

    public void Dispose() => _host.Dispose();

    private GameWorld World => _host.World;

    private ParticleEffect Effect(ParticleEffect settings, GameObject? parent = null, string name = "fx") =>
        new GameObject(World, name, parent).AddComponent(settings);

    /// <summary>
    /// With no emission rate, the count comes from the burst alone and drops only when the lifetime
    /// ends or the effect is cleared.
    /// </summary>
    private static ParticleEffect Burst(int count, float lifetime = 10f, bool playOnAwake = false) => new()
    {
        PlayOnAwake = playOnAwake,
        EmissionRate = 0f,
        Bursts = [new ParticleBurst(0f, count)],
        StartLifetime = FloatRange.Constant(lifetime),
        StartSpeed = FloatRange.Constant(0f),
    };

    /// <summary>
    /// A burst at 0.5 s has not fired after 20 frames (0.33 s), which leaves 3, but has after 40,
    /// which gives 7. A burst exactly at the end of the duration still fires. The looping case
    /// lasts 0.5 s, so 40 frames reach its second cycle and the burst of 2 fires twice. A rate of
    /// 30 gives 30 in a second, or 15 when the duration ends halfway.
    /// </summary>
    public static TheoryData<float, bool, float, ParticleBurst[], int, int, int> EmissionCases => new()
    {
        // duration, looping, rate, bursts, max, frames, expected
        { 1f, false, 0f, [new(0f, 12)], 100, 1, 12 },
        { 1f, false, 0f, [new(0f, 30)], 20, 1, 20 },
        { 1f, false, 0f, [new(0.5f, 4), new(0f, 3)], 100, 20, 3 },
        { 1f, false, 0f, [new(0.5f, 4), new(0f, 3)], 100, 40, 7 },
        { 1f, false, 0f, [new(1f, 5)], 100, 90, 5 },
        { 0.5f, true, 0f, [new(0f, 2)], 100, 40, 4 },
        { 2f, false, 30f, [], 100, 60, 30 },
        { 0.5f, false, 30f, [], 100, 60, 15 },
    };

    [Theory]
    [MemberData(nameof(EmissionCases))]
    public void Emission_follows_rate_bursts_cycle_and_cap(float duration, bool looping, float rate, ParticleBurst[] bursts, int max, int frames, int expected)
    {
        // The lifetime of 100 s outlasts every case, so no death lowers the count.
        var fx = Effect(new ParticleEffect
        {
            PlayOnAwake = false,
            Duration = duration,
            Looping = looping,
            EmissionRate = rate,
            Bursts = bursts,
            MaxParticles = max,
            StartLifetime = FloatRange.Constant(100f),
        });

        fx.Play();
        _host.StepFrames(frames);

        Assert.Equal(expected, fx.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_life_and_a_one_off_effect_then_stops()
    {
        var fx = Effect(Burst(5, lifetime: 0.5f));
        fx.Duration = 0.2f;
        fx.Play();

        // 25 frames are 0.42 s: past the 0.2 s duration, so emission is over, but short of the 0.5
        // s life, so the effect still counts as playing.
        _host.StepFrames(25);
        Assert.Equal(5, fx.ParticleCount);
        Assert.False(fx.IsEmitting);
        Assert.True(fx.IsPlaying);

        // At 40 frames in all, 0.67 s, the last particle is gone and the effect has stopped by
        // itself.
        _host.StepFrames(15);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
        Assert.False(fx.IsAlive());

        fx.Play();
        _host.Step();
        Assert.Equal(5, fx.ParticleCount);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Stop_ends_emission_and_clears_only_when_asked(bool clear, int leftAtOnce)
    {
        var fx = Effect(new ParticleEffect
        {
            PlayOnAwake = false,
            Looping = true,
            EmissionRate = 60f,
            StartLifetime = FloatRange.Constant(0.5f),
        });
        fx.Play();
        // A rate of 60 is one particle per frame, and none reaches its 0.5 s life within ten
        // frames.
        _host.StepFrames(10);
        Assert.Equal(10, fx.ParticleCount);

        fx.Stop(clear: clear);
        Assert.False(fx.IsPlaying);
        Assert.False(fx.IsEmitting);
        Assert.Equal(leftAtOnce, fx.ParticleCount);
        // IsAlive follows the particles that are left, not whether the effect is playing.
        Assert.Equal(!clear, fx.IsAlive());

        // Left-over particles go on ageing after a stop; 40 frames outlast their half second.
        _host.StepFrames(40);
        Assert.Equal(0, fx.ParticleCount);
        Assert.Equal(0f, fx.PlaybackTime);
    }

    [Fact]
    public void Rewind_with_children_resets_the_whole_tree_and_play_starts_it_over()
    {
        var root = Effect(Burst(3), name: "hitEffect");
        // A child of the root's object, so Play on the root starts it without a call of its own.
        var blood = Effect(Burst(4), root.GameObject, "blood");
        root.Play();
        _host.StepFrames(5);
        Assert.Equal(3, root.ParticleCount);
        Assert.Equal(4, blood.ParticleCount);

        root.Rewind(withChildren: false);
        Assert.Equal(0, root.ParticleCount);
        Assert.Equal(4, blood.ParticleCount);

        root.Rewind();
        Assert.Equal(0, blood.ParticleCount);
        Assert.Equal(0f, blood.PlaybackTime);
        // A rewound effect is paused, which is why the step below must add no particles.
        Assert.True(blood.IsPaused);
        Assert.False(blood.IsPlaying);
        _host.Step();
        Assert.Equal(0, blood.ParticleCount);

        root.Play();
        Assert.True(blood.IsPlaying);
        _host.Step();
        Assert.Equal(3, root.ParticleCount);
        Assert.Equal(4, blood.ParticleCount);
    }

    [Fact]
    public void Simulate_jumps_ahead_and_holds_until_play_carries_on()
    {
        var fx = Effect(new ParticleEffect
        {
            PlayOnAwake = false,
            Duration = 1f,
            EmissionRate = 10f,
            Bursts = [new ParticleBurst(0.75f, 5)],
            StartLifetime = FloatRange.Constant(100f),
        });

        // Half a second at 10 per second gives 5 particles, with the burst at 0.75 s still ahead.
        fx.Simulate(0.5f);
        Assert.Equal(5, fx.ParticleCount);
        Assert.Equal(0.5f, fx.PlaybackTime, 3);
        // If the effect were not held after Simulate, these frames would already bring the count
        // to 15.
        _host.StepFrames(30);
        Assert.Equal(5, fx.ParticleCount);

        fx.Play();
        // Carries on from 0.5 s to 1 s: five more from the rate and five from the burst, on top of
        // the first five.
        _host.StepFrames(30);
        Assert.Equal(15, fx.ParticleCount);
    }

    [Fact]
    public void Play_on_awake_starts_afresh_each_time_the_object_is_switched_on()
    {
        var fx = Effect(Burst(6, playOnAwake: true));
        _host.Step();
        Assert.Equal(6, fx.ParticleCount);

        fx.GameObject.SetActive(false);
        _host.StepFrames(3);
        fx.GameObject.SetActive(true);
        // The old particles are gone by now, and the new burst waits for the next step.
        Assert.Equal(0, fx.ParticleCount);
        _host.Step();
        Assert.Equal(6, fx.ParticleCount);
    }

    [Fact]
    public void The_manager_steps_only_enabled_effects_and_drops_destroyed_ones()
    {
        var a = Effect(Burst(1, playOnAwake: true), name: "a");
        var b = Effect(Burst(1, playOnAwake: true), name: "b");
        Assert.Equal(2, World.Particles.Live.Count);

        // The list must change as soon as the flag does, with no step in between.
        b.Enabled = false;
        Assert.Same(a, Assert.Single(World.Particles.Live));
        b.Enabled = true;

        // One call destroys a whole object and the other just a component; both effects must be
        // off the list after a step.
        World.Destroy(a.GameObject);
        World.Destroy(b);
        _host.Step();
        Assert.Empty(World.Particles.Live);

        // A template must not register even though its effect plays on awake. Only the copy made
        // from it runs, so the template's own count stays at zero.
        var template = World.CreatePrefab("fxTemplate");
        template.AddComponent(Burst(2, playOnAwake: true));
        Assert.Empty(World.Particles.Live);
        var copy = World.Instantiate(template).GetComponent<ParticleEffect>()!;
        Assert.Same(copy, Assert.Single(World.Particles.Live));
        _host.Step();
        Assert.Equal(2, copy.ParticleCount);
        Assert.Equal(0, template.GetComponent<ParticleEffect>()!.ParticleCount);
    }
}
