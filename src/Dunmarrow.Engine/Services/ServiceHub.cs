using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Services;

/// <summary>The outside services the game talks to: clock, language, network, ads, analytics…</summary>
public sealed class ServiceHub
{
    private readonly GameWorld _world;

    internal ServiceHub(GameWorld world) => _world = world;

    /// <summary>Runs the callbacks that services queued for the main thread.</summary>
    internal void Pump()
    {
        _ = _world;
    }

    /// <summary>Sets what the machine's clock reads (tests and the simulation).</summary>
    public void SetSystemTime(DateTime utc) => _ = utc;

    public void SetOnline(bool online) => _ = online;

    public void SetAdsAvailable(bool available) => _ = available;
}
