using System.Numerics;

namespace Dunmarrow.Engine.Physics;

/// <summary>
/// A watched collider's liveness and world bounds as the step's last look at it left them, kept beside the list
/// of watched colliders, so the search for a moved collider's partners passes the far ones by without reading them.
/// </summary>
internal readonly record struct WatchedBounds(bool Live, Vector2 Min, Vector2 Max)
{
    /// <summary>True when these bounds and [min, max] have a gap between them (touching bounds have none).</summary>
    public bool ApartFrom(Vector2 min, Vector2 max) => Min.X > max.X || min.X > Max.X || Min.Y > max.Y || min.Y > Max.Y;
}
