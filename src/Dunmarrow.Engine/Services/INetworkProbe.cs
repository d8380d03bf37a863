namespace Dunmarrow.Engine.Services;

/// <summary>Asks the machine whether any network is up.</summary>
public interface INetworkProbe
{
    bool IsNetworkAvailable();
}
