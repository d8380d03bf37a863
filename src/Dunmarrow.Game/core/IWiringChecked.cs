namespace Dunmarrow.Game.core;

/// <summary>A component that names what the scene must give it; the scene check asks every one after the build.</summary>
public interface IWiringChecked
{
    void checkWiring(WiringReport report);
}
