namespace Dunmarrow.Engine.Services;

/// <summary>How a remote-configuration fetch ended.</summary>
public enum RemoteFetchStatus
{
    /// <summary>Values were fetched.</summary>
    Success,
    /// <summary>Nothing could be fetched; the last values stay.</summary>
    Failure,
}
