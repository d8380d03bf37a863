/*
 * Fixes the shape of the save model: the defaults of a new game, the names and order of the JSON
 * properties, the JSON type of the values, and a lossless round trip. The JSON tests serialise
 * SampleModel through the source-generated SaveJsonContext and pick out elements with Navigate.
 * SaveBytesTests builds on the same sample, so a change to it reaches both classes.
 */
using System.Text.Json;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public class SaveModelTests
{
    [Fact]
    public void A_fresh_model_has_the_defaults_of_a_new_game()
    {
        var m = gameSaveData.CreateFresh();
        Assert.Equal((0, 1, 1, 1, 1, 1, 1), (m.gameSceneIndex, m.gameLevel, m.gameLevel1, m.gameLevel2, m.gameLevel3, m.gameLevel4, m.gameLevel5));
        Assert.Equal("", m.currGameOffTime);
        Assert.Null(m.currGameSkillOffTime);
        Assert.Equal(new float[4], m.skillDurationLeft);
        Assert.Equal(new float[4], m.skillIntervalLeft);
        Assert.Equal(new float[2], m.shopBuyVideoIntervalLeft);
        Assert.Empty(m.monsterBossDropBox);
        Assert.Equal(5, m.petAttributes.Length);
        Assert.All(m.petAttributes, p => Assert.False(p.isUnlocked));
        Assert.Equal(new bool[5], m.mapUnlocked);
        Assert.Equal(24, m.heroUpdateAbilitys.Length);
        Assert.All(m.heroUpdateAbilitys, a => Assert.Equal((0, false), (a.level, a.isUnlocked)));
        var shop = m.shopBuyAttri.shopBuyMergeItems;
        // The three shop lists follow one rule: entry 0 starts unlocked at a cost of 1, and the
        // other 39 are locked with every cost field at zero.
        foreach (var list in new[] { shop.weaponShopItems, shop.armorShopItems, shop.helmetShopItems })
        {
            Assert.Equal(40, list.Length);
            Assert.True(list[0].isUnlocked);
            Assert.Equal(1, list[0].costValue);
            Assert.All(list.Skip(1), e => Assert.Equal((false, 0.0, 0, 0), (e.isUnlocked, e.costValue, e.costLvl, e.costType)));
        }
        var hero = m.heroGameAttri;
        Assert.Equal(0, hero.moneyNum);
        Assert.Equal(new int[4], hero.heroSkillLvl);
        Assert.Empty(hero.heroEquipment.weaponInUI);
        // An empty pet slot is null and not a blank record, so code that reads a fresh model has
        // to check for it.
        Assert.Null(hero.heroEquipment.petCurrUse);
        Assert.Null(hero.heroEquipment.runeInUI);
    }

    /// <summary>
    /// Each row pairs a path for Navigate with the full property list of the record found there. A
    /// property added, renamed or moved in the model breaks its row, which is the signal that the
    /// format on disk has changed.
    /// </summary>
    public static TheoryData<string, string> RecordOrders => new()
    {
        { "$", "gameData" },
        { "$.gameData", "gameSceneIndex, gameLevel, gameLevel1, gameLevel2, gameLevel3, gameLevel4, gameLevel5, currGameOffTime, currGameSkillOffTime, heroGameAttri, shopBuyAttri, skillDurationLeft, skillIntervalLeft, shopBuyVideoIntervalLeft, monsterBossDropBox, shopAmunitionAttri, petAttributes, mapUnlocked, isAllPetFight, heroUpdateAbilitys, itemsOwedByAds" },
        { "$.gameData.heroGameAttri", "sex, heroLevel, moneyNum, diamondNum, heroNormalAttack, heroMagicAttack, accuracy, heroLife, defence, KillBossTimeLeft, currKillBossTime, heroAllAbilityBonus, heroAllAbilityBonusLvl, heroAttackSpeed, heroAttackSpeedLvl, heroMoveSpeed, heroMoveSpeedLvl, heroCriticalRate, heroCriticalRateLvl, heroCriticalDamageBoost, heroCriticalDamageBoostLvl, heroLuckValue, moneyKillMonsterIncreaseLvl, moneyOfflineIncreaseLvl, wholeAtkSpeedIncreasLvl, heroEquipment, heroSkillLvl, isHeroSkillUnlocked" },
        { "$.gameData.heroGameAttri.heroEquipment", "weaponCurrUse, weaponInUI, currWeaponCellNum, currBuyWeaponCostLvl, currBuyWeaponCostNum, currBuyWeaponItemID, currPresentWeaponItemID, armorCurrUse, armorInUI, currArmorCellNum, currBuyArmorCostLvl, currBuyArmorCostNum, currBuyArmorItemID, currPresentArmorItemID, helmetCurrUse, helmetInUI, currHelmetCellNum, currBuyHelmetCostLvl, currBuyHelmetCostNum, currBuyHelmetItemID, currPresentHelmetItemID, petCurrUse, petInUI, currPetCellNum, runeInUI" },
        { "$.gameData.heroGameAttri.heroEquipment.weaponCurrUse", "ID, type, Class, belongedToCellID" },
        { "$.gameData.heroGameAttri.heroEquipment.weaponInUI[0]", "ID, type, Class, belongedToCellID" },
        { "$.gameData.shopBuyAttri", "shopBuyMergeItems" },
        { "$.gameData.shopBuyAttri.shopBuyMergeItems", "weaponShopItems, armorShopItems, helmetShopItems" },
        { "$.gameData.shopBuyAttri.shopBuyMergeItems.armorShopItems[3]", "isUnlocked, costLvl, costType, costValue" },
        { "$.gameData.shopAmunitionAttri", "violentDurationAdd, airStrikeDamageAdd, furyDurationAdd, criticalRateAdd, criticalDamageAdd, doubleAtkRateAdd, moveSpeedAdd, bossDurationAdd, moneyGetFromDieMonsterAdd, bossBoxDropRateAdd, heroAtkAdd, heroDefenseAdd, reduceNomalMonsterLifePercent, reduceBossMonsterLifePercent" },
        { "$.gameData.shopAmunitionAttri.heroAtkAdd", "lvl, value" },
        { "$.gameData.heroUpdateAbilitys[23]", "level, isUnlocked" },
        { "$.gameData.petAttributes[4]", "isUnlocked, isChoosen, currShardsNum, level, skillLevel, skillRateLevel, type" },
    };

    [Theory]
    [MemberData(nameof(RecordOrders))]
    public void Records_are_written_with_their_property_names_in_order(string path, string names)
    {
        using var doc = JsonDocument.Parse(Serialize(SampleModel()));
        var element = Navigate(doc.RootElement, path);
        // EnumerateObject yields properties in document order, so the joined string checks names,
        // order and completeness together.
        Assert.Equal(names, string.Join(", ", element.EnumerateObject().Select(p => p.Name)));
    }

    [Fact]
    public void Values_keep_their_types()
    {
        using var doc = JsonDocument.Parse(Serialize(SampleModel()));
        var hero = Navigate(doc.RootElement, "$.gameData.heroGameAttri");
        Assert.Equal(JsonValueKind.True, hero.GetProperty("sex").ValueKind);
        // The fraction .25 is exact in binary, so this can be compared without a tolerance.
        Assert.Equal(123456789.25, hero.GetProperty("moneyNum").GetDouble());
        Assert.Equal(42, hero.GetProperty("diamondNum").GetInt32());
        Assert.Equal(0.95f, hero.GetProperty("accuracy").GetSingle());
        // The enum is stored as its number, FIREARM_WEAPON_1H being 2. Reordering the enum's
        // members would change the meaning of existing saves without any error on loading.
        Assert.Equal(2, Navigate(doc.RootElement, "$.gameData.heroGameAttri.heroEquipment.weaponCurrUse").GetProperty("type").GetInt32());
        // Null members are written out as null and not omitted, which keeps the property lists in
        // RecordOrders complete.
        Assert.Equal(JsonValueKind.Null, Navigate(doc.RootElement, "$.gameData.heroGameAttri.heroEquipment").GetProperty("petCurrUse").ValueKind);
        Assert.Equal("-8584567890123456789", Navigate(doc.RootElement, "$.gameData").GetProperty("currGameOffTime").GetString());
    }

    [Fact]
    public void Saving_then_loading_gives_an_equal_tree()
    {
        var text = Serialize(SampleModel());
        var back = JsonSerializer.Deserialize(text, SaveJsonContext.Default.SaveFileModel)!;
        // Both sides are compared as text, which covers the whole tree without needing equality on
        // the model classes. The two checks below make sure the sample's own data is really in
        // that text.
        Assert.Equal(text, JsonSerializer.Serialize(back, SaveJsonContext.Default.SaveFileModel));
        Assert.Equal(3, back.gameData.heroGameAttri.heroEquipment.weaponInUI.Count);
        Assert.Equal(EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H, back.gameData.heroGameAttri.heroEquipment.weaponCurrUse.type);
    }

    /// <summary>
    /// Starts from a fresh model and changes something in most kinds of record, so that a lost or
    /// misplaced value becomes visible. Other tests depend on its contents: the RecordOrders path
    /// weaponInUI[0] needs at least one listed weapon, and Values_keep_their_types repeats several
    /// of the numbers.
    /// </summary>
    internal static gameSaveStatus SampleModel()
    {
        var m = gameSaveData.CreateFresh();
        m.gameSceneIndex = 2;
        m.gameLevel3 = 57;
        m.currGameOffTime = "-8584567890123456789";
        m.currGameSkillOffTime = "-8584567890123000000";
        var hero = m.heroGameAttri;
        hero.sex = true;
        hero.moneyNum = 123456789.25;
        hero.diamondNum = 42;
        hero.accuracy = 0.95f;
        hero.heroSkillLvl[2] = 7;
        var equip = hero.heroEquipment;
        equip.weaponCurrUse.ID = 23;
        equip.weaponCurrUse.type = EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H;
        for (var i = 0; i < 3; i++)
        {
            // Gives IDs 20, 21 and 22 in cells 0, 1 and 2, so the entries differ and a changed
            // order would show.
            equip.weaponInUI.Add(new equipNormalAttribute { ID = 20 + i, type = EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H, belongedToCellID = i });
        }
        m.monsterBossDropBox.AddRange(new[] { 1, 3 });
        m.shopAmunitionAttri.heroAtkAdd.lvl = 3;
        m.shopAmunitionAttri.heroAtkAdd.value = 0.3f;
        // Index 4 is the last of five pets, and 23 below is the last of 24 abilities. A list cut
        // short would throw here or lose the value.
        m.petAttributes[4].currShardsNum = 12;
        m.heroUpdateAbilitys[23].isUnlocked = true;
        return m;
    }

    /// <summary>
    /// The wrapper supplies the outer gameData property, which is why every path below the root
    /// begins with $.gameData.
    /// </summary>
    private static string Serialize(gameSaveStatus m) =>
        JsonSerializer.Serialize(new SaveFileModel { gameData = m }, SaveJsonContext.Default.SaveFileModel);

    /// <summary>
    /// Understands a small path form: names separated by dots, each with at most one index. The
    /// leading $ stands for the root and is skipped, so "$" alone returns the root. A wrong name or
    /// index throws and fails the test. The result is a view into the JsonDocument, so the caller
    /// has to keep that document undisposed while using it.
    /// </summary>
    private static JsonElement Navigate(JsonElement root, string path)
    {
        var e = root;
        foreach (var part in path.Split('.').Skip(1))
        {
            var name = part;
            // -1 marks a part without an index, as 0 is a valid one.
            var index = -1;
            var bracket = part.IndexOf('[');
            if (bracket >= 0)
            {
                name = part[..bracket];
                // The range starts after the bracket and ^1 drops the closing one:
                // petAttributes[4] splits into the name petAttributes and the index 4.
                index = int.Parse(part[(bracket + 1)..^1]);
            }
            e = e.GetProperty(name);
            if (index >= 0)
            {
                e = e[index];
            }
        }
        return e;
    }
}
