using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>The passive abilities on the monster's hit entries: each reaches the hit it names, and only while unlocked.</summary>
public class PassiveAbilityHitTests
{
    // Twenty hits of 10 on scene 0 (no attack bonus), no boost skill; a critical hits for 1.5 times.
    [Theory]
    [InlineData("hero", ABILITY_TYPE.WEAPON_ORI_ATK_BONUS, false, 0.5f, 200)]
    [InlineData("hero", ABILITY_TYPE.WEAPON_ORI_ATK_BONUS, true, 0.5f, 300)]      // x 1.5
    [InlineData("hero", ABILITY_TYPE.SKILL_ATK_BONUS, true, 0.5f, 200)]           // not a skill hit
    [InlineData("skill", ABILITY_TYPE.SKILL_ATK_BONUS, false, 0.5f, 200)]
    [InlineData("skill", ABILITY_TYPE.SKILL_ATK_BONUS, true, 0.5f, 300)]          // x 1.5
    [InlineData("skill", ABILITY_TYPE.WEAPON_ORI_ATK_BONUS, true, 0.5f, 200)]     // not a weapon hit
    [InlineData("pet", ABILITY_TYPE.WEAPON_ORI_ATK_BONUS, true, 0.5f, 200)]
    [InlineData("crit", ABILITY_TYPE.CRITICAL_BONUS, true, 1f, 300)]              // chance 0.5 x 2: every hit critical
    public void A_passive_bonus_reaches_the_hit_it_names(string hit, ABILITY_TYPE type, bool unlocked, float effect, double lost)
    {
        using var b = new BattleFixture();
        b.SetLife(1e6);
        b.Data.heroUpdateAbilitys[(int)type].isUnlocked = unlocked;
        b.Ability(type).currEffectValue = effect;
        if (hit == "crit")
        {
            b.Hero.heroCriticalRate = 0.5f;
        }

        for (var i = 0; i < 20; i++)
        {
            switch (hit)
            {
                case "skill":
                    b.Monster.monsterGetSkillHit(10, 0);
                    break;
                case "pet":
                    b.Monster.monsterGetPetHit(10);
                    break;
                default:
                    b.Monster.monsterGetHit(10);
                    break;
            }
        }

        Assert.Equal(1e6 - lost, b.Monster.monsterAttri.life, 6);
    }
}
