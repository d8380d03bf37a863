namespace Dunmarrow.Engine.Services;

/// <summary>Answer of the analytics readiness check; only <see cref="Available"/> lets analytics and remote configuration start.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}
