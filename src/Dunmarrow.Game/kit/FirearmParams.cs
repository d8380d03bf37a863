namespace Dunmarrow.Game.kit;

/// <summary>One entry of the kit's firearm list: how a gun of this name shoots.</summary>
public sealed class FirearmParams
{
    public string Name { get; set; } = "";

    /// <summary>Shots per minute while the trigger is held.</summary>
    public int FireRateInMinute { get; set; }

    /// <summary>World units per second of the bullet.</summary>
    public float BulletSpeed { get; set; }

    /// <summary>Half-angle in degrees of the random spread of a shot.</summary>
    public float Spread { get; set; }

    /// <summary>Degrees the arm kicks up at each shot.</summary>
    public float Recoil { get; set; }

    public override string ToString() => $"{Name} ({FireRateInMinute}/min)";
}
