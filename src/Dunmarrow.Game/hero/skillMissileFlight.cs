/*
 * Moves the missile by the elapsed share of flightSeconds and sets off the hit at its end.
 * OnEnable restarts the flight, so hiding and showing the object again is enough to reuse it.
 */
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.hero;

/// <summary>The ability missile's flight: shown, it flies from above the hero onto the monster and lands there.</summary>
public sealed class skillMissileFlight : GameComponent
{
    public float flightSeconds = 0.6f;
    public float groundY = 1.85f;
    public float arcHeight = 2.4f;

    private Vector2 _from;
    private float _t;

    protected override void OnEnable()
    {
        _t = 0;
        var hero = Game?.currHero?.Transform.Position ?? new Vector2(-1.3f, groundY);
        _from = new Vector2(hero.X, groundY + arcHeight);
        Transform.Position = _from;
    }

    protected override void Update()
    {
        _t += Time.DeltaTimeF;
        var p = Math.Clamp(_t / flightSeconds, 0f, 1f);
        // Read each frame, so the path bends after a moving monster.
        var targetX = Game?.currMonster.Transform.Position.X ?? _from.X + 2f;
        var x = _from.X + (targetX - _from.X) * p;
        // With the default values the height is 4.25 at the start, 4.25 again halfway (1.85 + 1.8
        // + 0.6) and 1.85 on landing.
        var y = groundY + arcHeight * (1f - p * p) + 0.6f * MathF.Sin(p * MathF.PI);
        Transform.Position = new Vector2(x, y);
        Transform.Rotation = -90f * p;
        if (p >= 1f)
        {
            // Hiding the missile stops its updates, so each flight explodes once.
            GameObject.SetActive(false);
            RequiredGame.heroSkill.explordMissileExtraAid();
        }
    }
}
