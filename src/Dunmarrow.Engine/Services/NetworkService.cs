namespace Dunmarrow.Engine.Services;

/// <summary>
/// Reachability. Windowed runs ask the machine (a registered <see cref="INetworkProbe"/> or the system's);
/// headless runs are online unless a test says otherwise. <see cref="SetOnline"/> overrides either.
/// </summary>
public sealed class NetworkService
{
    private readonly INetworkProbe? _probe;
    private bool? _forced;

    internal NetworkService(INetworkProbe? probe) => _probe = probe;

    /// <summary>True when the network can be reached (or as a test set it).</summary>
    public bool IsOnline => _forced ?? _probe?.IsNetworkAvailable() ?? true;

    /// <summary>Pretends the network is up or down until set again.</summary>
    public void SetOnline(bool online) => _forced = online;
}
