namespace Dunmarrow.Engine.Services;

/// <summary>The machine's real clock; its job is to read the wall clock, once per start.</summary>
public sealed class SystemClock : ISystemClock
{
    /// <inheritdoc />
    public DateTime UtcNow => DateTime.UtcNow;
}
