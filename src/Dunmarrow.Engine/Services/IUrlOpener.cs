namespace Dunmarrow.Engine.Services;

/// <summary>Hands an already checked https address to the system's browser or store.</summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="url"/> in the browser.</summary>
    void Open(string url);
}
