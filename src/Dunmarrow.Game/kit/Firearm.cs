using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.kit;

/// <summary>
/// The gun of a rig: its parameter record, its fire point and the three trigger flags. While button-down
/// and button-pressed are both set it fires at the record's rate; the rig's update drives it.
/// </summary>
public sealed class Firearm
{
    private double _cooldown;

    /// <summary>The entry of the kit's firearm list this gun shoots like, or null before one is equipped.</summary>
    public FirearmParams? Params;

    /// <summary>Where bullets leave the barrel; its right direction is the line of fire.</summary>
    public Transform? FirePoint;

    public bool FireButtonDown;
    public bool FireButtonPressed;
    public bool FireButtonUp;

    /// <summary>The bullet template spawned from the pool at each shot (the game gives it its tag and collider), or null.</summary>
    public GameObject? BulletPrefab;

    /// <summary>The muzzle flash, shown for a moment after each shot, or null.</summary>
    public SpriteRenderer? MuzzleFlash;

    /// <summary>Shots fired since the rig was made.</summary>
    public int ShotsFired { get; private set; }

    /// <summary>Raised at each shot with the bullet spawned (null without a template).</summary>
    public event Action<GameObject?>? Shot;

    /// <summary>True while the trigger is held.</summary>
    public bool IsFiring => FireButtonDown && FireButtonPressed;

    /// <summary>Seconds between shots at the record's rate.</summary>
    public double Interval => Params is { FireRateInMinute: > 0 } p ? 60.0 / p.FireRateInMinute : double.PositiveInfinity;

    internal float FlashLeft;

    /// <summary>Advances the trigger by <paramref name="dt"/> game seconds; a held trigger fires its first shot at once.</summary>
    internal void Advance(GameWorld world, double dt)
    {
        if (FlashLeft > 0)
        {
            FlashLeft -= (float)dt;
            if (FlashLeft <= 0 && MuzzleFlash is { IsDestroyed: false } f)
            {
                f.Enabled = false;
            }
        }
        if (!IsFiring || Params == null || Params.FireRateInMinute <= 0)
        {
            _cooldown = 0;
            return;
        }
        _cooldown -= dt;
        // Catch up on long frames, but never more than a few shots at once.
        for (var n = 0; _cooldown <= 1e-9 && n < 4; n++)
        {
            Fire(world);
            _cooldown += Interval;
        }
        if (_cooldown < 0)
        {
            _cooldown = 0;
        }
    }

    private void Fire(GameWorld world)
    {
        ShotsFired++;
        GameObject? bullet = null;
        if (BulletPrefab != null && FirePoint != null)
        {
            var spread = Params!.Spread > 0 ? world.Random.Range(-Params.Spread, Params.Spread) : 0f;
            var angle = FirePoint.Rotation + spread;
            var p = FirePoint.Position;
            bullet = world.Pool.Spawn(BulletPrefab, new System.Numerics.Vector3(p.X, p.Y, 0), angle);
            if (bullet.GetComponent<KitBullet>() is { } b)
            {
                b.Launch(FirePoint.LossyScale.X < 0 ? angle + 180 : angle, Params.BulletSpeed);
            }
        }
        if (MuzzleFlash is { IsDestroyed: false } flash)
        {
            flash.Enabled = true;
            FlashLeft = 0.05f;
        }
        Shot?.Invoke(bullet);
    }
}
