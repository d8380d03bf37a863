/*
 * Checks how saved ability levels become the values and pools that combat reads. The first test
 * reads the scene's base values untouched. The other two edit the save records, indexed by
 * ABILITY_TYPE, and then call updateAbilityAttrib, which has to follow the edits because it works
 * the current values out from them. The last test carries the result on into a real hit on the
 * monster.
 */
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.monsters;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The ability controller's records: the designers' values, levelled from the save, read by the monster.</summary>
public class AbilityStoreTests
{
    [Fact]
    public void The_scene_gives_every_record_its_own_type_and_the_designers_bases()
    {
        using var b = new BattleFixture();
        var abilities = b.Controller.abilityController!;

        Assert.Equal(24, abilities.abilityAttribs.Length);
        // Index and enum value must agree, because a record is also looked up directly with
        // (int)type, as CombatFixture.Unlock does.
        for (var i = 0; i < 24; i++)
        {
            Assert.Equal((ABILITY_TYPE)i, abilities.abilityAttribs[i].type);
        }
        Assert.Equal(ABILITY_TYPE.NORMAL_HIT, abilities.normalHitAttrib.type);
        Assert.Equal(ABILITY_TYPE.NORMAL_DEAD, abilities.normalDeadAttrib.type);
        // data/abilities.json: fire picks with weight 5, adds 5 % to every hit and doubles the hit it procs on.
        var fire = abilities.record(ABILITY_TYPE.FIRE_WEAPON);
        // The last number, 0.1, is the growth per level: level n scales a base by 1 + 0.1 x (n -
        // 1), so level 1 leaves it unchanged.
        Assert.Equal((5f, 0.05f, 2f, 0.1f), (fire.baseValue, fire.baseAtkAdd, fire.baseEffectValue, fire.updatePercentValue));
        Assert.Equal(100f, abilities.normalHitAttrib.baseValue);
    }

    [Fact]
    public void The_saved_levels_set_the_values_and_the_pools_and_a_locked_ability_joins_none()
    {
        using var b = new BattleFixture();
        var saved = b.Data.heroUpdateAbilitys;
        saved[(int)ABILITY_TYPE.FIRE_WEAPON].isUnlocked = true;
        saved[(int)ABILITY_TYPE.FIRE_WEAPON].level = 3;
        saved[(int)ABILITY_TYPE.SHADOW].isUnlocked = true;
        saved[(int)ABILITY_TYPE.SHADOW].level = 1;
        saved[(int)ABILITY_TYPE.GOLD_WEAPON].isUnlocked = true;
        saved[(int)ABILITY_TYPE.GOLD_WEAPON].level = 2;
        var abilities = b.Controller.abilityController!;

        abilities.updateAbilityAttrib();

        // Level 3 at 10 % growth: the bases x 1.2.
        var fire = abilities.record(ABILITY_TYPE.FIRE_WEAPON);
        Assert.Equal(6f, fire.currValue, 5);
        Assert.Equal(2.4f, fire.currEffectValue, 5);
        // Shadow at level 1: its base chance 0.1 for 5 s; gold at level 2: 0.2 x 1.1.
        Assert.Equal((0.1f, 5f), (abilities.record(ABILITY_TYPE.SHADOW).currValue, abilities.record(ABILITY_TYPE.SHADOW).currDuration));
        Assert.Equal(0.22f, abilities.record(ABILITY_TYPE.GOLD_WEAPON).currEffectValue, 5);
        // The normal hit leads its pool without being unlocked here. Gold is unlocked too, yet
        // belongs to neither pool.
        Assert.Equal(new[] { ABILITY_TYPE.NORMAL_HIT, ABILITY_TYPE.FIRE_WEAPON }, abilities.hitEffectAbilityList.Select(r => r.type));
        Assert.Equal(new[] { ABILITY_TYPE.NORMAL_DEAD, ABILITY_TYPE.SHADOW }, abilities.deadEffectAbilityList.Select(r => r.type));
    }

    [Fact]
    public void A_hero_hit_reads_the_fire_record_the_save_levelled()
    {
        using var b = new BattleFixture();
        b.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.FIRE_WEAPON].isUnlocked = true;
        b.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.FIRE_WEAPON].level = 1;
        b.Controller.abilityController!.updateAbilityAttrib();
        // Fire weighs 5 against the normal hit's 100, so without the pin the doubled damage would
        // depend on the roll.
        b.PinProc(ABILITY_TYPE.FIRE_WEAPON);
        b.SetLife(1000);

        b.Monster.monsterGetHit(10);

        // 10 x 1.05 (fire's hit bonus while unlocked) x 2 (its proc at level 1).
        Assert.Equal(1000 - 21, b.Monster.monsterAttri.life, 4);
        // The monster must hold the very record that was levelled, not an equal copy.
        Assert.Same(b.Controller.abilityController.record(ABILITY_TYPE.FIRE_WEAPON), b.Monster.currHitEffectAbility);
    }
}
