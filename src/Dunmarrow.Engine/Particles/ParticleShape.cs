namespace Dunmarrow.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the effect's local space.</summary>
public enum ParticleShape : byte
{
    /// <summary>From a line of width 2 x radius across the local x axis, up the local y axis within the cone angle.</summary>
    Cone,

    /// <summary>From anywhere inside the radius, straight outwards from the centre.</summary>
    Circle,

    /// <summary>From anywhere inside the box, up the local y axis.</summary>
    Box,
}
