namespace Dunmarrow.Engine.Animation;

/// <summary>A component the animation step advances each frame (animators, effects, frame sequences).</summary>
internal interface IAnimationDriven
{
    /// <summary>Slot in the system's list, or -1 when not registered.</summary>
    int AnimationSlot { get; set; }

    void Advance(double deltaTime, double unscaledDeltaTime);
}
