namespace Dunmarrow.Engine.Scenes;

/// <summary>
/// Implementations that the host hands to the world (clipboard, audio device, URL opener…), keyed by
/// their interface. A world without one falls back to the engine's own quiet stand-in.
/// </summary>
public sealed class PlatformServices
{
    private readonly Dictionary<Type, object> _items = new();

    /// <summary>Registers the machine's implementation of <typeparamref name="T"/>; returns this for chaining.</summary>
    public PlatformServices Register<T>(T implementation) where T : class
    {
        _items[typeof(T)] = implementation;
        return this;
    }

    /// <summary>The registered implementation of <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class => _items.TryGetValue(typeof(T), out var o) ? (T)o : null;
}
