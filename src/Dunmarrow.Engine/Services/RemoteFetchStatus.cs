namespace Dunmarrow.Engine.Services;

/// <summary>How a remote-configuration fetch ended.</summary>
public enum RemoteFetchStatus
{
    Success,
    Failure,
}
