using System.Numerics;
using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// Run, meet, fight: the hero's state machine. It runs on named timers, the rig's events and the contact
// with the monster; nothing here runs on the per-frame update.
public partial class tolvaneController
{
    /// <summary>Width of the box while a melee weapon is worn; the height is the box's own.</summary>
    public const float MeleeBoxWidth = 1f;

    /// <summary>Width of the box while a firearm is worn: the hero meets the monster from further away.</summary>
    public const float GunBoxWidth = 2.706009f;

    /// <summary>The live hero record, taken at each <see cref="heroStart"/>.</summary>
    public heroAttribute? heroAttri;

    /// <summary>The rig's right upper arm: throws leave from it and the firearm aim turns it.</summary>
    public Transform? ArmR;

    public Vector2 heroBoundingMeleeSize;
    public Vector2 heroBoundingGunSize;

    /// <summary>The aid drone under the hero, shown once its ability is unlocked.</summary>
    public GameObject? droneAidObj;

    private BoxCollider2D? _box;
    private AudioSource? _runSound;

    /// <summary>The collision box that meets the monster.</summary>
    public BoxCollider2D? heroBox => _box;

    /// <summary>The running sound, on while the hero runs.</summary>
    public AudioSource? runSound => _runSound;

    /// <summary>The designers' combat values (data/hero.json), given by the scene builder before the hero wakes.</summary>
    public heroCombatSettings combatSettings = null!;

    protected override void Awake()
    {
        var settings = combatSettings ?? throw new InvalidOperationException("The hero needs its combat settings from the scene builder.");
        _box = GameObject.GetComponent<BoxCollider2D>();
        if (_box == null)
        {
            // The scene gives the hero no box of its own yet: make the designers' one.
            _box = GameObject.AddComponent<BoxCollider2D>();
            _box.IsTrigger = true;
            _box.Size = new Vector2(MeleeBoxWidth, settings.collisionBoxHeight);
            _box.Offset = new Vector2(0, settings.collisionBoxCenterY);
        }
        var h = _box.Size.Y;
        heroBoundingMeleeSize = new Vector2(MeleeBoxWidth, h);
        heroBoundingGunSize = new Vector2(GunBoxWidth, h);
        _runSound = GameObject.GetComponent<AudioSource>();
        if (_runSound == null && settings.runSoundClip.Length > 0)
        {
            _runSound = GameObject.AddComponent<AudioSource>();
            _runSound.Clip = settings.runSoundClip;
            _runSound.Loop = true;
            _runSound.PlayOnAwake = true;
            _runSound.Enabled = false;
        }
        ArmR ??= GameObject.Find("Animation/Pelvis/Torso/ArmR[1]")?.Transform;
        heroCombatPrefabs.Prepare(this, settings);
    }

    protected override void Start()
    {
        if (IsCopy)
        {
            return;
        }
        // The game controller reads the save in its own start, which comes after this one: the weapon
        // effects are set up from the save in this frame's timers, once it has.
        Invoke("startWeaponEffectCycle", 0);
    }

