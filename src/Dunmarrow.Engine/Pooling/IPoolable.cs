namespace Dunmarrow.Engine.Pooling;

/// <summary>
/// A component on a pooled object that resets what it owns. <see cref="OnSpawned"/> runs after the copy is
/// placed and switched on; <see cref="OnDespawned"/> runs before it is switched off, also for a copy that
/// was switched off by hand and is being taken back.
/// </summary>
public interface IPoolable
{
    void OnSpawned();

    void OnDespawned();
}
