namespace Dunmarrow.Engine.Services;

/// <summary>The outcome of one fetch: its status, the reason of a failure and when it was made (trusted clock, local).</summary>
public readonly record struct RemoteFetchResult(RemoteFetchStatus Status, string? Error, DateTime FetchTime)
{
    /// <summary>True when the fetch brought values.</summary>
    public bool Succeeded => Status == RemoteFetchStatus.Success;
}
