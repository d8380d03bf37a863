namespace Dunmarrow.Engine.Physics;

/// <summary>Axes along which a <see cref="Rigidbody2D"/> is held still.</summary>
[Flags]
public enum RigidbodyConstraints
{
    /// <summary>Free to move and turn.</summary>
    None = 0,
    /// <summary>No movement along x.</summary>
    FreezePositionX = 1,
    /// <summary>No movement along y.</summary>
    FreezePositionY = 2,
    /// <summary>No turning.</summary>
    FreezeRotation = 4,
    /// <summary>No movement at all; turning still allowed.</summary>
    FreezePosition = FreezePositionX | FreezePositionY,

    /// <summary>The body stops where it lies but still blocks others.</summary>
    FreezeAll = FreezePosition | FreezeRotation,
}
