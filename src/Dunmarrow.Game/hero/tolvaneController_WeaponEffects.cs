using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// The worn weapon shows the unlocked weapon abilities in turn, one every two seconds.
public partial class tolvaneController
{
    /// <summary>Position in <see cref="weaponEffectChangeList"/> of the effect shown next.</summary>
    public int currWeaponEffectIndex;

    /// <summary>The unlocked weapon-effect abilities, in the order they are shown.</summary>
    public List<AbilityAttrib> weaponEffectChangeList = new();

    private heroWeaponEffect? _meleePart;
    private heroWeaponEffect? _riflePart;
    private heroWeaponEffect? _slidePart;
    private heroWeaponEffect? _magazinePart;

    /// <summary>Fills the weapon-effect list from the save (ice, lightning, fire, poison) and shows the drone.</summary>
    public virtual void initWeaponEffectChangeStatus()
    {
        AddWeaponEffect(ABILITY_TYPE.ICE_WEAPON);
        AddWeaponEffect(ABILITY_TYPE.LIGHTING_WEAPON);
        AddWeaponEffect(ABILITY_TYPE.FIRE_WEAPON);
        AddWeaponEffect(ABILITY_TYPE.POISON_WEAPON);
        if (isAbilityUnlocked(ABILITY_TYPE.DRONE_AID))
        {
            droneAidObj?.SetActive(true);
        }
    }

    /// <summary>Starts the two-second cycle of weapon effects.</summary>
    public virtual void startChangeWeaponEffect() => InvokeRepeating("changeWeaponEffect", 0, 2);

    /// <summary>Shows the next weapon effect on the worn weapon's parts.</summary>
    public virtual void changeWeaponEffect()
    {
        var kind = WeaponKind;
        if (kind is not { } k || k > EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H)
        {
            return;
        }
        if (currWeaponEffectIndex >= weaponEffectChangeList.Count)
        {
            // The parts keep what they show for this tick.
            currWeaponEffectIndex = 0;
            return;
        }
        var look = LookOf(weaponEffectChangeList[currWeaponEffectIndex].type);
        if (look == heroWeaponEffectKind.None)
        {
            currWeaponEffectIndex++;
            return;
        }
        FindWeaponParts();
        if (IsMelee(k))
        {
            _meleePart?.showEffect(look);
        }
        else
        {
            var renderers = heroRig.FirearmRenderers;
            _riflePart?.showEffect(look);
            if (renderers is { Count: > 5 } && renderers[5].Sprite != null)
            {
                _slidePart?.showEffect(look);
            }
            if (renderers is { Count: > 3 } && renderers[3].Sprite != null)
            {
                _magazinePart?.showEffect(look);
            }
        }
        currWeaponEffectIndex++;
    }

    /// <summary>The look an ability's record shows on the weapon; none for any other ability.</summary>
    public static heroWeaponEffectKind LookOf(ABILITY_TYPE type) => type switch
    {
        ABILITY_TYPE.ICE_WEAPON => heroWeaponEffectKind.Ice,
        ABILITY_TYPE.LIGHTING_WEAPON => heroWeaponEffectKind.Lightning,
        ABILITY_TYPE.FIRE_WEAPON => heroWeaponEffectKind.Fire,
        ABILITY_TYPE.POISON_WEAPON => heroWeaponEffectKind.Colour,
        _ => heroWeaponEffectKind.None,
    };

    private void AddWeaponEffect(ABILITY_TYPE type)
    {
        if (isAbilityUnlocked(type))
        {
            weaponEffectChangeList.Add(abilityRecord(type));
        }
    }

    // Looked up once: the parts live as long as the rig.
    private void FindWeaponParts()
    {
        if (_meleePart != null || ArmR == null)
        {
            return;
        }
        _meleePart = Part("ForearmR/HandR/MeleeWeapon");
        _riflePart = Part("ForearmR/HandR/Firearm/Rifle");
        _slidePart = Part("ForearmR/HandR/Firearm/SlideTransform/Slide");
        _magazinePart = Part("ForearmR/HandR/Firearm/MagazineTransform/Magazine");
    }

    private heroWeaponEffect? Part(string path)
    {
        var o = ArmR!.GameObject.Find(path);
        if (o == null)
        {
            return null;
        }
        return o.GetComponent<heroWeaponEffect>() ?? o.AddComponent(new heroWeaponEffect { glowAlpha = combatSettings.weaponGlowAlpha });
    }
}
