using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.monsters;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The pet abilities the pets and the monster apply: the attack bonus, the coin of a pet hit, the shard bonus.</summary>
public class PetAbilitiesTests
{
    // Zombie pet at pet level 0, 30 % of a hero dps of 1000, skill x3 at skill level 0: 300 and 900 bare.
    // The bonus is 0.2 x (0.1 x (level - 1) + 1) (data/abilities.json), worked out by hand.
    [Theory]
    [InlineData(0, 300, 900)]      // locked
    [InlineData(1, 360, 1080)]     // x 1.2
    [InlineData(3, 372, 1116)]     // x 1.24
    [InlineData(11, 420, 1260)]    // x 1.4
    public void The_pet_attack_bonus_raises_the_normal_and_skill_attack_as_soon_as_it_is_levelled(int level, double normal, double skill)
    {
        using var f = new PetFixture();
        var a = f.Pets.petAttribs[0];
        (a.atkHeroPercent, a.normalAtkUpgradePercent, a.skillAtkScale, a.skillAtkUpgradePercent) = (0.3f, 0.12f, 3f, 0.1f);
        var saved = f.Data.petAttributes[0];
        (saved.level, saved.skillLevel) = (0, 0);
        f.Combat.Controller.totalHeroDPS = 1000;
        f.Pets.updatePetStatus();
        var ability = f.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.PET_ATK_BONUS];
        (ability.isUnlocked, ability.level) = (level > 0, level);

        // The ability's values are rebuilt as after a choice; the pets' values follow without another call.
        f.Combat.Controller.abilityController!.updateAbilityAttrib();

        Assert.Equal(normal, a.normalAtkValue, 1e-3);
        Assert.Equal(skill, a.skillAtkValue, 1e-3);
    }

    [Fact]
    public void A_fired_pet_bullet_carries_the_raised_attack()
    {
        using var f = new PetFixture();
        f.Combat.ToughMonster();
        var pet = f.Single(0);
        f.Combat.Controller.totalHeroDPS = 1000;
        var ability = f.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.PET_ATK_BONUS];
        (ability.isUnlocked, ability.level) = (true, 1);
        f.Pets.updatePetStatus();
        var bare = f.Pets.petAttribs[0].normalAtkValue;
        f.Combat.Controller.abilityController!.updateAbilityAttrib();

        pet.firePetNomalBullet();

        Assert.Equal(1, f.Combat.Host.World.Pool.CountSpawned(f.Pets.petAttribs[0].bulletPrefab!));
        var bullet = f.Combat.Host.World.FindObjectsOfType<petProjectile>().Single();
        Assert.Equal(bare * 1.2, bullet.GetComponent<mergeNormalBullet>()!.atk, bare * 1e-5);
    }

    // A pet hit of 40 on the first scene (no scene attack bonus, no boost skill): the coin is worth 40.
    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(true, 1f, 3)]
    [InlineData(true, 0f, 0)]
    public void A_pet_hit_drops_a_coin_worth_its_damage_by_the_abilitys_chance(bool unlocked, float chance, int coins)
    {
        using var b = new BattleFixture();
        b.SetLife(1e9);
        b.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.PET_HIT_MONEY].isUnlocked = unlocked;
        b.Ability(ABILITY_TYPE.PET_HIT_MONEY).currValue = chance;
        var coin = b.Monster.coinCashPrefab!;
        var pool = b.Game.Host.World.Pool;
        var money = b.Hero.moneyNum;

        for (var i = 0; i < 3; i++)
        {
            b.Monster.monsterGetPetHit(40);
        }

        Assert.Equal(coins, pool.CountSpawned(coin));
        b.Game.Host.Advance(2);
        Assert.Equal(money + coins * 40, b.Hero.moneyNum, 6);
    }

    // Ten kills of normal monsters on the second scene, a shard chance of 0.4 a kill, one shard a drop; the bonus of
    // 1.5 makes it 0.4 x 2.5 = 1.
    [Theory]
    [InlineData(false, 1, 8)]
    [InlineData(true, 10, 10)]
    public void The_pet_shard_bonus_multiplies_a_kills_shard_chance(bool unlocked, int min, int max)
    {
        using var b = new BattleFixture();
        b.Data.gameSceneIndex = 1;
        b.Data.gameLevel = 1;
        var balance = b.Controller.dataController;
        balance.mergeMonsterDropShardAttrib = new MonsterDropShardsAttri { rate = 0.4f, minNum = 1, maxNum = 2 };
        foreach (var row in balance.normalMonsterClassConfig)
        {
            row.petShardRateScale = 1;
        }
        b.Controller.petManager.petAttribs[1].unlockShardsNum = 1000;
        b.Data.heroUpdateAbilitys[(int)ABILITY_TYPE.PET_FRAGMENT_BONUS].isUnlocked = unlocked;
        b.Ability(ABILITY_TYPE.PET_FRAGMENT_BONUS).currEffectValue = 1.5f;

        for (var i = 0; i < 10; i++)
        {
            b.Monster.reBornMonster(false, b.Data.gameLevel);
            b.SetLife(1);
            b.Monster.monsterGetPetHit(5);
        }

        Assert.InRange(b.Data.petAttributes[1].currShardsNum, min, max);
    }
}
