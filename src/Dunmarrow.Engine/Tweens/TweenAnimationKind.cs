namespace Dunmarrow.Engine.Tweens;

/// <summary>What a designer-placed <see cref="TweenAnimation"/> animates.</summary>
public enum TweenAnimationKind
{
    /// <summary>World position to <see cref="TweenAnimation.EndValue"/> (z is the depth).</summary>
    Move,

    /// <summary>Local position to <see cref="TweenAnimation.EndValue"/> (z is the local depth).</summary>
    LocalMove,

    /// <summary>Local scale to the x and y of <see cref="TweenAnimation.EndValue"/>.</summary>
    Scale,

    /// <summary>Punch of the scale with the x and y of <see cref="TweenAnimation.EndValue"/> as strength.</summary>
    PunchScale,

    /// <summary>Alpha of the object's first colour target to <see cref="TweenAnimation.EndAlpha"/>.</summary>
    Fade,
}
