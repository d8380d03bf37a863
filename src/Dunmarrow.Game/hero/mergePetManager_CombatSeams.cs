namespace Dunmarrow.Game.hero;

public partial class mergePetManager
{
    /// <summary>The spawned pets, in the order they were spawned.</summary>
    public List<mergePetController> currPet = new();
}
