using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Particles;

/// <summary>Steps every enabled particle effect of the world once a frame, after animation.</summary>
public sealed class ParticleSystemManager
{
    private readonly GameWorld _world;
    private readonly List<ParticleEffect> _live = new(64);

    internal ParticleSystemManager(GameWorld world)
    {
        _world = world;
        world.ComponentDestroyed += OnComponentDestroyed;
    }

    /// <summary>Effects that are enabled in the live scene, in no set order.</summary>
    public IReadOnlyList<ParticleEffect> Live => _live;

    // Shared by the with-children commands so they walk a tree without allocating; they never nest.
    internal List<ParticleEffect> TreeScratch { get; } = new(16);

    internal void Register(ParticleEffect effect)
    {
        if (effect.ManagerSlot >= 0)
        {
            return;
        }
        effect.ManagerSlot = _live.Count;
        _live.Add(effect);
    }

    internal void Unregister(ParticleEffect effect)
    {
        var slot = effect.ManagerSlot;
        if (slot < 0)
        {
            return;
        }
        var last = _live[^1];
        _live[slot] = last;
        last.ManagerSlot = slot;
        _live.RemoveAt(_live.Count - 1);
        effect.ManagerSlot = -1;
    }

    internal void Update()
    {
        var dt = _world.Clock.DeltaTimeF;
        for (var i = 0; i < _live.Count; i++)
        {
            _live[i].Step(dt);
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
