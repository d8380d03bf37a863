/*
 * Holds the designer tables of one game and ties them to the world that plays it. Load reads the
 * files through GameContentReading, attachTo stores the result under a world, and Of or TryOf
 * hands it back to code that knows only its world. Validate compares the tables with each other
 * and with the counts and enum orders the code relies on. It throws a ContentException at the
 * first mismatch, so one run reports one fault, by file and field.
 */
using System.Runtime.CompilerServices;
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>Every designer table of the game, read once at start and never changed while it runs.</summary>
public sealed class GameContent
{
    /// <summary>
    /// The table holds its worlds weakly: an entry does not keep a world alive, and the content can
    /// be collected with it once nothing else refers to it.
    /// </summary>
    private static readonly ConditionalWeakTable<GameWorld, GameContent> s_byWorld = new();

    /// <summary>The data a world's game was started with.</summary>
    public static GameContent Of(GameWorld world) =>
        s_byWorld.TryGetValue(world, out var content) ? content : throw new InvalidOperationException("The game's data has not been loaded into this world.");

    /// <summary>The data of a world's game, when it has been loaded (not in the shell's own scenes).</summary>
    public static bool TryOf(GameWorld world, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out GameContent? content) =>
        s_byWorld.TryGetValue(world, out content);

    /// <summary>Gives a world its data; done once, when the game boots.</summary>
    public void attachTo(GameWorld world) => s_byWorld.AddOrUpdate(world, this);

    /// <summary>
    /// For this and the tables below, required makes an object initializer supply the table and
    /// init stops it being replaced later. The lists inside can still be changed by code, so
    /// leaving them alone is a rule for callers.
    /// </summary>
    public required gameControllerSettings Controller { get; init; }

    public required balanceSettings Balance { get; init; }

    /// <summary>
    /// An item's ID is its index in its board's table, so the order of the entries is the order of
    /// the levels.
    /// </summary>
    public required equipsBasicPrefabAttri Equipment { get; init; }

    public required GameTexts Texts { get; init; }

    public required boardSettings Board { get; init; }
    public required Dunmarrow.Game.kit.KitContent Kit { get; init; }

    public required heroCombatSettings Hero { get; init; }

    public required battleSettings Battle { get; init; }

    /// <summary>
    /// The position of a record in abilityAttribs equals the number of its ABILITY_TYPE;
    /// ValidateAbilities enforces this.
    /// </summary>
    public required abilitySettings Abilities { get; init; }
    public required boostSkillSettings Skills { get; init; }

    public required model.adsSettings Ads { get; init; }

    public required model.shopSettings Shop { get; init; }

    public required petSettings Pets { get; init; }

    public required suppliesSettings Supplies { get; init; }

    public required questSettings Quests { get; init; }

    public required surpriseSettings Surprises { get; init; }

    public required servicesSettings Services { get; init; }

    /// <summary>Reads and checks every data file; a wrong file stops the start with a message naming it.</summary>
    public static GameContent Load(ContentLoader loader, GameLanguage language) => GameContentReading.Start(loader).Finish(language);

