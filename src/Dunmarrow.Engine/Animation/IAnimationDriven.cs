namespace Dunmarrow.Engine.Animation;

/// <summary>A component the animation step advances each frame (animators, effects, frame sequences).</summary>
internal interface IAnimationDriven
{
    void Advance(double deltaTime, double unscaledDeltaTime);
}
