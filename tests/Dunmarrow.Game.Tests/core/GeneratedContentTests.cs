/*
 * Feeds small JSON files from a temporary folder to a ContentLoader that uses ContentJsonContext,
 * and checks what it refuses and what it accepts. Faulty files must raise a ContentException that
 * points at the field, while comments, trailing commas and absent optional members must pass.
 */
using Dunmarrow.Engine.Content;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.core;

/// <summary>Designer data read through the generated metadata keeps every strict rule of the loader.</summary>
public class GeneratedContentTests
{
    /// <summary>
    /// A file that keeps the rules; the refused cases below each differ from it in one way.
    /// </summary>
    private const string Ads = """{ "appKey": "5d3a91c7", "isNextLevelShowInterstitle": false, "isFlyMoneyShowInterstitle": true }""";

    /// <summary>
    /// In order: an unknown member, a missing one, a number in place of a string, a null, and a
    /// member given twice.
    /// </summary>
    [Theory]
    [InlineData("""{ "appKey": "5d3a91c7", "isNextLevelShowInterstitle": false, "isFlyMoneyShowInterstitle": true, "extra": 1 }""", "extra")]
    [InlineData("""{ "appKey": "5d3a91c7", "isNextLevelShowInterstitle": false }""", "isFlyMoneyShowInterstitle")]
    [InlineData("""{ "appKey": 5, "isNextLevelShowInterstitle": false, "isFlyMoneyShowInterstitle": true }""", "appKey")]
    [InlineData("""{ "appKey": null, "isNextLevelShowInterstitle": false, "isFlyMoneyShowInterstitle": true }""", "appKey")]
    [InlineData("""{ "appKey": "5d3a91c7", "appKey": "5d3a91c8", "isNextLevelShowInterstitle": false, "isFlyMoneyShowInterstitle": true }""", "appKey")]
    public void A_file_that_breaks_a_rule_is_refused_naming_the_field(string json, string field)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder, "ads.json"), json);

        var e = Assert.Throws<ContentException>(() => Generated(folder).Load<adsSettings>("ads.json"));

        // The path and the reason are searched together, because the field may be named in either
        // of them.
        Assert.Contains(field, e.JsonPath + " " + e.Reason);
    }

    [Fact]
    public void A_well_formed_file_reads_its_values_and_leaves_optional_members_out()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder, "ads.json"), "// the mediation key\n" + Ads);
        // The comma after the only entry is deliberate: it has to be accepted, like the comment
        // line in the file above.
        File.WriteAllText(Path.Combine(folder, "kit.json"), """
            { "libraries": [ { "name": "hero", "groups": { "MeleeWeapon1H": [ { "name": "sword", "collection": "rig" }, ] } } ],
              "firearms": [], "expressions": {} }
            """);
        var loader = Generated(folder);

        var ads = loader.Load<adsSettings>("ads.json");
        var kit = loader.Load<KitFileData>("kit.json");

        Assert.Equal(("5d3a91c7", false, true), (ads.appKey, ads.isNextLevelShowInterstitle, ads.isFlyMoneyShowInterstitle));
        var entry = Assert.Single(kit.libraries[0].groups[SpriteGroup.MeleeWeapon1H]);
        Assert.Equal(("sword", "rig"), (entry.name, entry.collection));
        // The entry gives no sprites, so the member stays null instead of becoming an empty
        // collection.
        Assert.Null(entry.sprites);
    }

    /// <summary>
    /// Sets the generated context on the loader, so that both tests read through it.
    /// </summary>
    private static ContentLoader Generated(string folder) => new(folder) { Generated = ContentJsonContext.Default };
}
