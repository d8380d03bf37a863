using System.Numerics;

namespace Dunmarrow.Game.hero;

/// <summary>A fight slot under the pet group.</summary>
public sealed class fighPosAttrib
{
    /// <summary>The slot is held by a spawned pet.</summary>
    public bool isTaken;

    public Vector3 localPos;
}
