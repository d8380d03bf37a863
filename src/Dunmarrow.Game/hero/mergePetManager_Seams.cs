namespace Dunmarrow.Game.hero;

public partial class mergePetManager
{
    /// <summary>Recomputes the pets' attack from the hero's damage per second.</summary>
    public virtual void updatePetStatus()
    {
    }
}
