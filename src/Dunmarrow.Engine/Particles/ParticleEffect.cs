using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Particles;

/// <summary>
/// A particle effect as plain data: designer settings, a fixed array of live particles stepped by the
/// world after animation, and one draw item per particle for the renderer. Commands that take
/// <c>withChildren</c> also reach every effect below this object, as designers nest bursts, sparks and smoke.
/// </summary>
public sealed partial class ParticleEffect : Component, IDrawSource
{
    private float _duration = 1f;
    private int _maxParticles = 100;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = Math.Max(value, 0.001f);
    }

    /// <summary>Starts the cycle over when it ends, until stopped.</summary>
    public bool Looping { get; set; }

    /// <summary>Particles emitted per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Extra particles emitted at set times of each cycle.</summary>
    public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set => _maxParticles = Math.Max(value, 1);
    }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = FloatRange.Constant(1f);

    /// <summary>World units per second along the shape's direction.</summary>
    public FloatRange StartSpeed { get; set; } = FloatRange.Constant(1f);

    /// <summary>Width and height in world units.</summary>
    public FloatRange StartSize { get; set; } = FloatRange.Constant(0.1f);

    /// <summary>Colour a particle starts with.</summary>
    public ColorRange StartColor { get; set; } = ColorRange.Constant(Color.White);

    /// <summary>Multiple of 9.81 units/s² pulling particles down the simulation space's y axis.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Where particles are born and which way they leave.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>Radius of the circle, or half-width of the cone's base.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Width and height of the box shape in world units.</summary>
    public Vector2 ShapeBoxSize { get; set; } = Vector2.One;

    /// <summary>When on, a particle's colour goes from its start colour to start times <see cref="EndColor"/>.</summary>
    public bool ColorOverLifetime { get; set; }

    /// <summary>Colour factor at the end of a particle's life (with <see cref="ColorOverLifetime"/>).</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Size at the end of a particle's life as a multiple of its start size (1 = unchanged).</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Picture of each particle; null draws a plain square dot of the particle's colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Additive blending instead of alpha blending.</summary>
    public bool Additive { get; set; }

    /// <summary>Layer the particles are drawn in.</summary>
    public int SortingLayer { get; set; } = SortingLayers.Effects;

    /// <summary>Order within the layer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Particles stay where they were born when the object moves (true), or move with it (false).</summary>
    public bool SimulateInWorldSpace { get; set; }

    /// <summary>Starts from the beginning whenever the component becomes enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds into the current cycle.</summary>
    public float PlaybackTime => _time;

    /// <summary>Particles now alive.</summary>
    public int ParticleCount => _count;

    /// <summary>True from Play until Stop; a one-off cycle also ends once its last particle has died.</summary>
    public bool IsPlaying => _playing && !_paused;

    /// <summary>Frozen by <see cref="Simulate"/> until the next Play.</summary>
    public bool IsPaused => _paused;

    /// <summary>True while new particles are still coming.</summary>
    public bool IsEmitting => IsPlaying && (Looping || _time < _duration);

    /// <inheritdoc />
    protected internal override void Awake() => EnsureCapacity();

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        World.Particles.Register(this);
        if (PlayOnAwake)
        {
            StopSelf(clear: true);
            PlaySelf();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => World.Particles.Unregister(this);

    /// <inheritdoc />
    protected internal override void OnCloned(CloneMap map)
    {
        _particles = null;
        _count = 0;
        _playing = false;
        _paused = false;
        ResetCycle();
        Bursts = (ParticleBurst[])Bursts.Clone();
    }

    private enum Command : byte
    {
        Play,
        Stop,
        Clear,
        Simulate,
    }
}
