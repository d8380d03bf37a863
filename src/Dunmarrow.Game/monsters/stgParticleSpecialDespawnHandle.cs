using Dunmarrow.Engine.Particles;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>Replays its particle effect from the start each time the object is switched on; the spawner ends it.</summary>
public sealed class stgParticleSpecialDespawnHandle : Component
{
    protected override void OnEnable()
    {
        var p = GameObject.GetComponent<ParticleEffect>();
        if (p == null)
        {
            return;
        }
        if (p.IsPlaying)
        {
            p.Stop();
        }
        p.Simulate(0f, true, true);
        p.Play();
    }

    protected override void OnDisable()
    {
        var p = GameObject.GetComponent<ParticleEffect>();
        if (p is { IsPlaying: true })
        {
            p.Stop();
        }
    }
}
