namespace Dunmarrow.Engine.Services;

/// <summary>What the machine's own clock reads. The player can change it, so only the trusted clock's start reads it.</summary>
public interface ISystemClock
{
    /// <summary>The machine's time now.</summary>
    DateTime UtcNow { get; }
}
