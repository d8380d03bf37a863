namespace Dunmarrow.Engine.Services;

/// <summary>Answer of the analytics readiness check; only <see cref="Available"/> lets analytics and remote configuration start.</summary>
public enum DependencyStatus
{
    /// <summary>Ready.</summary>
    Available,
    /// <summary>Turned off on this machine.</summary>
    UnavailableDisabled,
    /// <summary>Not installed.</summary>
    UnavailableMissing,
    /// <summary>Unavailable for another reason.</summary>
    UnavailableOther,
}
