/*
 * Covers what the hero wears and buys: tolvaneEquip changes the sprites and animation state of the
 * Character rig and recomputes attack, defence and boss time, while updateHeroAttri and
 * updateHeroSkill spend money on levels. Start plays each test to the same point, a hero with the
 * tutorial finished, and returns the game, the rig and the hero's attributes. Tests then set
 * money, levels or settings directly and compare the outcome with the formulas or with a snapshot
 * taken before the call.
 */
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public class EquipmentTests
{
    /// <summary>
    /// The first run creates the current hero and its attributes, so it has to come before they are
    /// read here; the tutorial is then ended so that the tests start in normal play.
    /// </summary>
    private static (mergeGameController Game, Character Rig, heroAttribute Hero) Start(bool female = false)
    {
        using var f = new GameFixture().ThroughFirstRun(female);
        f.Game.finishTutorial();
        var g = f.Game;
        return (g, g.currHero!.GetComponent<Character>()!, g.currentHeroAttribute!);
    }

    [Fact]
    public void A_rifle_over_a_blade_keeps_the_blade_held_and_a_pistol_drops_it()
    {
        var (g, rig, _) = Start();
        g.tolvaneEquip(12, EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H);
        var blade = rig.PrimaryMeleeWeapon;
        Assert.Equal("MeleeWeapon2H/weapon_12", blade!.Collection);
        g.tolvaneEquip(35, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H);
        // The rifle is drawn by the firearm renderers, so the blade's sprite entry has to stay the
        // very same object beneath it.
        Assert.Same(blade, rig.PrimaryMeleeWeapon);
        Assert.Equal("ReadyLeftHandOnForestock", rig.Animator!.CurrentStateName);
        // Only three of the firearm renderers carry a sprite for this rifle. The names are sorted
        // because the order of the renderers does not matter here.
        Assert.Equal(["Magazine", "Rifle", "Scope"], rig.FirearmRenderers.Where(r => r.Sprite != null).Select(r => r.Sprite!.Name).Order());
        Assert.Equal("weapon_35", rig.Firearm.Params!.Name);
        g.tolvaneEquip(22, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H);
        // Unlike the rifle, a one-handed gun clears the melee weapon, and the ready pose changes
        // with it.
        Assert.Null(rig.PrimaryMeleeWeapon);
        Assert.Equal("ReadyRightHandOnly", rig.Animator.CurrentStateName);
        Assert.Equal("Firearms1H/weapon_22", rig.FirearmRenderers[5].Sprite!.Collection);     // the pistol's slide
    }

    [Theory]
    [InlineData(EQUIPMENT_SPRITE_TYPE.ARMOR, 7, "Armor/armor_07")]
    [InlineData(EQUIPMENT_SPRITE_TYPE.HELMET, 30, "Helmet/helmet_30")]
    [InlineData(EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H, 4, "MeleeWeapon1H/weapon_04")]
    public void Each_slot_puts_its_item_on_its_renderers_and_keeps_the_chosen_sex(EQUIPMENT_SPRITE_TYPE kind, int id, string key)
    {
        // The female look is chosen because its hair and glasses are checked below: putting on an
        // item must not set them back.
        var (g, rig, _) = Start(female: true);
        g.tolvaneEquip(id, kind);
        var shown = kind switch
        {
            EQUIPMENT_SPRITE_TYPE.ARMOR => rig.ArmorRenderers.Single(r => r.GameObject.Name == "ArmorTorso").Sprite,
            EQUIPMENT_SPRITE_TYPE.HELMET => rig.HelmetRenderer!.Sprite,
            _ => rig.PrimaryMeleeWeaponRenderer!.Sprite,
        };
        Assert.Equal(key, shown!.Collection);
        Assert.Equal("Style [Preview] [NoPaint]/Rocky", rig.HairRenderer!.Sprite!.Collection);
        Assert.Equal("Pro/PinkStar", rig.GlassesRenderer!.Sprite!.Collection);
    }

    [Fact]
    public void A_level_past_its_table_changes_nothing()
    {
        var (g, rig, hero) = Start();
        // The weapon, the attack and the blade on the rig are taken together, so that a refused
        // call which still changed one of them would show.
        var before = (hero.heroEquipment.weaponCurrUse.ID, hero.heroNormalAttack, rig.PrimaryMeleeWeapon);
        g.tolvaneEquip(40, EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H);
        g.tolvaneEquip(3, (EQUIPMENT_SPRITE_TYPE)9);
        Assert.Equal(before, (hero.heroEquipment.weaponCurrUse.ID, hero.heroNormalAttack, rig.PrimaryMeleeWeapon));
    }

    [Theory]
    [InlineData(5, EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H)]
    [InlineData(15, EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H)]
    [InlineData(20, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H)]
    [InlineData(29, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H)]
    [InlineData(39, EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H)]
    public void A_faster_gun_hits_for_less_and_the_damage_per_second_does_not_depend_on_the_rate(int id, EQUIPMENT_SPRITE_TYPE kind)
    {
        var (g, _, hero) = Start();
        // Armour 3 and helmet 2 go on before the weapon, and the formula below counts them as 3 +
        // 1 and 2 + 1.
        g.tolvaneEquip(3, EQUIPMENT_SPRITE_TYPE.ARMOR);
        g.tolvaneEquip(2, EQUIPMENT_SPRITE_TYPE.HELMET);
        g.tolvaneEquip(id, kind);
        // a = (bonus + 1) x armour bonus x (3 + 1) + helmet bonus x (2 + 1), with no bonus yet.
        var a = 1f * g.armorAttackBonusPL * 4 + g.HelmetAttackBonusPL * 3;
        // Blades count as 60 hits a minute, so their damage per hit equals their damage per
        // second; guns take the rate from the kit. The comparison relies on the melee kinds coming
        // before the firearm kinds in the enum.
        var rate = kind <= EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H ? 60 : g.kit.FindFirearm($"weapon_{id:00}").FireRateInMinute;
        // The weapon's share doubles with each ID: ID 5 gives 32 x (a + 1).
        var dps = Math.Pow(2, id) * (a + 1);
        // The bonus is summed in single precision, as the game does.
        Assert.Equal(dps, g.totalHeroDPS, dps * 1e-6);
        // A gun firing 120 times a minute would hit for half its damage per second.
        Assert.Equal(dps * 60 / rate, hero.heroNormalAttack, dps * 1e-6);
    }

    [Fact]
    public void Armour_twice_at_one_level_takes_the_boss_time_from_the_first_defence()
    {
        var (g, _, hero) = Start();
        g.gameStutasData!.gameData.gameLevel = 12;
        g.tolvaneEquip(4, EQUIPMENT_SPRITE_TYPE.ARMOR);
        // Kept after the first call, because the expected boss time is worked out from this
        // defence and not from the one read after the second call.
        var d4 = hero.defence;
        g.tolvaneEquip(4, EQUIPMENT_SPRITE_TYPE.ARMOR);
        Assert.Equal(g.dataController.caculateTolvaneKillBossDurationValue(d4, 12, 0), hero.currKillBossTime);
        Assert.Equal(16, hero.defence);
    }

    [Fact]
    public void Critical_upgrades_follow_their_steps_and_an_unpaid_press_changes_nothing()
    {
        var (g, _, hero) = Start();
        var rate = hero.heroCriticalRate;
        // Enough money that no price stops a press, so the levels depend on the number of presses
        // alone.
        hero.moneyNum = 1e300;
        for (var i = 0; i < 3; i++)
        {
            g.updateHeroAttri(1);
            g.updateHeroAttri(2);
        }
        // Three presses add 0.006 in all, which is 0.002 a press on average.
        Assert.Equal(rate + 0.006f, hero.heroCriticalRate, 5);
        Assert.Equal(g.heroBasicSettings.criticalBasicBoost * 1.3f + 0.1f + 0.15f, hero.heroCriticalDamageBoost, 5);
        Assert.Equal(3, hero.heroCriticalDamageBoostLvl);
        g.updateHeroAttri(3);
        Assert.Equal(g.heroBasicSettings.heroBasicMoveSpeed + 0.001f, hero.heroMoveSpeed, 5);

        // Without money both presses must be refused: the all-ability level stays at 0, never
        // having been bought, and the critical rate stays at the 3 levels from the loop.
        hero.moneyNum = 0;
        g.updateHeroAttri(0);
        g.updateHeroAttri(1);
        Assert.Equal((0, 3), (hero.heroAllAbilityBonusLvl, hero.heroCriticalRateLvl));
    }

    [Fact]
    public void The_all_ability_upgrade_raises_the_bonus_and_recomputes_the_attack_and_defence()
    {
        var (g, _, hero) = Start();
        hero.moneyNum = 1e300;
        var attack = hero.heroNormalAttack;
        // Fifty levels bring the bonus to 0.5, an average of 0.01 a level.
        for (var i = 0; i < 50; i++)
        {
            g.updateHeroAttri(0);
        }
        Assert.Equal(50, hero.heroAllAbilityBonusLvl);
        Assert.Equal(0.5f, hero.heroAllAbilityBonus, 5);
        Assert.True(hero.heroNormalAttack > attack);
        // The defence is expected from the armour already worn and the new bonus, so the upgrade
        // has to recompute it without a new equip.
        Assert.Equal(g.dataController.caculateTolvaneDefenseValue(hero.heroEquipment.armorCurrUse.ID, 0.5f), hero.defence);
        Assert.True(g.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE));
    }

    /// <summary>
    /// The interval uses the level after the purchase: from level 2 it is 100 - 3 x 3 = 91 seconds.
    /// An unlocked effect of 0.25 leaves 91 x 0.75 = 68.25, and an effect of 1 or more leaves 0, so
    /// 1.5 does not turn the interval negative.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 2, 100f - 3f * 3)]
    [InlineData(true, 0.25f, 2, (100f - 3f * 3) * 0.75f)]
    [InlineData(true, 1f, 2, 0f)]
    [InlineData(true, 1.5f, 2, 0f)]
    public void A_skill_upgrade_shortens_its_cool_down_by_level_and_ability(bool unlocked, float effect, int level, float interval)
    {
        var (g, _, hero) = Start();
        // The skill and ability controllers are added only if the game has none yet, since the
        // upgrade reads its settings through them.
        g.heroSkill ??= g.GameObject.AddComponent<tolvaneSkillController>();
        // Settings and level are read at index 1, the same index that is passed to updateHeroSkill
        // below.
        var cfg = g.heroSkill.heroBoostSkillParameter[1];
        (cfg.baseInterval, cfg.reduceCoolDownTimeForUpgrade, cfg.maxSkillLevel) = (100f, 3f, 10);
        g.gameStutasData!.gameData.heroUpdateAbilitys[mergeAbilityController.SKILL_INTERVAL_REDUCE].isUnlocked = unlocked;
        g.abilityController ??= g.GameObject.AddComponent<mergeAbilityController>();
        g.abilityController.abilityAttribs[mergeAbilityController.SKILL_INTERVAL_REDUCE].currEffectValue = effect;
        hero.heroSkillLvl[1] = level;
        hero.moneyNum = 1e300;
        g.updateHeroSkill(1);
        Assert.Equal(level + 1, hero.heroSkillLvl[1]);
        Assert.Equal(interval, cfg.updatedInterval, 4);
    }

    [Fact]
    public void A_skill_at_its_top_level_keeps_its_money()
    {
        var (g, _, hero) = Start();
        g.heroSkill ??= g.GameObject.AddComponent<tolvaneSkillController>();
        var cfg = g.heroSkill.heroBoostSkillParameter[0];
        cfg.maxSkillLevel = 4;
        // The level equals the maximum, so the press must be refused although the money would
        // suffice.
        hero.heroSkillLvl[0] = 4;
        hero.moneyNum = 1e300;
        g.updateHeroSkill(0);
        // The press on index 4 must leave the money alone too.
        g.updateHeroSkill(4);
        Assert.Equal((4, 1e300), (hero.heroSkillLvl[0], hero.moneyNum));
    }
}