    /// <summary>Every file of data/texts, one table; a key given twice is an error.</summary>
    internal static Dictionary<string, Dictionary<string, string>> LoadTexts(ContentLoader loader)
    {
        // Ordinal comparison makes keys that differ only in case two separate texts.
        var all = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        var files = Directory.GetFiles(Path.Combine(loader.DataFolder, "texts"), "*.json");
        // The file system promises no order, so sorting makes a duplicate key blame the same file
        // on every machine: for a key in both a.json and b.json, the error names texts/b.json.
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var path in files)
        {
            var name = "texts/" + Path.GetFileName(path);
            foreach (var (key, value) in loader.Load<Dictionary<string, Dictionary<string, string>>>(name))
            {
                if (!all.TryAdd(key, value))
                {
                    throw new ContentException(name, "$." + key, "this text is already given by another file");
                }
            }
        }
        return all;
    }

    internal void Validate()
    {
        // The number of scenes is tied to the save data, so a scene cannot be added in
        // gameController.json alone.
        if (Controller.gameScenes.Count != gameSaveData.SceneCount)
        {
            throw new ContentException("gameController.json", "$.gameScenes", "expected 5 scenes, found " + Controller.gameScenes.Count);
        }
        for (var i = 0; i < Controller.gameScenes.Count; i++)
        {
            if (Controller.gameScenes[i].bgSprite.Count == 0)
            {
                throw new ContentException("gameController.json", $"$.gameScenes[{i}].bgSprite", "needs at least one background");
            }
        }
        // A bad value in either setting is reported under the path of the first one; the message
        // mentions both.
        if (Controller.maxChapterSubLevelNum < 1 || Controller.maxChapterChangeNum < 1)
        {
            throw new ContentException("gameController.json", "$.maxChapterSubLevelNum", "this and maxChapterChangeNum must be at least 1");
        }
        // The weapon test compares enum order: a kind passes when it is declared no later than
        // FIREARM_WEAPON_2H. Moving members of EQUIPMENT_SPRITE_TYPE, or adding a weapon kind
        // after that one, changes what this accepts.
        CheckTable("weaponPrebAttri", Equipment.weaponPrebAttri, t => t <= EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H, Texts);
        CheckTable("armorPrebAttri", Equipment.armorPrebAttri, t => t == EQUIPMENT_SPRITE_TYPE.ARMOR, Texts);
        CheckTable("helmetPrebAttri", Equipment.helmetPrebAttri, t => t == EQUIPMENT_SPRITE_TYPE.HELMET, Texts);
        if (Balance.normalMonsterClassConfig.Count != 3 || Balance.bossMonsterClassConfig.Count != 3)
        {
            throw new ContentException("balance.json", "$.normalMonsterClassConfig", "this and bossMonsterClassConfig need three rows each");
        }
        // The count comes from the skill controller's constant, so adding a skill means changing
        // the code and skills.json together.
        if (Skills.skills.Count != Dunmarrow.Game.hero.tolvaneSkillController.SkillCount)
        {
            throw new ContentException("skills.json", "$.skills", "expected 5 skills, found " + Skills.skills.Count);
        }
        Texts.Validate();
        Pets.Validate("pets.json");
        ValidateShop();
        ValidateAbilities();
        ValidateServices();
        ContentChecks.Run(this);
        SupplyChecks.Run(this);
        SurpriseChecks.Run(Surprises, Texts);
    }

    private void ValidateAbilities()
    {
        var records = Abilities.abilityAttribs;
        if (records.Count != 24)
        {
            throw new ContentException("abilities.json", "$.abilityAttribs", "expected 24 abilities, found " + records.Count);
        }
        for (var i = 0; i < records.Count; i++)
        {
            // The index must match the enum value: the record at index 3 must have the type whose
            // value is 3. A record inserted in the middle shifts the later ones and is refused
            // here.
            if ((int)records[i].type != i)
            {
                throw new ContentException("abilities.json", $"$.abilityAttribs[{i}].type", $"entry {i} must be {(ABILITY_TYPE)i}");
            }
            // Each ability needs three texts, with keys built by AbilityAttrib.textKey, so a new
            // ability also needs its name, des and effect entries.
            foreach (var what in new[] { "name", "des", "effect" })
            {
                var key = Dunmarrow.Game.hero.AbilityAttrib.textKey((ABILITY_TYPE)i, what);
                if (!Texts.Has(key))
                {
                    throw new ContentException("texts/abilities.json", "$." + key, $"ability {(ABILITY_TYPE)i} needs this text");
                }
            }
        }
        // These two records are kept outside the list, so the loop above does not reach them.
        if (Abilities.normalHitAttrib.type != ABILITY_TYPE.NORMAL_HIT || Abilities.normalDeadAttrib.type != ABILITY_TYPE.NORMAL_DEAD)
        {
            throw new ContentException("abilities.json", "$.normalHitAttrib.type", "the plain records are NORMAL_HIT and NORMAL_DEAD");
        }
    }

    private void ValidateServices()
    {
        foreach (var (field, url) in new[] { ("rateURL", Services.rateURL), ("shareLink", Services.shareLink) })
        {
            // Uses the store service's own test, so an address it would not accept stops the start
            // instead of failing when the player follows it.
            if (!StoreService.IsAcceptable(url))
            {
                throw new ContentException("services.json", "$." + field, $"'{url}' is not an absolute https address");
            }
        }
    }

    private void ValidateShop()
    {
        if (!model.adsSettings.IsValidAppKey(Ads.appKey))
        {
            throw new ContentException("ads.json", "$.appKey", "must be 8 lower-case hex digits");
        }
        var items = Shop.shopBuyItems;
        if (items.Count != 9)
        {
            throw new ContentException("shop.json", "$.shopBuyItems", "expected 9 entries, found " + items.Count);
        }
        for (var i = 0; i < items.Count; i++)
        {
            // Same rule as for abilities: the index of an entry is its SHOP_BUY_TYPE value, so
            // entries cannot be reordered or left out.
            if ((int)items[i].type != i)
            {
                throw new ContentException("shop.json", $"$.shopBuyItems[{i}].type", $"entry {i} must be of kind {(model.SHOP_BUY_TYPE)i}");
            }
            // Equal bounds are allowed: minNum 2 with maxNum 2 passes, minNum 3 with maxNum 2 is
            // refused. A price or cool-down of 0 passes too.
            if (items[i].maxNum < items[i].minNum || items[i].num < 0 || items[i].intervalTime < 0 || items[i].price < 0)
            {
                throw new ContentException("shop.json", $"$.shopBuyItems[{i}]", "amounts, prices and cool-downs must not be negative, maxNum not below minNum");
            }
        }
    }

    /// <summary>
    /// Checks one board's table; kindFits is the caller's rule for which equipment types belong on
    /// that board.
    /// </summary>
    private static void CheckTable(string name, List<equipPrefab> table, Func<EQUIPMENT_SPRITE_TYPE, bool> kindFits, GameTexts texts)
    {
        // EntriesPerBoard is a minimum, so a table may have more levels than that but not fewer.
        if (table.Count < shopMergeItems.EntriesPerBoard)
        {
            throw new ContentException("equipment.json", "$." + name, $"needs {shopMergeItems.EntriesPerBoard} levels, found {table.Count}");
        }
        for (var i = 0; i < table.Count; i++)
        {
            if (!kindFits(table[i].type))
            {
                throw new ContentException("equipment.json", $"$.{name}[{i}].type", $"{table[i].type} does not belong on this board");
            }
            // The name field is a key into the texts, not the words shown, so a new level needs
            // its text added as well.
            if (!texts.Has(table[i].name))
            {
                throw new ContentException("equipment.json", $"$.{name}[{i}].name", $"'{table[i].name}' is not a text of data/texts");
            }
        }
    }
}
