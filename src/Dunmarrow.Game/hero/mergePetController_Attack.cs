using System.Numerics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

public partial class mergePetController
{
    /// <summary>One attack: by chance the skill, otherwise the type's normal attack; then the next pause.</summary>
    public virtual void startPetAtk()
    {
        var u = World.Random.Range(0f, 1f);
        var d = definition;
        // A hero who no longer fights stops the loop, whichever way the fight ended.
        if (d == null || RequiredGame.heroCharacter?.heroStatus != HERO_STATUS.FIGHT)
        {
            return;
        }
        if (d.useSkillCurrRate > 0 && u <= d.useSkillCurrRate)
        {
            startPetSkill();
        }
        else
        {
            Anim.Play(attackState!);
        }
        petStartFire();
    }

    /// <summary>Schedules the next attack after a random pause, shortened by fury and the attack-speed ability.</summary>
    public virtual void petStartFire()
    {
        CancelInvoke("startPetAtk");
        var m = Manager;
        var t = World.Random.Range(m.petAtkIntervalBaseMin, m.petAtkIntervalBaseMax);
        Invoke("startPetAtk", t * pauseFactor());
    }

    /// <summary>The factor on the pause between attacks: 1 / fury while it lasts, times (1 − the speed bonus).</summary>
    public float pauseFactor()
    {
        var abilities = RequiredGame.abilityController;
        var f = isPetFury ? 1f / abilities.record(ABILITY_TYPE.PET_FURY).currEffectValue : 1f;
        if (abilities.isUnlocked(ABILITY_TYPE.PET_ATK_SPEED_BONUS))
        {
            f *= 1f - abilities.record(ABILITY_TYPE.PET_ATK_SPEED_BONUS).currEffectValue;
        }
        return f;
    }

    public virtual void startPetSkill() => Anim.Play("Cast1H");

    /// <summary>The pet's normal shot: a pooled bullet from its hand.</summary>
    public virtual void firePetNomalBullet()
    {
        var d = definition;
        if (d?.bulletPrefab == null || supplyTrowPoint == null)
        {
            return;
        }
        var p = supplyTrowPoint.Transform.Position;
        var bullet = World.Pool.Spawn(d.bulletPrefab, new Vector3(p.X, p.Y, d.bulletPrefab.Transform.Z), d.bulletPrefab.Transform.Rotation);
        bullet.GetComponent<mergeNormalBullet>()!.atk = d.normalAtkValue;
        Game!.stats.petAttacks++;
    }

    /// <summary>The pet's skill: a pooled strike area on the monster that hits once.</summary>
    public virtual void firePetSkillAtk()
    {
        var d = definition;
        var monster = RequiredGame.currMonster;
        if (d?.skillPrefab == null || monster == null)
        {
            return;
        }
        var p = monster.Transform.Position;
        var area = World.Pool.Spawn(d.skillPrefab, new Vector3(p.X, p.Y, d.skillPrefab.Transform.Z), d.skillPrefab.Transform.Rotation);
        area.GetComponent<mergeNormalBullet>()!.atk = d.skillAtkValue;
        area.GetComponent<BoxCollider2D>()!.Enabled = true;
        Game!.stats.petAttacks++;
        Game.stats.petSkills++;
    }

    /// <summary>The fury proc: shorter pauses for the ability's duration.</summary>
    public virtual void startPetFury()
    {
        CancelInvoke("finishPetFury");
        isPetFury = true;
        var duration = RequiredGame.abilityController.record(ABILITY_TYPE.PET_FURY).currDuration;
        Invoke("finishPetFury", duration);
        fury?.SetActive(true);
    }

    public virtual void finishPetFury()
    {
        isPetFury = false;
        fury?.SetActive(false);
    }

    /// <summary>Bound in the scene: the pet's first dash in.</summary>
    public void petFirstDashIn() => petStart();
}
