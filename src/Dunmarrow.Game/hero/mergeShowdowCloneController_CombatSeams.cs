/*
 * Drives the shadow clone's run, attack and stop by setting the rig's animator and its firearm's
 * button flags. The weapon kind splits the two attacks: melee swings come from the repeating timer
 * "startAttackMonster", while a gun fires through flags that stay held until releaseFire. Start
 * sets heroCharacter; until then the run, attack and stop calls do nothing. In a fight, LateUpdate
 * also turns the gun arm.
 */
using System.Numerics;
using Dunmarrow.Engine.Animation;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// The clone runs, swings and shoots with the hero; its weapon kind is the one it was made with.
public partial class mergeShowdowCloneController
{
    /// <summary>The copy's rig; set by the clone's start-up, so null means the clone has not started.</summary>
    public Character? heroCharacter;

    private EQUIPMENT_SPRITE_TYPE Kind => heroAttri?.heroEquipment.weaponCurrUse.type ?? EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H;

    /// <summary>
    /// Relies on the enum's order: the melee kinds must stay at or below MELEE_WEAPON_2H, with the
    /// firearms above it.
    /// </summary>
    private bool IsMelee => Kind <= EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H;

    /// <summary>The clone runs beside the running hero.</summary>
    public virtual void heroStart()
    {
        if (heroCharacter == null)
        {
            return;
        }
        // Ends the swing timer of the last fight, which would otherwise go on swinging during the
        // run.
        CancelInvoke("startAttackMonster");
        heroCharacter.SetExpression("Default");
        AnimBool("DieBack", false);
        AnimBool("DieFront", false);
        AnimBool("Run", true);
        readyPose();
        if (!IsMelee)
        {
            releaseFire();
        }
    }

    /// <summary>The clone attacks with the hero: timed swings for a blade, the held fire for a gun.</summary>
    public virtual void startWithHeroAtkMonster()
    {
        if (heroCharacter == null)
        {
            return;
        }
        AnimBool("Run", false);
        if (IsMelee)
        {
            readyPose();
            swing();
            // Cancelling first keeps a single swing chain when a fight starts twice without a run
            // between. After the swing above, the next comes 0.5 to 1.5 seconds later and then one
            // each second, so the clone need not swing in step with the hero.
            CancelInvoke("startAttackMonster");
            InvokeRepeating("startAttackMonster", World.Random.Range(0.5f, 1.5f), 1f);
        }
        else
        {
            startShotMonster();
        }
    }

    /// <summary>Holds the fire in the gun's shooting pose.</summary>
    public virtual void startShotMonster()
    {
        if (heroCharacter == null)
        {
            return;
        }
        heroCharacter.Firearm.FireButtonDown = true;
        heroCharacter.Firearm.FireButtonPressed = true;
        if (Kind == EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H)
        {
            AnimPlay("ReadyLeftHandOnForestock");
            AnimInt("HoldType", 1);
        }
        else
        {
            AnimPlay("ReadyRightHandOnly");
            AnimInt("HoldType", 0);
        }
    }

    /// <summary>One melee swing (the timer "startAttackMonster").</summary>
    public virtual void startAttackMonster()
    {
        // The pose is taken again before each swing. Neither call needs a null check, as the
        // animator helpers skip a missing rig.
        readyPose();
        swing();
    }

    /// <summary>The clone stops attacking.</summary>
    public virtual void stopAttackMonster()
    {
        if (heroCharacter == null)
        {
            return;
        }
        if (IsMelee)
        {
            CancelInvoke("startAttackMonster");
        }
        else
        {
            releaseFire();
        }
    }

    protected override void LateUpdate()
    {
        if (heroCharacter == null || IsMelee || ArmR == null || Game?.heroCharacter?.heroStatus != HERO_STATUS.FIGHT
            || heroCharacter.Firearm.FirePoint is not { } fire)
        {
            return;
        }
        // The target lies 1000 units to the right at the arm's own height, so the gun points
        // practically level. The turn is held within 40 degrees either way.
        var p = ArmR.Position;
        tolvaneController.RotateArm(ArmR, fire, new Vector2(p.X + 1000, p.Y), -40, 40);
    }

    private void readyPose()
    {
        switch (Kind)
        {
            case EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H:
                AnimInt("WeaponType", 0);
                AnimPlay("ReadyMelee1H");
                break;
            case EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H:
                AnimInt("WeaponType", 1);
                AnimPlay("ReadyMelee2H");
                break;
            case EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H:
                AnimPlay("ReadyRightHandOnly");
                break;
            // Two-handed firearms land here, as does any kind not listed above.
            default:
                AnimPlay("ReadyLeftHandOnForestock");
                break;
        }
    }

    /// <summary>
    /// Needs a rig: both callers have already returned when heroCharacter is null.
    /// </summary>
    private void releaseFire()
    {
        var f = heroCharacter!.Firearm;
        f.FireButtonDown = false;
        f.FireButtonPressed = false;
        f.FireButtonUp = true;
    }

    /// <summary>
    /// The frame number picks the swing: frame 101 gives "Jab", frame 100 "Slash".
    /// </summary>
    private void swing() => AnimTrigger(World.Clock.FrameCount % 2 == 1 ? "Jab" : "Slash");

    private Animator? Anim => heroCharacter?.Animator;

    /// <summary>
    /// These helpers quietly skip a parameter or state the animator's controller lacks, so a
    /// misspelt name shows up only as a missing animation.
    /// </summary>
    private void AnimBool(string name, bool value)
    {
        if (Anim is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetBool(name, value);
        }
    }

    private void AnimInt(string name, int value)
    {
        if (Anim is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetInteger(name, value);
        }
    }

    private void AnimTrigger(string name)
    {
        if (Anim is { Controller: not null } a && a.HasParameter(name))
        {
            a.SetTrigger(name);
        }
    }

    private void AnimPlay(string state)
    {
        if (Anim is { Controller: not null } a && a.Controller.FindState(state) != null)
        {
            a.Play(state);
        }
    }
}
