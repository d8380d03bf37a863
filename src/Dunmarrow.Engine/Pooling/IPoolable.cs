namespace Dunmarrow.Engine.Pooling;

/// <summary>
/// A component on a pooled object that resets what it owns. <see cref="OnSpawned"/> runs after the copy is
/// placed and switched on; <see cref="OnDespawned"/> runs before it is switched off, also for a copy that
/// was switched off by hand and is being taken back.
/// </summary>
public interface IPoolable
{
    /// <summary>The copy was taken from the pool, placed and switched on.</summary>
    void OnSpawned();

    /// <summary>The copy is going back to the pool; reset what it owns.</summary>
    void OnDespawned();
}
