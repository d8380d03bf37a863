namespace Dunmarrow.Engine.Physics;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> and <see cref="Rigidbody2D.AddTorque"/> apply their amount.</summary>
public enum ForceMode
{
    /// <summary>A continuous force acting over the next physics step (velocity change = force / mass × step).</summary>
    Force,

    /// <summary>An instant change of momentum (velocity change = impulse / mass).</summary>
    Impulse,
}
