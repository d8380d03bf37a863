namespace Dunmarrow.Game.hero;

// The hero's companions that are still to come: the pets.
// The combat calls what is here; each piece goes when its feature is built.

public partial class mergePetController
{
    /// <summary>Brings the pet into the hero's current state (running or fighting).</summary>
    public virtual void petStart()
    {
    }
}

public partial class mergePetManager
{
    /// <summary>The spawned pets, in the order they were spawned.</summary>
    public List<mergePetController> currPet = new();

    /// <summary>Recomputes the pets' attack from the hero's damage per second.</summary>
    public virtual void updatePetStatus()
    {
    }
}
