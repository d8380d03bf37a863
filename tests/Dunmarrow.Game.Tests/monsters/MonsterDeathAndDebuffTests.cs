/*
 * Puts one wave monster in a BattleFixture world through death, debuffs, a carrier's hit, dropped
 * parts and a boss kill, then checks the life, money, flags and pool counts that remain. Each test
 * builds its own fixture and sets life, ability values and hero state before it triggers the hit
 * or effect, since those are what the result is worked out from. Effects that take time are
 * followed by advancing the host's clock before the asserts. The nested TestCarrier serves only
 * the test that spawns a carrier into the world.
 */
using Dunmarrow.Game.model;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

public class MonsterDeathAndDebuffTests
{
    [Fact]
    public void Death_coins_credit_exactly_their_value_with_the_gift_and_the_scene_bonus()
    {
        using var b = new BattleFixture();
        var money = b.Hero.moneyNum;
        b.Monster.monsterAttri.totalMoneyValue = 25.5;
        // A total of 25.5 at 2.55 a coin makes the ten coins counted below.
        b.Monster.monsterAttri.coinValue = 2.55;
        b.Monster.isSurpriseDoubleMonsterMoney = true;
        b.Controller.gameScenes[0].cashBonus = 1.5f;
        b.SetLife(1);

        b.Monster.monsterGetPetHit(5);

        var pool = b.Game.Host.World.Pool;
        Assert.Equal(10, pool.CountSpawned(b.Monster.coinCashPrefab!));
        // Two seconds are enough for the coins to leave the field, so the money is read only once
        // none is still spawned.
        b.Game.Host.Advance(2);
        Assert.Equal(0, pool.CountSpawned(b.Monster.coinCashPrefab!));
        // 25.5 doubled by the gift and taken 1.5 times by the scene is 76.5.
        Assert.Equal(money + 10 * 2.55 * 2 * 1.5f, b.Hero.moneyNum, 6);
        Assert.Equal(1, b.Controller.maxKillMonstersNum);
    }

