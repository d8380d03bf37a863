namespace Dunmarrow.Engine.Storage;

/// <summary>The outcome of <see cref="SaveStorage.TryLoad{T}(string, string?)"/>: a status and, when it has one, the value.</summary>
public readonly record struct LoadResult<T>(LoadStatus Status, T? Value, string? MovedAsidePath, string? Problem = null)
{
    /// <summary>True when <see cref="Value"/> holds a value read from disk (the file or its backup).</summary>
    public bool HasValue => Status is LoadStatus.Ok or LoadStatus.RestoredFromBackup;

    /// <summary>True when a save existed but was damaged (moved aside or only its backup was usable).</summary>
    public bool WasDamaged => MovedAsidePath is not null || Status == LoadStatus.RestoredFromBackup;
}
