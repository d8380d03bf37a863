/*
 * Turns each trigger contact of the wave monster into a hit, an attack pose, a mine throw or the
 * next wave. The trigger callback enters at monsterContactByTag, where the first matching tag
 * handles the contact. Damage is worked out here or read from the touching object's
 * IMonsterHitCarrier, then handed to the hit method for that source. Objects are spent in
 * different ways: some go back to the pool, one loses its collider and one is deactivated.
 */
using System.Numerics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    /// <summary>A trigger touched the monster: sorted by the tag of the touching object.</summary>
    public void monsterContactByTag(Collider2D other)
    {
        var game = RequiredGame;
        if (other.CompareTag("Hero"))
        {
            // A corpse ignores the hero, otherwise meetHero would restart the attack timer that
            // destroyMonster cancels.
            if (monsterAttri.life > 0)
            {
                meetHero();
            }
            return;
        }
        if (other.CompareTag("DestoryArea"))
        {
            // Only the corpse advances the wave: a live monster in the zone would skip its own fight.
            if (monsterAttri.life <= 0)
            {
                game.nextLevel();
            }
            return;
        }
        if (other.CompareTag("HeroBullet"))
        {
            // The shop value is a fraction on top of 1: an attack of 10 with 0.2 hits for 12, and
            // a missing shop item counts as 0, leaving 10.
            monsterGetHit(HeroRecord.heroNormalAttack * (ShopValue(Shop.heroAtkAdd) + 1f));
            return;
        }
        if (other.CompareTag("HeroSkill2"))
        {
            monsterGetSkillHit(game.totalHeroDPS * (ShopValue(Shop.heroAtkAdd) + 1f), 1);
            return;
        }
        if (other.CompareTag("PetBullet"))
        {
            var jx = World.Random.Range(-0.35f, 0.35f);
            var jy = World.Random.Range(-0.35f, 0.35f);
            var carrier = other.GameObject.GetComponent<IMonsterHitCarrier>();
            // A dead hero's pets do no damage, but the effect below still shows and the bullet
            // still goes back. With no hero character the state reads as RUN, so the hit counts.
            if (HeroState != HERO_STATUS.DEAD && carrier != null)
            {
                monsterGetPetHit(carrier.atk);
            }
            var effect = carrier?.effectPrefab;
            if (effect != null)
            {
                // Uses the monster's x but the bullet's height, so the effect sits on the body
                // where the shot came in.
                var at = other.Transform;
                World.Pool.Spawn(effect, new Vector3(Transform.Position.X + jx, at.Position.Y + jy, at.Z), effect.Transform.Rotation);
            }
            takeCarrierBack(other.GameObject);
            return;
        }
        if (other.CompareTag("PetSkill"))
        {
            var carrier = other.GameObject.GetComponent<IMonsterHitCarrier>();
            if (HeroState != HERO_STATUS.DEAD && carrier != null)
            {
                monsterGetPetHit(carrier.atk);
            }
            // One skill object hits once.
            other.Enabled = false;
            return;
        }
        if (other.CompareTag("HeroDotDmg"))
        {
            if (HeroState != HERO_STATUS.DEAD)
            {
                var poison = ability(ABILITY_TYPE.POISON_WEAPON);
                monsterGetDotHit(MonsterHitRules.poisonTick(game.totalHeroDPS, poison.currEffectValue, poison.currDuration, poison.dotDmgInterval));
            }
            // Runs even when the hero is dead; the object must be activated again before it can
            // deliver another tick.
            other.GameObject.SetActive(false);
            return;
        }
        if (other.CompareTag("HeroExtraAtk"))
        {
            var jx = World.Random.Range(-0.2f, 0.2f);
            var jy = World.Random.Range(-0.2f, 0.2f);
            var carrier = other.GameObject.GetComponent<IMonsterHitCarrier>();
            if (HeroState != HERO_STATUS.DEAD && carrier != null)
            {
                monsterGetExtraHit(carrier.atk);
            }
            var effect = carrier?.effectPrefab;
            if (effect != null)
            {
                var pos = Transform.Position;
                // Centred on the collision box: a height of 1.2 puts the effect 0.6 above the
                // monster's position, give or take 0.2.
                World.Pool.Spawn(effect, new Vector3(pos.X + jx, pos.Y + jy + boxHeight / 2, other.Transform.Z), effect.Transform.Rotation);
            }
            // Every carrier that hit leaves the field, effect or not, so it cannot hit the next monster too.
            takeCarrierBack(other.GameObject);
            return;
        }
        if (other.CompareTag("MineTriggerArea"))
        {
            // The unlock test comes first, so a locked ability draws no random number. A currValue
            // of 0.25 passes about one contact in four.
            if (isAbilityUnlocked(ABILITY_TYPE.MINE_SET)
                && World.Random.Range(0f, 1f) <= ability(ABILITY_TYPE.MINE_SET).currValue)
            {
                game.abilityController.countProc(ABILITY_TYPE.MINE_SET);
                game.heroCharacter?.startThrowMine();
            }
        }
    }

    /// <summary>The monster reaches the hero: it stops and starts its harmless attack animation.</summary>
    private void meetHero()
    {
        // Stops the approach; a running move would carry the monster on through the hero.
        World.Tweens.Kill(Transform);
        AnimBool("Walk", false);
        if (monsterAnimator?.CurrentStateName != "ReadyMelee1H")
        {
            AnimBool("Ready", true);
        }
        AnimTrigger(OddFrame ? "Jab" : "Slash");
        // Cancelling first makes a second contact restart the 1.5 second timer instead of adding
        // another. The method is found by its name as text, so a rename must be made here and in
        // destroyMonster too.
        CancelInvoke("attackHero");
        InvokeRepeating("attackHero", 1.5, 1.5);
    }

    private void takeCarrierBack(GameObject carrier)
    {
        World.Pool.TakeBack(carrier);
    }
}
