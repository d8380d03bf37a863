using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Advances every enabled animator, effect animation and frame sequence of the world once per frame,
/// after physics and before LateUpdate, so late code (an arm aimed at a target) overrides the pose.
/// </summary>
public sealed partial class AnimationSystem
{
    private readonly GameWorld _world;
    private readonly SlotList<Component> _driven = new(Component.AnimationSlot);

    internal AnimationSystem(GameWorld world) => _world = world;

    /// <summary>Animated components currently advanced each frame.</summary>
    public int ActiveCount => _driven.Live;

    internal GameWorld World => _world;

    internal void Register<T>(T item) where T : Component, IAnimationDriven => _driven.Add(item);

    internal void Unregister<T>(T item) where T : Component, IAnimationDriven => _driven.Remove(item);

    internal void Update()
    {
        var dt = _world.Clock.DeltaTime;
        var udt = _world.Clock.UnscaledDeltaTime;
        // Items registered by an event handler during the loop start next frame; those leaving leave a hole.
        var count = _driven.Count;
        for (var i = 0; i < count; i++)
        {
            // The sealed kinds are told apart by their exact type, cheaper than asking for the interface.
            switch (_driven[i])
            {
                case Animator a:
                    a.Advance(dt, udt);
                    break;
                case EffectAnimation e:
                    e.Advance(dt, udt);
                    break;
                case SpriteFrameAnimation f:
                    f.Advance(dt, udt);
                    break;
                case IAnimationDriven d:
                    d.Advance(dt, udt);
                    break;
            }
        }
        _driven.Compact();
    }
}
