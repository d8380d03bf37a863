using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>
/// One slot's roll in the ability choice window: its two pictures run down through the slot's mask, fast at
/// first and slower each step, each step showing a random ability, until the slot stops on its offer.
/// The slots stop one after the other, slot 0 first, so the offers are drawn before any slot shows one.
/// </summary>
public sealed class abilityRollReel : GameComponent
{
    /// <summary>The slot this reel turns (0, 1, 2).</summary>
    public int slot;

    /// <summary>The picture above the mask and the picture button inside it.</summary>
    public GameObject row1 = null!;
    public GameObject row2 = null!;

    /// <summary>How far a picture runs in one step (the card's height in canvas pixels).</summary>
    public float stepDistance = 120;

    /// <summary>Seconds of the first step, the slow-down per step and the seconds this slot turns before it stops.</summary>
    public float firstStepSeconds = 0.05f;
    public float slowDown = 1.13f;
    public float turnSeconds = 1.2f;

    private float _step;
    private float _turned;

    /// <summary>True while the reel turns.</summary>
    public bool isRolling { get; private set; }

    /// <summary>Starts the reel from the top.</summary>
    public void play()
    {
        CancelInvoke("reelStep");
        CancelInvoke("reelStop");
        _step = firstStepSeconds;
        _turned = 0;
        isRolling = true;
        Invoke("reelStep", 0);
    }

    public void reelStep()
    {
        var abilities = Abilities;
        abilities.changeRollPicEffect(row1);
        abilities.changeRollPicEffect(row2);
        run(row1);
        run(row2);
        _turned += _step;
        if (_turned >= turnSeconds)
        {
            Invoke("reelStop", _step);
        }
        else
        {
            Invoke("reelStep", _step);
        }
        _step *= slowDown;
    }

    public void reelStop()
    {
        isRolling = false;
        var abilities = Abilities;
        abilities.finishRollAbility(row1);
        abilities.finishRollAbility(row2);
        abilities.getFinalAbilityResult(slot);
        row2.Transform.KillTweens();
        row2.Transform.LocalScale = Vector2.One;
        row2.Transform.TweenPunchScale(new Vector2(0.18f, 0.18f), 0.35f, 6);
        if (Game is { } game)
        {
            game.playSoundEffect(game.SoundNotice);
        }
    }

    private void run(GameObject picture)
    {
        picture.Transform.KillTweens();
        picture.Transform.LocalPosition = new Vector2(0, -stepDistance);
        picture.Transform.TweenLocalMove(Vector2.Zero, _step);
    }

    private hero.mergeAbilityController Abilities =>
        RequiredGame.abilityController;
}
