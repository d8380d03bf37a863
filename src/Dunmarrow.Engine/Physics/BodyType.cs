namespace Dunmarrow.Engine.Physics;

/// <summary>How a <see cref="Rigidbody2D"/> moves.</summary>
public enum BodyType
{
    /// <summary>Moved by gravity, forces and contacts; writes its pose back to the transform.</summary>
    Dynamic,

    /// <summary>Follows its transform; pushes dynamic bodies but is not pushed.</summary>
    Kinematic,

    /// <summary>Never moves by itself; follows its transform when the game moves it.</summary>
    Static,
}
