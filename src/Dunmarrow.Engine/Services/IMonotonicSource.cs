namespace Dunmarrow.Engine.Services;

/// <summary>Seconds that only ever grow while the program runs, whatever the system clock does.</summary>
public interface IMonotonicSource
{
    /// <summary>Seconds since an arbitrary start, never going backwards.</summary>
    double Seconds { get; }
}
