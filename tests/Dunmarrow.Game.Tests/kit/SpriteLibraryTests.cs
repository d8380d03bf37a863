/*
 * Pins how sprite libraries resolve a group, name and collection to one entry, and what happens
 * when none or several match. Most tests read the shared libraries and kit through KitFixture,
 * while the duplicate test builds its own small library and file data so the shared kit stays
 * untouched. The last two tests check the content itself: equipment records against the kit, and
 * which collections the monster libraries hold.
 */
using Dunmarrow.Engine.Content;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.kit;

public class SpriteLibraryTests
{
    [Theory]
    [InlineData(KitContent.HeroLibrary, SpriteGroup.Head, "HeadScar", "Basic")]
    [InlineData(KitContent.HeroLibrary, SpriteGroup.Hair, "Rocky", "Style [Preview] [NoPaint]")]
    [InlineData(KitContent.HeroLibrary, SpriteGroup.Eyes, "Eyes3", "Bonus")]
    [InlineData(KitContent.HeroLibrary, SpriteGroup.Glasses, "PinkStar", "Pro")]
    [InlineData(KitContent.MonsterLibrary, SpriteGroup.Head, "Head1", "Furry")]
    [InlineData(KitContent.ExtraBossLibrary, SpriteGroup.Helmet, "Horned", "Vikings")]
    [InlineData(KitContent.DefaultLibrary, SpriteGroup.Firearms2H, "weapon_35", "Firearms2H")]
    public void A_name_and_collection_find_their_one_entry(string library, SpriteGroup group, string name, string collection)
    {
        var e = KitFixture.Lib(library).Find(group, name, collection);
        Assert.Equal((name, collection), (e.Name, e.Collection));
        // An entry may carry its picture either as a single Sprite or in the Sprites list, so
        // either one counts as having art.
        Assert.True(e.Sprite != null || e.Sprites.Count > 0);
    }

    [Theory]
    [InlineData("Head", "Pro")]          // right name, wrong collection
    [InlineData("Nobody", "Basic")]
    public void No_match_is_an_error_naming_group_name_and_collection(string name, string collection)
    {
        // In the first row the group and the name are both "Head", so the "Nobody" row is what
        // shows that the message names the group as well.
        var x = Assert.Throws<SpriteLookupException>(() => KitFixture.Lib(KitContent.HeroLibrary).Find(SpriteGroup.Head, name, collection));
        Assert.Contains("Head", x.Message);
        Assert.Contains(name, x.Message);
        Assert.Contains(collection, x.Message);
    }

    [Fact]
    public void Two_matches_are_an_error_in_a_lookup_and_in_the_data()
    {
        var lib = new KitLibrary("test");
        var data = new KitEntryData { name = "Head", collection = "Basic" };
        // Add accepts the same name and collection twice without throwing; the ambiguity only
        // surfaces when Find is asked for that pair.
        lib.Add(SpriteGroup.Head, RigParts.CreateEntry(SpriteGroup.Head, data));
        lib.Add(SpriteGroup.Head, RigParts.CreateEntry(SpriteGroup.Head, data));
        Assert.Throws<SpriteLookupException>(() => lib.Find(SpriteGroup.Head, "Head", "Basic"));

        // The same record listed twice in one group must already stop Build, before any lookup
        // happens. The kit's clips are spread into a new collection for the call.
        var file = new KitFileData
        {
            libraries = [new KitLibraryData { name = "test", groups = new() { [SpriteGroup.Head] = [data, data] } }],
        };
        var error = Assert.Throws<ContentException>(() => KitContent.Build(file, [.. KitFixture.Kit.Clips]));
        Assert.Contains("Head", error.Message);
    }

    [Fact]
    public void Every_equipment_level_names_one_entry_and_every_gun_one_firearm_record()
    {
        var tables = new ContentLoader(GameEntry.DataDirectory).Load<equipsBasicPrefabAttri>("equipment.json");
        // The unchanged table has to pass first; that ties the exception below to the one record
        // replaced in between. The table was loaded for this test alone, so the edit reaches no
        // other test.
        KitFixture.Kit.CheckEquipment(tables);
        tables.weaponPrebAttri[25] = new equipPrefab { type = EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H, spriteName = "weapon_05", collectionName = "Firearms1H" };
        var x = Assert.Throws<ContentException>(() => KitFixture.Kit.CheckEquipment(tables));
        Assert.Contains("weaponPrebAttri[25]", x.Message);
    }

    [Fact]
    public void The_monster_libraries_hold_the_five_families_and_the_four_boss_sets()
    {
        var heads = KitFixture.Lib(KitContent.MonsterLibrary).Entries(SpriteGroup.Head).Select(e => e.Collection).Distinct();
        // The comparison is ordered, so the families must also first appear in this sequence.
        // Helmets below are compared without Distinct, which means exactly one helmet entry per
        // collection.
        Assert.Equal(["Zombies", "Demon", "Skeletons", "Mummies", "Furry"], heads);
        var helmets = KitFixture.Lib(KitContent.ExtraBossLibrary).Entries(SpriteGroup.Helmet).Select(e => e.Collection);
        Assert.Equal(["Basic", "Pro", "SpellMasters", "Vikings"], helmets);
        Assert.NotEmpty(KitFixture.Lib(KitContent.MonsterLibrary).Entries(SpriteGroup.MeleeWeapon1H));
        Assert.NotEmpty(KitFixture.Lib(KitContent.MonsterLibrary).Entries(SpriteGroup.MeleeWeapon2H));
    }
}
