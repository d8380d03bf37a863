using System.Net.NetworkInformation;

namespace Dunmarrow.Engine.Services;

/// <summary>The machine's own answer: some interface other than loopback is up.</summary>
public sealed class SystemNetworkProbe : INetworkProbe
{
    /// <inheritdoc />
    public bool IsNetworkAvailable()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
