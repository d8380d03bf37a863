namespace Dunmarrow.Engine.Services;

/// <summary>Asks the machine whether any network is up.</summary>
public interface INetworkProbe
{
    /// <summary>True when the network can be reached.</summary>
    bool IsNetworkAvailable();
}
