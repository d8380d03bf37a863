using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>The five pets that fight beside the hero.</summary>
public partial class mergePetManager : Component
{
    /// <summary>Spawns the saved pets.</summary>
    public virtual void initPet()
    {
    }
}
