/*
 * Changes what the hero wears and buys the hero's upgrades, keeping the saved record, the rig and
 * the derived combat numbers in step. tolvaneEquip dresses the rig through changeHeroQuip, stores
 * the new level, then recomputes what hangs on it; updateHeroAttri and updateHeroSkill take the
 * money first and raise the level after. Both equipping and the all-ability upgrade go through
 * getHeroAttackValue, which reads the worn armour and helmet from the record, so the record must
 * be updated before it is called. The save must be loaded first, because buffs and the game level
 * are read from it.
 */
using Dunmarrow.Game.hero;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Equips an item level of a kind on the hero and recomputes what depends on it; a level past its table only refreshes.</summary>
    public void tolvaneEquip(int id, EQUIPMENT_SPRITE_TYPE kind)
    {
        var hero = currentHeroAttribute;
        if (hero == null || id < 0)
        {
            refreshStatus();
            return;
        }
        var equip = hero.heroEquipment;
        var tables = equipBasicPrefabs;
        // A level past its table fails the case's guard and falls to default. The weapon case
        // takes in everything up to FIREARM_WEAPON_2H, so it relies on weapon kinds having the
        // lowest enum values.
        switch (kind)
        {
            case <= EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H when id < tables.weaponPrebAttri.Count:
                // The rig is dressed before the record is written, so a lookup that throws leaves
                // the worn item as recorded.
                changeHeroQuip(kind, tables.weaponPrebAttri[id].spriteName, tables.weaponPrebAttri[id].collectionName);
                equip.weaponCurrUse.ID = id;
                equip.weaponCurrUse.type = kind;
                hero.heroNormalAttack = getHeroAttackValue(kind, id);
                break;
            case EQUIPMENT_SPRITE_TYPE.ARMOR when id < tables.armorPrebAttri.Count:
                changeHeroQuip(kind, tables.armorPrebAttri[id].spriteName, tables.armorPrebAttri[id].collectionName);
                // Stored before the attack is worked out below, since getHeroAttackValue takes the
                // armour level from this record and not from id.
                equip.armorCurrUse.ID = id;
                // The boss time follows the defence held before this armour.
                hero.currKillBossTime = dataController.caculateTolvaneKillBossDurationValue(hero.defence, gameLevelNow(), buffs().bossDurationAdd.value);
                hero.defence = dataController.caculateTolvaneDefenseValue(id, hero.heroAllAbilityBonus + buffs().heroDefenseAdd.value);
                hero.heroNormalAttack = getHeroAttackValue(equip.weaponCurrUse.type, equip.weaponCurrUse.ID);
                break;
            case EQUIPMENT_SPRITE_TYPE.HELMET when id < tables.helmetPrebAttri.Count:
                changeHeroQuip(kind, tables.helmetPrebAttri[id].spriteName, tables.helmetPrebAttri[id].collectionName);
                // As with armour, the attack below reads this ID and would be one change behind if
                // it were stored later.
                equip.helmetCurrUse.ID = id;
                hero.accuracy = dataController.caculateTolvaneAccuracyValue(id, gameLevelNow(), hero.heroAllAbilityBonus);
                hero.heroNormalAttack = getHeroAttackValue(equip.weaponCurrUse.type, equip.weaponCurrUse.ID);
                break;
            default:
                refreshStatus();
                return;
        }
        petManager.updatePetStatus();
        UIController.judgeMapUnlock();
        refreshStatus();
    }

    /// <summary>Puts the sprites of an item on the hero's rig; a name pair that matches no library entry, or two, is a data error.</summary>
    public void changeHeroQuip(EQUIPMENT_SPRITE_TYPE kind, string spriteName, string collectionName)
    {
        var rig = heroGroup.Require("oldman").RequireComponent<Character>();
        var kit = this.kit;
        var lib = kit.Library(KitContent.DefaultLibrary);
        var controller = rig.GameObject.RequireComponent<tolvaneController>();
        switch (kind)
        {
            case EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H:
            case EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H:
                var blade = lib.Find(KitContent.GroupOf(kind), spriteName, collectionName);
                rig.EquipMeleeWeapon(blade.Sprite, blade.LinkedSprite, false);
                break;
            case EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H:
            case EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H:
                var gun = lib.Find(KitContent.GroupOf(kind), spriteName, collectionName);
                // Both lookups come before the rig is touched, so a missing sprite or firearm
                // record does not leave the hero empty-handed.
                var record = kit.FindFirearm(spriteName);
                if (kind == EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H)
                {
                    // The pistol hand holds nothing else; a rifle leaves the blade held where it was.
                    rig.EquipMeleeWeapon(null, null, false);
                }
                rig.EquipFirearm(gun.Sprites, record, false);
                rig.Animator!.Play(kind == EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H ? "ReadyRightHandOnly" : "ReadyLeftHandOnForestock");
                // A hero already fighting gets no new start of the fight after a swap, so shooting
                // is started again here with the new gun.
                if (controller is { heroStatus: HERO_STATUS.FIGHT })
                {
                    controller.startShotMonster();
                }
                break;
            case EQUIPMENT_SPRITE_TYPE.ARMOR:
                rig.EquipArmor(lib.Find(SpriteGroup.Armor, spriteName, collectionName).Sprites);
                break;
            case EQUIPMENT_SPRITE_TYPE.HELMET:
                rig.EquipHelmet(lib.Find(SpriteGroup.Helmet, spriteName, collectionName).Sprite);
                break;
        }
        // Runs after each kind of item; with no current hero the sex is taken as false.
        controller.setHeroSex(currentHeroAttribute?.sex ?? false);
    }

    /// <summary>Attack per hit of a weapon level with the worn armour and helmet; also sets the hero's damage per second.</summary>
    public double getHeroAttackValue(EQUIPMENT_SPRITE_TYPE kind, int id)
    {
        var hero = currentHeroAttribute;
        if (kind > EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H || hero == null)
        {
            // Leaves totalHeroDPS as it was.
            return 0;
        }
        var equip = hero.heroEquipment;
        // Levels count from 0, hence the + 1, and the ability bonus scales the armour part only.
        // With a bonus of 0.5, 2 per armour level, 1 per helmet level, armour ID 3 and helmet ID
        // 1, this is 1.5 * 2 * 4 + 1 * 2 = 14.
        var a = (hero.heroAllAbilityBonus + 1f) * armorAttackBonusPL * (equip.armorCurrUse.ID + 1) + HelmetAttackBonusPL * (equip.helmetCurrUse.ID + 1);
        // Melee weapons count as 60 hits a minute, one a second; firearms replace this with their
        // own rate.
        float rate = 60f;
        if (kind is EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H or EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H)
        {
            rate = kit.FindFirearm(equipBasicPrefabs.weaponPrebAttri[id].spriteName).FireRateInMinute;
        }
        // The buff is a fraction added to 1, so 0.25 gives 1.25 times the attack.
        var attack = dataController.caculateTolvaneWeaponAttackValue(id, a, rate) * (buffs().heroAtkAdd.value + 1);
        totalHeroDPS = dataController.caculateTolvaneDPS(attack, rate);
        return attack;
    }

    /// <summary>
    /// One hero upgrade: 0 all abilities, 1 critical rate, 2 critical damage, 3 move speed. The level rises
    /// only when its price is paid here; the button's state alone is not trusted.
    /// </summary>
    public void updateHeroAttri(int kind)
    {
        playSoundEffect(SoundSkillUpdate);
        var hero = currentHeroAttribute;
        if (hero != null && kind is >= 0 and <= 3)
        {
            var l = kind switch
            {
                0 => hero.heroAllAbilityBonusLvl,
                1 => hero.heroCriticalRateLvl,
                2 => hero.heroCriticalDamageBoostLvl,
                _ => hero.heroMoveSpeedLvl,
            };
            // The price follows the level held now, before the rise. All abilities have a cost
            // formula of their own; the other three share one that takes the kind.
            var price = kind == 0 ? dataController.caculateMainHeroLevelUpCost(l, 1) : dataController.caculateHeroAttriUpdateCost(0, kind, l, 0);
            // Having exactly the price is enough. When money is short nothing is taken, yet the
            // refreshes below still run.
            if (hero.moneyNum >= price)
            {
                hero.moneyNum -= price;
                raiseHeroAttri(hero, kind, l);
            }
        }
        petManager.updatePetStatus();
        UIController.judgeMapUnlock();
        refreshStatus();
    }

    /// <summary>One boost-skill level for skill 0 to 3, when affordable and below its top level.</summary>
    public void updateHeroSkill(int skill)
    {
        playSoundEffect(SoundSkillUpdate);
        var hero = currentHeroAttribute;
        var skills = heroSkill.heroBoostSkillParameter;
        // The index is checked against the configured skills here, while SaveCheck.Whole fixes the
        // length of heroSkillLvl.
        if (hero != null && skills != null && skill is >= 0 and <= 3 && skill < skills.Length)
        {
            var cfg = skills[skill];
            var l = hero.heroSkillLvl[skill];
            var price = dataController.caculateTolvaneSkillUpdateCost(skill, l, 0);
            if (hero.moneyNum >= price && l < cfg.maxSkillLevel)
            {
                hero.moneyNum -= price;
                hero.heroSkillLvl[skill] = l + 1;
                // Worked out afresh from the base with the new level, so rounding does not build
                // up. With factor 1, a base of 60, a reduction of 2 and l = 3, it is 60 - 2 * 4 =
                // 52; the floor stops a high level from going negative.
                cfg.updatedInterval = Math.Max(0f, skillIntervalFactor() * (cfg.baseInterval - cfg.reduceCoolDownTimeForUpgrade * (l + 1)));
            }
        }
        refreshStatus();
    }

    /// <summary>
    /// Applies an upgrade already paid for; l is the level before the rise.
    /// </summary>
    private void raiseHeroAttri(heroAttribute hero, int kind, int l)
    {
        switch (kind)
        {
            case 0:
                hero.heroAllAbilityBonusLvl = l + 1;
                // Set before the calls below, which read the new bonus from the hero.
                hero.heroAllAbilityBonus = dataController.caculateTolvaneUpdateAllAttribTotalBonusValue(l + 1);
                var equip = hero.heroEquipment;
                hero.heroNormalAttack = getHeroAttackValue(equip.weaponCurrUse.type, equip.weaponCurrUse.ID);
                // Uses the defence held before this upgrade, as equipping armour does, because
                // defence is renewed further down.
                hero.currKillBossTime = dataController.caculateTolvaneKillBossDurationValue(hero.defence, gameLevelNow(), buffs().bossDurationAdd.value);
                hero.accuracy = dataController.caculateTolvaneAccuracyValue(equip.helmetCurrUse.ID, gameLevelNow(), hero.heroAllAbilityBonus);
                hero.defence = dataController.caculateTolvaneDefenseValue(equip.armorCurrUse.ID, hero.heroAllAbilityBonus + buffs().heroDefenseAdd.value);
                settleHeroUpgradeHint();
                break;
            case 1:
                hero.heroCriticalRateLvl = l + 1;
                // Each level adds more than the last: levels 1, 2 and 3 add 0.001, 0.002 and
                // 0.003, together 0.006. The sum lives in the save, so applying a level twice
                // would count it twice.
                hero.heroCriticalRate += (l + 1) * 0.001f;
                break;
            case 2:
                hero.heroCriticalDamageBoostLvl = l + 1;
                // The first level sets the boost from the base and later ones add to it. With a
                // base of 2, level 1 gives 2.6, level 2 adds 0.10 for 2.7, and level 3 adds 0.15
                // for 2.85.
                if (l == 0)
                {
                    hero.heroCriticalDamageBoost = heroBasicSettings.criticalBasicBoost * 1.3f;
                }
                else
                {
                    hero.heroCriticalDamageBoost += (l + 1) * 0.05f;
                }
                break;
            default:
                hero.heroMoveSpeedLvl = l + 1;
                // Computed from the base and not added up, so level 10 is the base plus 0.01.
                hero.heroMoveSpeed = (l + 1) * 0.001f + heroBasicSettings.heroBasicMoveSpeed;
                break;
        }
    }

    /// <summary>
    /// Reached only from the all-ability upgrade; the first one hides the pointing hand and marks
    /// the tutorial as finished.
    /// </summary>
    private void settleHeroUpgradeHint()
    {
        if (!isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE))
        {
            UIController.hideHeroAttriUpdateHintHand();
            finishOneceTutorial(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE);
        }
        else if (gameLevelNow() <= 2)
        {
            finishOneceTutorial(TUTORIAL_ONECE_TYPE.HERO_ATTRI_UPDATE);
        }
    }

    // With the cool-down ability unlocked, every upgraded cool-down shrinks by its effect, down to nothing.
    private float skillIntervalFactor()
    {
        var unlocked = gameStutasData!.gameData.heroUpdateAbilitys[mergeAbilityController.SKILL_INTERVAL_REDUCE].isUnlocked;
        var value = abilityController!.record(ABILITY_TYPE.SKILL_INTERVAL_REDUCE).currEffectValue;
        // An effect of 0.2 leaves 0.8 of the cool-down, and 1 or more leaves 0.
        return unlocked ? Math.Max(0f, 1f - value) : 1f;
    }

    /// <summary>
    /// Throws when no save is loaded; a null check on the hero does not cover that.
    /// </summary>
    private shopAmmunition buffs() => gameStutasData!.gameData.shopAmunitionAttri;

    private int gameLevelNow() => gameStutasData!.gameData.gameLevel;
}
