using Dunmarrow.Engine.Animation;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// Small shared pieces of the combat: the worn kind, the ready pose, the fire flags, the allies.
public partial class tolvaneController
{
    /// <summary>Kind of the worn weapon, or null before the first <see cref="heroStart"/>.</summary>
    public EQUIPMENT_SPRITE_TYPE? WeaponKind => heroAttri?.heroEquipment.weaponCurrUse.type;

    // A copy of the hero object (the shadow clone) carries this controller until its own start-up drops it;
    // until then it must not fight as a second hero.
    private bool IsCopy => GameObject.GetComponent<mergeShowdowCloneController>() != null;

    private static bool IsMelee(EQUIPMENT_SPRITE_TYPE kind) => kind <= EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H;

    private Animator? RigAnimator => GameObject.GetComponent<kit.Character>()?.Animator;

    /// <summary>True when the save has the ability unlocked.</summary>
    public bool isAbilityUnlocked(ABILITY_TYPE type) =>
        Game is { } game && (game.abilityController ?? throw new InvalidOperationException("The game has no ability controller.")).isUnlocked(type);

    /// <summary>The ability controller's record of an ability: the one store of ability values.</summary>
    public AbilityAttrib abilityRecord(ABILITY_TYPE type) =>
        RequiredGame.abilityController.record(type);

    private mergeDroneController? Drone => droneAidObj?.GetComponent<mergeDroneController>();

    private mergeShowdowCloneController? ShadowClone => heroShadowClone?.GetComponent<mergeShowdowCloneController>();

    private mergeMonsterRevieCloneController? ReviveAlly =>
        RequiredGame.currMonster.monsterReviveClone is { IsDestroyed: false } o ? o.GetComponent<mergeMonsterRevieCloneController>() : null;

    /// <summary>Melee kinds set "WeaponType" and play their stance; firearm kinds play theirs and release the fire.</summary>
    private void takeReadyPose(EQUIPMENT_SPRITE_TYPE kind)
    {
        switch (kind)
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
                releaseFire();
                break;
            case EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H:
                AnimPlay("ReadyLeftHandOnForestock");
                releaseFire();
                break;
        }
    }

    private void releaseFire()
    {
        var gun = heroRig.Firearm;
        gun.FireButtonDown = false;
        gun.FireButtonPressed = false;
        gun.FireButtonUp = true;
    }

    /// <summary>"Jab" on an odd frame, "Slash" on an even one.</summary>
    private void swingTrigger() => AnimTrigger(World.Clock.FrameCount % 2 == 1 ? "Jab" : "Slash");

    private void startPets()
    {
        var pets = Game?.petManager?.currPet;
        if (pets == null)
        {
            return;
        }
        for (var i = 0; i < pets.Count; i++)
        {
            pets[i]?.petStart();
        }
    }

    /// <summary>The animator parameters and states the hero sets and plays; the scene check holds the rig to them.</summary>
    public static readonly string[] AnimatorParameters = { "DieBack", "DieFront", "Run", "HoldType", "WeaponType", "Jab", "Slash" };
    public static readonly string[] AnimatorStates =
        { "ReadyLeftHandOnForestock", "ReadyMelee1H", "ReadyMelee2H", "ReadyRightHandOnly", "ThrowSupply", "UseSupply", "Victory" };

    // The scene check has made sure the rig knows every name used here.
    private Animator Anim => RigAnimator ?? throw new InvalidOperationException(GameObject.Path + " has no rig animator.");

    private void AnimBool(string name, bool value) => Anim.SetBool(name, value);

    private void AnimInt(string name, int value) => Anim.SetInteger(name, value);

    private void AnimTrigger(string name) => Anim.SetTrigger(name);

    private void AnimPlay(string state) => Anim.Play(state);

    public void checkWiring(WiringReport report)
    {
        report.RequireParameters(this, RigAnimator, AnimatorParameters);
        report.RequireStates(this, RigAnimator, AnimatorStates);
        report.Require(this, grenadeAbilityPrefab?.GetComponent<mergeNormalBullet>(), "the grenade's damage carrier");
        report.Require(this, mineAbilityPrefab?.GetComponent<mergeNormalBullet>(), "the mine's damage carrier");
        report.Require(this, grenadeAbilityPrefab?.GetComponent<heroThrowable>(), "the grenade's flight");
        report.Require(this, mineAbilityPrefab?.GetComponent<heroThrowable>(), "the mine's arming");
    }
}
