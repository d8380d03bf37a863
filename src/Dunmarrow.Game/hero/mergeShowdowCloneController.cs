using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>
/// The hero's shadow clone: a copy of the hero object that fights beside the hero with the weapon kind the
/// hero held when it was made, drawn as a dark silhouette. The hero's timer "finishShadowHero" ends it.
/// </summary>
public partial class mergeShowdowCloneController : GameComponent
{
    /// <summary>Where the clone stands beside the hero (local to the hero's group, from the hero's place) and its size.</summary>
    public static readonly Vector2 Offset = new(-0.9f, 0.04f);
    public const float Scale = 0.86f;

    /// <summary>The silhouette's colour.</summary>
    public static readonly Color Silhouette = new(0.16f, 0.1f, 0.26f, 0.88f);

    /// <summary>The clone's own hero record: only the worn weapon's kind, copied at start-up.</summary>
    public heroAttribute? heroAttri;

    /// <summary>The copy's right upper arm (the firearm aim turns it).</summary>
    public Transform? ArmR;

    protected override void Start()
    {
        var game = Game ?? throw new InvalidOperationException("The shadow clone needs the game controller.");
        var hero = game.heroCharacter ?? throw new InvalidOperationException("The shadow clone needs the hero.");
        var rig = GameObject.GetComponent<Character>() ?? throw new InvalidOperationException("The shadow clone's copy has no rig.");
        ArmR = GameObject.Find("Animation/Pelvis/Torso/ArmR[1]")?.Transform
            ?? throw new InvalidOperationException("The shadow clone's rig has no right arm.");
        if (GameObject.GetComponent<tolvaneController>() is { } copied)
        {
            World.Destroy(copied);
        }
        if (GameObject.GetComponent<BoxCollider2D>() is { } box)
        {
            box.Enabled = false;
        }
        if (GameObject.Find("Animation/Pelvis/Torso/ArmR[1]/ForearmR/HandR/MeleeWeapon/Trail")?.GetComponent<SpriteRenderer>() is { } trail)
        {
            World.Destroy(trail);
        }
        GameObject.Find("skillEffectGroup")?.SetActive(false);
        GameObject.Find("droneAidGroup")?.SetActive(false);
        heroAttri = new heroAttribute
        {
            heroEquipment = new equipmentAttribute
            {
                weaponCurrUse = new equipNormalAttribute { type = hero.WeaponKind ?? EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H },
                armorCurrUse = new equipNormalAttribute(),
                helmetCurrUse = new equipNormalAttribute(),
                weaponInUI = new List<equipNormalAttribute>(),
                armorInUI = new List<equipNormalAttribute>(),
                helmetInUI = new List<equipNormalAttribute>(),
            },
        };
        darken(GameObject);
        heroCharacter = rig;
        switch (hero.heroStatus)
        {
            case HERO_STATUS.RUN:
                heroStart();
                break;
            case HERO_STATUS.FIGHT:
                startWithHeroAtkMonster();
                break;
        }
        var home = hero.Transform.LocalPosition;
        Transform.TweenLocalMove(home + Offset, 1f);
        Transform.TweenScale(hero.Transform.LocalScale * Scale, 1f);
    }

    /// <summary>The damage of one of the clone's swings: a full hero hit, without its sound.</summary>
    public virtual void onHitAttackMonster()
    {
        if (heroCharacter == null)
        {
            return;
        }
        var game = Game;
        if (game?.currentHeroAttribute is { } hero)
        {
            game.currMonster.monsterGetHit(hero.heroNormalAttack);
        }
    }

    // Every picture of the copy turns to the shadow's colour; the rig keeps it, as nothing repaints a copy.
    private static void darken(GameObject o)
    {
        foreach (var r in o.GetComponentsInChildren<SpriteRenderer>())
        {
            r.Color = Silhouette;
        }
    }
}
