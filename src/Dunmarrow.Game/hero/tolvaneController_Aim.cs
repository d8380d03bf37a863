using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// The firearm arm points the gun level at the monster after each frame's animation.
public partial class tolvaneController
{
    private const float DegreesPerRadian = 57.29578f;

    protected override void LateUpdate()
    {
        if (heroStatus != HERO_STATUS.FIGHT || ArmR == null
            || WeaponKind is not (EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H or EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H)
            || heroRig.Firearm.FirePoint is not { } fire)
        {
            return;
        }
        var p = ArmR.Position;
        RotateArm(ArmR, fire, new Vector2(p.X + 1000, p.Y), -40, 40);
    }

    /// <summary>
    /// Turns the arm so that the fire point's line passes through the target, held within
    /// [lowest, highest] degrees of the weapon's own line.
    /// </summary>
    public static void RotateArm(Transform arm, Transform firePoint, Vector2 target, float lowest, float highest)
    {
        var l = arm.InverseTransformPoint(target);
        var aT = Angle(Vector2.UnitX, l);
        if (l.Y < 0)
        {
            aT = -aT;
        }
        var fr = firePoint.Right;
        var ar = arm.Right;
        var aF = Angle(fr, ar);
        if (fr.X * ar.Y - fr.Y * ar.X < 0)
        {
            aF = -aF;
        }
        aF *= MathF.Sign(firePoint.LossyScale.X);
        var len = l.Length();
        // The offset of the fire point from the arm's line; a target closer than that offset has no
        // solution, so the ratio is held to the arc sine's range instead of giving no angle at all.
        var ratio = len > 1e-6f ? firePoint.InverseTransformPoint(arm.Position).Y / len : 0f;
        var aC = MathF.Asin(Math.Clamp(ratio, -1f, 1f)) * DegreesPerRadian;
        var z = arm.LocalRotation;
        if (z > 180)
        {
            z -= 360;
        }
        var a = aT + aF + aC + z;
        if (a > aF + highest)
        {
            a = aF + highest;
        }
        else if (a < aF + lowest)
        {
            a = aF + lowest;
        }
        arm.LocalRotation = a;
    }

    /// <summary>Unsigned angle in degrees between two vectors; 0 when either is too short to have a direction.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        var d = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (d < 1e-15f)
        {
            return 0;
        }
        return MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / d, -1f, 1f)) * DegreesPerRadian;
    }
}
