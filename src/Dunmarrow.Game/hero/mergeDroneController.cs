using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.hero;

/// <summary>The aid drone beside the hero; it shoots at the monster while the hero fights.</summary>
public partial class mergeDroneController : Component
{
    /// <summary>Fires one bullet now and schedules the next.</summary>
    public virtual void attackMonster()
    {
    }

    /// <summary>Cancels the pending shot.</summary>
    public virtual void stopAtk()
    {
    }
}
