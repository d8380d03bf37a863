namespace Dunmarrow.Engine.Animation;

/// <summary>What a bone curve drives on the object at its path.</summary>
public enum CurveProperty
{
    PositionX,
    PositionY,

    /// <summary>Local rotation in degrees.</summary>
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Alpha of the first tinted component (sprite renderer, image, text) on the bone.</summary>
    Alpha,

    /// <summary>The bone's active flag: a value of 0.5 or more switches it on. Always stepped.</summary>
    Active,
}
