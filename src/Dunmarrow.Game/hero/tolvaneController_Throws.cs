using System.Numerics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// Grenades and mines: the throw stops the attack, the rig's event releases the carrier, then the fight goes on.
public partial class tolvaneController
{
    /// <summary>Pooled grenade: a "HeroExtraAtk" carrier with a circle box that the flight switches on.</summary>
    public GameObject? grenadeAbilityPrefab;

    /// <summary>Pooled mine: a "HeroExtraAtk" carrier.</summary>
    public GameObject? mineAbilityPrefab;

    /// <summary>Where a mine's hop ends (designer data: on the ground in the monster's path).</summary>
    public Vector2 mineLandPoint;

    /// <summary>Starts a grenade throw.</summary>
    public virtual void startThrowGrenade()
    {
        stopAttackMonster();
        AnimPlay("ThrowSupply");
    }

    /// <summary>Releases the grenade (the rig's "ThrowSupply").</summary>
    public virtual void onThrowMonster()
    {
        var game = Game;
        if (game != null && grenadeAbilityPrefab != null && ArmR != null)
        {
            var p = ArmR.Position;
            var g = World.Pool.Spawn(grenadeAbilityPrefab, new Vector3(p.X, p.Y, grenadeAbilityPrefab.Transform.Z), grenadeAbilityPrefab.Transform.Rotation);
            var carrier = g.GetComponent<mergeNormalBullet>() ?? throw new InvalidOperationException("The grenade carries no damage.");
            carrier.atk = game.totalHeroDPS * (double)abilityRecord(ABILITY_TYPE.GRENADE_THROW).currEffectValue;
            if (g.GetComponent<CircleCollider2D>() is { } circle)
            {
                circle.Enabled = false;
            }
            var target = game.currMonster != null ? game.currMonster.Transform.Position : p + new Vector2(2f, 0);
            g.RequireComponent<heroThrowable>().flyTo(target);
        }
        if (heroStatus == HERO_STATUS.FIGHT)
        {
            resumeAttack();
            resumeAllies();
        }
    }

    /// <summary>Starts setting a mine.</summary>
    public virtual void startThrowMine()
    {
        stopAttackMonster();
        AnimPlay("UseSupply");
    }

    /// <summary>Releases the mine (the rig's "UseSupply").</summary>
    public virtual void onThrowMineToMonster()
    {
        var game = Game;
        if (game != null && mineAbilityPrefab != null && ArmR != null)
        {
            var p = ArmR.Position;
            var m = World.Pool.Spawn(mineAbilityPrefab, new Vector3(p.X, p.Y, mineAbilityPrefab.Transform.Z), mineAbilityPrefab.Transform.Rotation);
            m.KillTweens();
            m.Transform.Position = p;
            var carrier = m.GetComponent<mergeNormalBullet>() ?? throw new InvalidOperationException("The mine carries no damage.");
            carrier.atk = game.totalHeroDPS * (double)abilityRecord(ABILITY_TYPE.MINE_SET).currEffectValue;
            m.Transform.TweenJump(mineLandPoint, 0.5f, 1, 0.4f);
            m.RequireComponent<heroThrowable>().arm();
        }
        if (heroStatus == HERO_STATUS.FIGHT)
        {
            resumeAttack();
            resumeAllies();
        }
        else if (WeaponKind is { } kind)
        {
            takeReadyPose(kind);
        }
    }

    // The throw stopped the clones with the hero; they fight on with it rather than stand until the next monster.
    private void resumeAllies()
    {
        if (isAbilityUnlocked(ABILITY_TYPE.SHADOW) && ShadowClone is { } clone)
        {
            clone.startWithHeroAtkMonster();
        }
        if (isAbilityUnlocked(ABILITY_TYPE.TRANSFOR_MONSTER) && ReviveAlly is { } ally)
        {
            ally.startWithHeroAtkMonster();
        }
    }
}
