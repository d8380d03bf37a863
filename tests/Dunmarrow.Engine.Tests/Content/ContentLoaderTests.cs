/*
 * Tests the strict reading of JSON data files into typed tables. Some tests write a file into a
 * temporary data folder and load it through ContentLoader, others parse a string directly. Faults
 * must surface as a ContentException that holds the file, the JSON path of the field and the
 * reason, so the tests compare these parts.
 */
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Content;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>
    /// The comment and the trailing comma after the last equip row must be accepted. The version
    /// field is left out, and the test expects its default of 1.
    /// </summary>
    private const string GoodHero = """
        {
          // designers may comment
          "title": "Heroes",
          "equip": [
            { "ID": 1, "price": 1.5, "note": null, "rare": false },
            { "ID": 2, "price": 3, "note": "sharp", "rare": true },
          ],
          "rank": "Gold",
          "bonus": { "atk": 2 }
        }
        """;

    private readonly string _root = Directory.CreateTempSubdirectory("dunmarrow-test-").FullName;

    /// <summary>
    /// The folder's own name matters: error messages give a file as data/heroes.json, relative to
    /// the parent of the data folder.
    /// </summary>
    public ContentLoaderTests() => Directory.CreateDirectory(Path.Combine(_root, "data"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Good_file_loads_with_optional_members_keeping_their_defaults()
    {
        File.WriteAllText(Path.Combine(_root, "data", "heroes.json"), GoodHero);
        var loader = new ContentLoader(Path.Combine(_root, "data"));

        var table = loader.Load<HeroTable>("heroes.json");

        Assert.Equal(("Heroes", Rank.Gold, 1, 2), (table.title, table.rank, table.version, table.bonus["atk"]));
        Assert.Equal([(1, 1.5, null, false), (2, 3.0, "sharp", true)], table.equip.Select(e => (e.ID, e.price, e.note, e.rare)));
        // Records are filled through their constructor; members that the JSON leaves out must
        // equal the defaults that this constructor call takes.
        Assert.Equal(new MonsterRow("Wolf", 40), ContentLoader.Parse<MonsterRow>("""{"Name":"Wolf","Life":40}""", "m.json"));
    }

    [Fact]
    public void Error_message_names_the_file_inside_the_data_folder_and_the_field()
    {
        // Three good rows with indexes 0 to 2 come first, so the bad fourth one must be reported
        // as equip[3]. Its price is the text "12", which must not be converted to a number.
        var rows = string.Join(",", Enumerable.Range(0, 3).Select(i => $$"""{"ID":{{i}},"price":1,"note":null,"rare":false}"""));
        File.WriteAllText(Path.Combine(_root, "data", "heroes.json"),
            $$"""{"title":"t","rank":"Gold","bonus":{},"equip":[{{rows}},{"ID":3,"price":"12","note":null,"rare":false}]}""");
        // The world's own DataFolder points elsewhere, which shows that content is read from
        // Content.DataFolder.
        var world = new GameWorld(new WorldOptions { DataFolder = Path.Combine(_root, "saves") });
        world.Content.DataFolder = Path.Combine(_root, "data");

        var error = Assert.Throws<ContentException>(() => world.Content.Load<HeroTable>("heroes.json"));

        Assert.Equal("data/heroes.json: $.equip[3].price: expected a number, got a string", error.Message);
        Assert.Equal(("data/heroes.json", "$.equip[3].price"), (error.File, error.JsonPath));
    }

    [Fact]
    public void Missing_file_is_a_content_error()
    {
        // No field can be blamed for an absent file, so the path is just the root, $.
        var error = Assert.Throws<ContentException>(() => new ContentLoader(Path.Combine(_root, "data")).Load<HeroTable>("absent.json"));
        Assert.Equal("data/absent.json: $: file not found", error.Message);
    }

    [Fact]
    public void Default_data_folder_is_beside_the_program()
    {
        var world = new GameWorld(new WorldOptions { DataFolder = Path.Combine(_root, "saves") });
        // Content is looked for beside the program even though the options name another
        // DataFolder.
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "data"), world.Content.DataFolder);
    }

    public static TheoryData<string, string, string> BadHeroes => new()
    {
        // unknown fields
        { """{"title":"t","equip":[],"rank":"Gold","bonus":{},"colour":1}""", "$.colour", "unknown field 'colour' (not a member of HeroTable)" },
        { """{"title":"t","equip":[{"ID":1,"price":1,"note":null,"rare":false,"prize":2}],"rank":"Gold","bonus":{}}""", "$.equip[0].prize", "unknown field 'prize' (not a member of EquipRow)" },
        // missing fields
        { """{"title":"t","equip":[],"bonus":{}}""", "$.rank", "missing field" },
        { """{"equip":[],"bonus":{}}""", "$.title", "missing field (also missing: rank)" },
        { """{"title":"t","equip":[{"ID":1,"price":1,"note":null,"rare":false},{"ID":2,"note":null,"rare":false}],"rank":"Gold","bonus":{}}""", "$.equip[1].price", "missing field" },
        { """{"title":"t","equip":[{"ID":1,"price":1,"rare":false}],"rank":"Gold","bonus":{}}""", "$.equip[0].note", "missing field" },
        // mistyped values
        { """{"title":"t","equip":[{"ID":1.5,"price":1,"note":null,"rare":false}],"rank":"Gold","bonus":{}}""", "$.equip[0].ID", "expected an integer, got the number 1.5" },
        { """{"title":"t","equip":[{"ID":1,"price":1,"note":null,"rare":1}],"rank":"Gold","bonus":{}}""", "$.equip[0].rare", "expected true or false, got the number 1" },
        { """{"title":null,"equip":[],"rank":"Gold","bonus":{}}""", "$.title", "expected a string, got null" },
        { """{"title":"t","equip":{},"rank":"Gold","bonus":{}}""", "$.equip", "expected an array, got an object" },
        { """{"title":"t","equip":[],"rank":"Diamond","bonus":{}}""", "$.rank", "expected one of Bronze, Silver, Gold, got a string" },
        { """{"title":"t","equip":[],"rank":"Gold","bonus":{"atk":"high"}}""", "$.bonus.atk", "expected an integer, got a string" },
        { """[]""", "$", "expected an object, got an array" },
        // malformed
        { "{\"title\":\"t\",\n\"equip\": [", "$", "malformed JSON at line 2" },
    };

    [Theory]
    [MemberData(nameof(BadHeroes))]
    public void Bad_data_names_the_field_and_the_fault(string json, string path, string reason)
    {
        var error = Assert.Throws<ContentException>(() => ContentLoader.Parse<HeroTable>(json, "data/heroes.json"));
        Assert.Equal(path, error.JsonPath);
        // Only the start is compared, so a reason may go on with further detail after the expected
        // words.
        Assert.StartsWith(reason, error.Reason, StringComparison.Ordinal);
        Assert.StartsWith($"data/heroes.json: {path}: ", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Speed is accepted and Size is not, so the third row also shows that a known optional member
    /// raises no error. In the last row a repeated field is refused instead of the later value
    /// winning.
    /// </summary>
    [Theory]
    [InlineData("""{"Life":40}""", "$.Name", "missing field")]
    [InlineData("""{"Name":"Wolf","Life":"lots"}""", "$.Life", "expected an integer, got a string")]
    [InlineData("""{"Name":"Wolf","Life":1,"Speed":2,"Size":3}""", "$.Size", "unknown field 'Size'")]
    [InlineData("""{"Name":"Wolf","Name":"Bat","Life":1}""", "$.Name", "field 'Name' appears more than once")]
    public void Records_are_checked_the_same_way(string json, string path, string reason)
    {
        var error = Assert.Throws<ContentException>(() => ContentLoader.Parse<MonsterRow>(json, "monsters.json"));
        Assert.Equal(path, error.JsonPath);
        Assert.StartsWith(reason, error.Reason, StringComparison.Ordinal);
    }
}
