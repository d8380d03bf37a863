namespace Dunmarrow.Game.hero;

public partial class mergePetController
{
    /// <summary>Brings the pet into the hero's current state (running or fighting).</summary>
    public virtual void petStart()
    {
    }
}
