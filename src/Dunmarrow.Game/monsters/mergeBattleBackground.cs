using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>The repeating ground behind the hero, scrolling while the hero runs.</summary>
public sealed class mergeBattleBackground : GameComponent
{
    /// <summary>Texture widths per second at factor 1.</summary>
    public float m_speed = 0.1f;

    /// <summary>Seconds of running weighted by the speed factor at each step.</summary>
    public float scrollTime;
    public Vector2 textureOffset;

    private SpriteRenderer? _renderer;

    protected override void Start()
    {
        _renderer = GameObject.GetComponent<SpriteRenderer>();
    }

    protected override void Update() => scrollBackground();

    /// <summary>
    /// Each running frame moves the offset by speed x time step, so a change of the speed factor changes only
    /// the pace from then on and the ground never jumps.
    /// </summary>
    public void scrollBackground()
    {
        var game = Game;
        if (game?.heroCharacter is not { heroStatus: HERO_STATUS.RUN })
        {
            return;
        }
        var f = game.heroSkill.skillFactor(0);
        var move = game.gameStutasData?.gameData.shopAmunitionAttri.moveSpeedAdd.value ?? 0f;
        var dt = Time.DeltaTimeF;
        scrollTime += dt * f * (move + 1f);
        var x = scrollTime * m_speed;
        x -= MathF.Floor(x);
        textureOffset = new Vector2(Math.Clamp(x, 0f, 1f), 0f);
        if (_renderer != null)
        {
            _renderer.UvOffset = textureOffset;
        }
    }
}
