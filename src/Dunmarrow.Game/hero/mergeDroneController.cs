using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The aid drone beside the hero: while the hero fights it shoots pooled bullets at the monster, the first at
/// the contact and each further one after a random pause; the next run stops it.
/// </summary>
public partial class mergeDroneController : GameComponent
{
    /// <summary>Bounds of the pause between two shots, in seconds (designer data).</summary>
    public float minAtkTime = 0.8f;
    public float maxAtkTime = 1.6f;

    /// <summary>Seconds of a bullet's flight to where the monster stood when it was fired.</summary>
    public float flightSeconds = 1f;

    /// <summary>The muzzle: bullets leave from its world x and y.</summary>
    public Transform shotPos = null!;

    /// <summary>The pooled bullet: a "HeroExtraAtk" carrier with its hit effect.</summary>
    public GameObject bullet = null!;

    protected override void Awake()
    {
        if (shotPos == null || bullet == null)
        {
            throw new InvalidOperationException("The drone needs its muzzle and its bullet from the scene builder.");
        }
        _home = Transform.LocalPosition;
    }

    private Vector2 _home;

    /// <summary>
    /// Fires one bullet now and schedules the next. A call while a shot is pending (the hero met the monster
    /// again without running in between) leaves the running chain alone, so the rate never doubles.
    /// </summary>
    public virtual void attackMonster()
    {
        if (IsInvoking("attackMonster"))
        {
            return;
        }
        var game = Game ?? throw new InvalidOperationException("The drone needs the game controller.");
        var p = shotPos.Position;
        var b = World.Pool.Spawn(bullet, new Vector3(p.X, p.Y, bullet.Transform.Z), bullet.Transform.Rotation);
        var carrier = b.GetComponent<mergeNormalBullet>() ?? throw new InvalidOperationException("The drone bullet carries no damage.");
        carrier.atk = game.totalHeroDPS * (double)game.abilityController!.record(ABILITY_TYPE.DRONE_AID).currEffectValue;
        var target = game.currMonster != null ? game.currMonster.Transform.Position + new Vector2(0, game.currMonster.boxHeight * 0.5f) : p;
        (b.GetComponent<droneBullet>() ?? throw new InvalidOperationException("The drone bullet has no flight.")).fly(target, flightSeconds);
        game.stats.droneShots++;
        startAtk();
    }

    /// <summary>Schedules the next shot after a pause drawn in [min, max].</summary>
    public virtual void startAtk() => Invoke("attackMonster", World.Random.Range(minAtkTime, maxAtkTime));

    /// <summary>Cancels the pending shot; bullets in flight finish their flight.</summary>
    public virtual void stopAtk() => CancelInvoke("attackMonster");

    protected override void OnEnable()
    {
        // The drone hovers: a slow bob over its place beside the hero.
        Transform.KillTweens();
        Transform.LocalPosition = _home;
        Transform.TweenLocalMove(_home + new Vector2(0, 0.08f), 0.9f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }
}
