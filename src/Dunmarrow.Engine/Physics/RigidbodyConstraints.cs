namespace Dunmarrow.Engine.Physics;

/// <summary>Axes along which a <see cref="Rigidbody2D"/> is held still.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,

    /// <summary>The body stops where it lies but still blocks others.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
