namespace Dunmarrow.Engine.Animation;

/// <summary>What a bone curve drives on the object at its path.</summary>
public enum CurveProperty
{
    /// <summary>Local position, x.</summary>
    PositionX,
    /// <summary>Local position, y.</summary>
    PositionY,

    /// <summary>Local rotation in degrees.</summary>
    Rotation,
    /// <summary>Local scale, x.</summary>
    ScaleX,
    /// <summary>Local scale, y.</summary>
    ScaleY,

    /// <summary>Alpha of the first tinted component (sprite renderer, image, text) on the bone.</summary>
    Alpha,

    /// <summary>The bone's active flag: a value of 0.5 or more switches it on. Always stepped.</summary>
    Active,
}
