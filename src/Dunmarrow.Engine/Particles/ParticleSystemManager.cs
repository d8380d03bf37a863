using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Particles;

/// <summary>Steps every enabled particle effect of the world once a frame, after animation.</summary>
public sealed class ParticleSystemManager
{
    private readonly GameWorld _world;
    private readonly SlotList<ParticleEffect> _live = new(Component.ParticleSlot, ordered: false);

    internal ParticleSystemManager(GameWorld world)
    {
        _world = world;
        world.ComponentDestroyed += OnComponentDestroyed;
    }

    /// <summary>Effects that are enabled in the live scene, in no set order.</summary>
    public IReadOnlyList<ParticleEffect> Live => _live.Entries;

    // Shared by the with-children commands so they walk a tree without allocating; they never nest.
    internal List<ParticleEffect> TreeScratch { get; } = new(16);

    internal void Register(ParticleEffect effect) => _live.Add(effect);

    internal void Unregister(ParticleEffect effect) => _live.Remove(effect);

    internal void Update()
    {
        var dt = _world.Clock.DeltaTimeF;
        for (var i = 0; i < _live.Count; i++)
        {
            _live[i]!.Step(dt);
        }
    }

    private void OnComponentDestroyed(Component c)
    {
        if (c is ParticleEffect effect)
        {
            Unregister(effect);
        }
    }
}