    [Fact]
    public void Poison_hurts_at_the_first_ticks_and_ends_at_its_duration()
    {
        using var b = new BattleFixture();
        b.Ability(ABILITY_TYPE.POISON_WEAPON).currDuration = 3;
        b.Ability(ABILITY_TYPE.POISON_WEAPON).dotDmgInterval = 1;
        b.Ability(ABILITY_TYPE.POISON_WEAPON).currEffectValue = 1;
        // Thirty a second at effect 1, spread over 3 s / 1 s = 3 ticks, is 10 a tick, so two ticks
        // take 1000 down to 980.
        b.Controller.totalHeroDPS = 30;
        // Only the poison counts here: the hero's own swings deal nothing.
        b.Hero.heroNormalAttack = 0;
        b.SetLife(1000);
        b.Monster.startPoisonEffect();
        b.Game.Host.Advance(3.3);
        // The cloud's area touches the monster once at each of the first two ticks; the third ends the poison.
        Assert.Equal(980, b.Monster.monsterAttri.life, 6);
        Assert.False(b.Monster.currMonsterDebuffStatus.isPoisoned);
        Assert.False(b.Monster.poisonEffect!.ActiveSelf);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.45f, 1f)] // ice levelled past 1 must not make the frozen monster faster
    public void A_freeze_slows_the_monster_to_the_ice_value_and_never_hastens_it(float ice, float expectedSpeed)
    {
        using var b = new BattleFixture();
        b.Ability(ABILITY_TYPE.ICE_WEAPON).currDuration = 2;
        b.Ability(ABILITY_TYPE.ICE_WEAPON).currEffectValue = ice;
        b.Monster.startIceEffect();
        Assert.Equal(expectedSpeed, b.Monster.monsterAnimator!.Speed);
    }

    [Fact]
    public void A_frozen_monster_is_neither_poisoned_nor_frozen_longer_and_death_ends_both()
    {
        using var b = new BattleFixture();
        b.Ability(ABILITY_TYPE.ICE_WEAPON).currDuration = 2;
        b.Ability(ABILITY_TYPE.ICE_WEAPON).currEffectValue = 0.5f;
        b.SetLife(1000);
        b.Monster.startIceEffect();
        Assert.Equal(0.5f, b.Monster.monsterAnimator!.Speed);
        // Half a second of the freeze is left when the next ice proc comes; a freeze that started
        // over would outlast the check at 2.1 seconds.
        b.Game.Host.Advance(1.5);
        b.PinProc(ABILITY_TYPE.ICE_WEAPON);
        b.Monster.monsterGetHit(1);
        b.PinProc(ABILITY_TYPE.POISON_WEAPON);
        b.Monster.monsterGetHit(1);
        Assert.False(b.Monster.currMonsterDebuffStatus.isPoisoned);
        // 1.5 + 0.6 = 2.1 seconds, just past the first freeze's two.
        b.Game.Host.Advance(0.6);
        Assert.False(b.Monster.currMonsterDebuffStatus.isFreezed);

        b.Monster.startIceEffect();
        b.Monster.startPoisonEffect();
        // Set by hand to a value other than 0, so that the 0 after the death shows a reset.
        b.Ability(ABILITY_TYPE.POISON_WEAPON).caculateDuration = 1;
        // More than the life left, so this hit kills and has to clear both debuffs and bring the
        // speed back from 0.5 to 1.
        b.Monster.monsterGetExtraHit(5000);
        Assert.False(b.Monster.currMonsterDebuffStatus.isFreezed);
        Assert.False(b.Monster.currMonsterDebuffStatus.isPoisoned);
        Assert.Equal(0, b.Ability(ABILITY_TYPE.POISON_WEAPON).caculateDuration);
        Assert.Equal(1f, b.Monster.monsterAnimator.Speed);
    }

    [Fact]
    public void An_extra_carrier_leaves_the_field_after_its_hit_with_or_without_an_effect()
    {
        using var b = new BattleFixture();
        b.SetLife(1000);
        var world = b.Game.Host.World;
        var template = world.CreatePrefab("testGrenade");
        template.Tag = "HeroExtraAtk";
        template.AddComponent<TestCarrier>().damage = 40;
        template.AddComponent<BoxCollider2D>().IsTrigger = true;
        // Spawned on the monster's own position, so the trigger overlaps it at once and two frames
        // are enough for the contact.
        var grenade = world.Pool.Spawn(template, new System.Numerics.Vector3(b.Monster.Transform.Position, 0), 0);
        b.Game.Host.StepFrames(2);
        Assert.Equal(960, b.Monster.monsterAttri.life, 6);
        Assert.False(world.Pool.IsSpawned(grenade));
    }

    /// <summary>
    /// Hit and left are shares of 1000 life: 0.35 and 0.05 are a blow of 350 that leaves 50. The
    /// first two rows differ only in the weapon, which alone decides between two parts and none.
    /// The last two stand on either side of a limit: 310 takes off two parts, exactly 300 only one.
    /// </summary>
    [Theory]
    [InlineData(0.35, 0.05, 15, 2)]
    [InlineData(0.35, 0.05, 9, 0)]
    [InlineData(0.16, 0.60, 6, 1)]
    [InlineData(0.90, 0.80, 30, 0)]
    [InlineData(0.31, 0.00, 20, 2)]
    [InlineData(0.30, 0.00, 20, 1)]
    public void Heavy_hits_knock_parts_off_by_life_left_hit_size_and_weapon(double hit, double left, int weaponId, int expectedParts)
    {
        using var b = new BattleFixture();
        b.Hero.heroEquipment.weaponCurrUse.ID = weaponId;
        b.SetLife(1000);
        // The life is written directly because monsterDropPartsEffect is called without a hit; it
        // has to find the life as the blow would have left it.
        b.Monster.monsterAttri.life = left * 1000;
        b.Monster.monsterDropPartsEffect(hit * 1000);
        Assert.Equal(expectedParts, b.Monster.monsterDropableParts.newPartsList.Count);
        // The same places are already off: nothing more comes off in this wave.
        b.Monster.monsterDropPartsEffect(hit * 1000);
        Assert.Equal(expectedParts, b.Monster.monsterDropableParts.newPartsList.Count);
    }

    [Fact]
    public void Loose_parts_fall_onto_the_ground_settle_and_go_at_the_next_rebirth()
    {
        using var b = new BattleFixture();
        b.Hero.heroEquipment.weaponCurrUse.ID = 20;
        b.SetLife(1000);
        b.Monster.monsterAttri.life = 50;
        b.Monster.monsterDropPartsEffect(400);
        // Held here because the rebirth empties the list, and the part is still needed to check
        // that it was destroyed.
        var part = b.Monster.monsterDropableParts.newPartsList[0];
        b.Game.Host.Advance(8);
        var body = part.GetComponent<Rigidbody2D>()!;
        // A settled part is kinematic, so gravity no longer moves it.
        Assert.Equal(BodyType.Kinematic, body.BodyType);
        Assert.True(part.Transform.Position.Y > Dunmarrow.Game.scene.BattlefieldBuilder.GroundY - 0.6f, "fell through: " + part.Transform.Position);
        Assert.Single(part.Children, c => c.Name.StartsWith("partBloodEffect"));
        b.Monster.reBornMonster(false, b.Data.gameLevel);
        // The part is checked after one more step, which gives the destruction a frame to take
        // effect.
        b.Game.Host.Step();
        Assert.True(part.IsDestroyed, "still there");
        Assert.Empty(b.Monster.monsterDropableParts.newPartsList);
    }

    [Fact]
    public void A_boss_in_scene_0_one_level_before_the_box_unlock_always_drops_the_first_box()
    {
        using var b = new BattleFixture();
        b.Data.gameLevel = b.Controller.dataController.AumulationFucUnlockLvl - 1;
        b.Monster.reBornMonster(true, b.Data.gameLevel);
        // Counted after the rebirth and before the kill, so the difference is what this one death
        // added.
        var boxes = b.Data.monsterBossDropBox.Count;
        b.Monster.monsterGetExtraHit(1e12);
        Assert.Equal(boxes + 1, b.Data.monsterBossDropBox.Count);
        // The new box is appended, so the last entry is the one dropped here.
        Assert.Equal(0, b.Data.monsterBossDropBox[^1]);
    }

    private sealed class TestCarrier : Engine.Scenes.Component, IMonsterHitCarrier
    {
        /// <summary>
        /// A field the test can set after AddComponent; atk reads it at the time of the hit.
        /// </summary>
        public double damage;

        public double atk => damage;

        public Engine.Scenes.GameObject? effectPrefab => null;
    }
}
