using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Physics;

/// <summary>Shape of an object for contacts; a trigger reports overlaps without pushing.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
}
