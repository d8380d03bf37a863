namespace Dunmarrow.Engine.Services;

/// <summary>Hands an already checked https address to the system's browser or store.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
