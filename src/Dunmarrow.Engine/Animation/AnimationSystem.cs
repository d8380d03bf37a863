using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Advances every enabled animator, effect animation and frame sequence of the world once per frame,
/// after physics and before LateUpdate, so late code (an arm aimed at a target) overrides the pose.
/// </summary>
public sealed partial class AnimationSystem
{
    private readonly GameWorld _world;
    private readonly List<IAnimationDriven?> _driven = new();
    private int _holes;
    private bool _iterating;

    internal AnimationSystem(GameWorld world) => _world = world;

    /// <summary>Animated components currently advanced each frame.</summary>
    public int ActiveCount => _driven.Count - _holes;

    internal GameWorld World => _world;

    internal void Register(IAnimationDriven item)
    {
        if (item.AnimationSlot >= 0)
        {
            return;
        }
        item.AnimationSlot = _driven.Count;
        _driven.Add(item);
    }

    internal void Unregister(IAnimationDriven item)
    {
        var slot = item.AnimationSlot;
        if (slot < 0)
        {
            return;
        }
        _driven[slot] = null;
        item.AnimationSlot = -1;
        _holes++;
    }

    internal void Update()
    {
        var dt = _world.Clock.DeltaTime;
        var udt = _world.Clock.UnscaledDeltaTime;
        _iterating = true;
        // Items registered by an event handler during the loop start next frame.
        var count = _driven.Count;
        try
        {
            for (var i = 0; i < count; i++)
            {
                _driven[i]?.Advance(dt, udt);
            }
        }
        finally
        {
            _iterating = false;
        }
        Compact();
    }

    private void Compact()
    {
        if (_iterating || _holes == 0 || _holes * 4 < _driven.Count)
        {
            return;
        }
        var write = 0;
        for (var read = 0; read < _driven.Count; read++)
        {
            var d = _driven[read];
            if (d == null)
            {
                continue;
            }
            d.AnimationSlot = write;
            _driven[write++] = d;
        }
        _driven.RemoveRange(write, _driven.Count - write);
        _holes = 0;
    }
}
