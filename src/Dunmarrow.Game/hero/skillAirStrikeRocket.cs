using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

/// <summary>
/// One rocket of the air strike: while shown it falls onto the monster again and again. Its "HeroSkill2"
/// box touches the monster on the way down, which is the skill hit; at the ground it starts over from the sky.
/// </summary>
public sealed class skillAirStrikeRocket : GameComponent
{
    /// <summary>Seconds of one fall, and of the pause in the sky before the next.</summary>
    public float fallSeconds = 0.45f;
    public float pauseSeconds = 0.25f;

    /// <summary>Where the fall starts above the ground, and how far beside the monster it lands.</summary>
    public float skyHeight = 3.2f;
    public float sideOffset;

    /// <summary>The world height of the ground the rocket strikes.</summary>
    public float groundY = 1.85f;

    /// <summary>Seconds into the first fall, so the rockets of one strike do not fall together.</summary>
    public float startDelay;

    /// <summary>The flash shown where the rocket lands.</summary>
    public GameObject? impact;

    private float _t;

    protected override void OnEnable()
    {
        _t = -startDelay;
        place(0f);
    }

    protected override void Update()
    {
        _t += Time.DeltaTimeF;
        var cycle = fallSeconds + pauseSeconds;
        if (_t >= cycle)
        {
            _t -= cycle;
        }
        if (_t >= fallSeconds && impact is { ActiveSelf: false })
        {
            impact.Transform.Position = new Vector2(Transform.Position.X, groundY + 0.2f);
            impact.SetActive(true);
        }
        place(Math.Clamp(_t / fallSeconds, 0f, 1f));
    }

    private void place(float progress)
    {
        // The first placing happens as the scene wakes, before the game controller does.
        var x = (Game?.currMonster.Transform.Position.X ?? 1f) + sideOffset;
        // Falling speeds up towards the ground; above the sky line it waits out of sight.
        var y = groundY + skyHeight * (1f - progress * progress);
        if (_t < 0 || _t >= fallSeconds)
        {
            y = groundY + skyHeight + 2f;
        }
        Transform.Position = new Vector2(x, y);
    }
}
