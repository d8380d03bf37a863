namespace Dunmarrow.Game.model;

/// <summary>The hero's combat designer values, as data/hero.json holds them.</summary>
public sealed class heroCombatSettings
{
    /// <summary>Height of the hero's collision box; its width follows the worn weapon.</summary>
    public float collisionBoxHeight { get; set; }

    /// <summary>Height of the box's centre above the hero object's origin.</summary>
    public float collisionBoxCenterY { get; set; }

    /// <summary>The looping running sound.</summary>
    public string runSoundClip { get; set; } = "";

    /// <summary>Where a set mine lands, in world units: on the ground in the monster's path.</summary>
    public float mineLandX { get; set; }
    public float mineLandY { get; set; }

    /// <summary>Seconds of the grenade's arc to the monster, and the arc's height.</summary>
    public float grenadeFlightSeconds { get; set; }
    public float grenadeJumpPower { get; set; }

    /// <summary>Radius of the grenade's and the mine's blast.</summary>
    public float blastRadius { get; set; }

    /// <summary>Seconds a grenade or mine stays on the field when it meets nothing.</summary>
    public float throwableLifetime { get; set; }

    /// <summary>Seconds a hit's blast effect shows.</summary>
    public float blastEffectSeconds { get; set; }

    /// <summary>Alpha of the weapon-effect glow over a weapon part.</summary>
    public float weaponGlowAlpha { get; set; }

    /// <summary>Bounds of the aid drone's pause between two shots, and its bullet's flight, in seconds.</summary>
    public float droneMinAtkTime { get; set; }
    public float droneMaxAtkTime { get; set; }
    public float droneBulletSeconds { get; set; }
}