    /// <summary>The weapon-effect list from the save, and its two-second cycle.</summary>
    public void startWeaponEffectCycle()
    {
        weaponEffectChangeList = new List<AbilityAttrib>();
        initWeaponEffectChangeStatus();
        startChangeWeaponEffect();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsCopy || !other.CompareTag("Monster"))
        {
            return;
        }
        // A dead monster sliding away is not met again.
        if (RequiredGame.currMonster is var monster && monster.monsterAttri.life > 0)
        {
            collideMonster();
        }
    }

    /// <summary>Starts the hero running with the current hero record.</summary>
    public virtual void heroStart()
    {
        CancelInvoke("startAttackMonster");
        heroStatus = HERO_STATUS.RUN;
        var game = Game;
        heroAttri = game?.currentHeroAttribute;
        setHeroSex(heroAttri?.sex ?? false);
        AnimBool("DieBack", false);
        AnimBool("DieFront", false);
        AnimBool("Run", true);
        if (_runSound != null)
        {
            _runSound.Enabled = true;
        }
        if (isAbilityUnlocked(ABILITY_TYPE.DRONE_AID))
        {
            Drone?.stopAtk();
        }
        if (isAbilityUnlocked(ABILITY_TYPE.SHADOW) && ShadowClone is { heroCharacter: not null } clone)
        {
            clone.heroStart();
        }
        if (isAbilityUnlocked(ABILITY_TYPE.TRANSFOR_MONSTER) && ReviveAlly is { monsterCharacter: not null } ally)
        {
            ally.monsterStart();
        }
        startPets();
        if (WeaponKind is { } kind and <= EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H)
        {
            takeReadyPose(kind);
            if (_box != null)
            {
                _box.Size = IsMelee(kind) ? heroBoundingMeleeSize : heroBoundingGunSize;
            }
        }
    }

    /// <summary>The hero meets the monster: the run ends and the attack of the worn weapon starts.</summary>
    public virtual void collideMonster()
    {
        var game = Game;
        if (heroAttri == null || game == null)
        {
            return;
        }
        AnimBool("Run", false);
        if (_runSound != null)
        {
            _runSound.Enabled = false;
        }
        heroStatus = HERO_STATUS.FIGHT;
        if (isAbilityUnlocked(ABILITY_TYPE.DRONE_AID))
        {
            Drone?.attackMonster();
        }
        startPets();
        if (game.currMonster is { monsterAttri.isBoss: true })
        {
            game.startKillBoss();
        }
        resumeAttack();
        if (isAbilityUnlocked(ABILITY_TYPE.SHADOW) && ShadowClone is { } clone)
        {
            clone.startWithHeroAtkMonster();
        }
        if (isAbilityUnlocked(ABILITY_TYPE.TRANSFOR_MONSTER) && ReviveAlly is { } ally)
        {
            ally.startWithHeroAtkMonster();
        }
    }

    /// <summary>Meets the monster again (after a revive).</summary>
    public virtual void findMonsterFight() => collideMonster();

    /// <summary>One melee swing; the swing's "Hit" deals the damage.</summary>
    public virtual void startAttackMonster()
    {
        var kind = WeaponKind;
        if (kind == EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H)
        {
            AnimInt("WeaponType", 1);
            AnimPlay("ReadyMelee2H");
        }
        else if (kind == EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H)
        {
            AnimInt("WeaponType", 0);
            AnimPlay("ReadyMelee1H");
        }
        swingTrigger();
    }

    /// <summary>The damage of one melee swing (the rig's "Hit").</summary>
    public virtual void onHitAttackMonster()
    {
        var game = Game;
        var hero = game?.currentHeroAttribute;
        if (game == null || hero == null || heroAttri == null)
        {
            return;
        }
        var id = hero.heroEquipment.weaponCurrUse.ID;
        game.playSoundEffect(id is 3 or 4 or 6 ? game.SoundMeleeKnifeWeapon : game.SoundMeleeWeapon);
        game.currMonster.monsterGetHit(hero.heroNormalAttack);
    }

    /// <summary>Holds the fire and takes the firearm's shooting pose; the rig's gun does the rest.</summary>
    public virtual void startShotMonster()
    {
        var rig = heroRig;
        rig.Firearm.FireButtonDown = true;
        rig.Firearm.FireButtonPressed = true;
        switch (WeaponKind)
        {
            case EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H:
                AnimPlay("ReadyLeftHandOnForestock");
                AnimInt("HoldType", 1);
                break;
            case EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H:
                AnimPlay("ReadyRightHandOnly");
                AnimInt("HoldType", 0);
                break;
        }
    }

    /// <summary>Stops the hero's attack and the clones' attacks.</summary>
    public virtual void stopAttackMonster()
    {
        if (WeaponKind is { } kind and >= EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H)
        {
            releaseFire();
        }
        else
        {
            CancelInvoke("startAttackMonster");
        }
        if (isAbilityUnlocked(ABILITY_TYPE.SHADOW) && ShadowClone is { } clone)
        {
            clone.stopAttackMonster();
        }
        if (isAbilityUnlocked(ABILITY_TYPE.TRANSFOR_MONSTER) && ReviveAlly is { } ally)
        {
            ally.stopReviveAtk();
        }
    }

    /// <summary>The hero's own attack for the worn weapon: the timed swings, or the held fire.</summary>
    private void resumeAttack()
    {
        if (WeaponKind is { } kind && IsMelee(kind))
        {
            takeReadyPose(kind);
            swingTrigger();
            // One swing chain only, even when the fight is met twice without a run between.
            CancelInvoke("startAttackMonster");
            InvokeRepeating("startAttackMonster", 1, 1);
        }
        else
        {
            startShotMonster();
        }
    }
}
