using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>One spawned pet; its rig's events fire its shots.</summary>
public partial class mergePetController : Component
{
    public PET_TYPE petType;

    /// <summary>The pet's normal shot.</summary>
    public virtual void firePetNomalBullet()
    {
    }

    /// <summary>The pet's skill strike.</summary>
    public virtual void firePetSkillAtk()
    {
    }
}
