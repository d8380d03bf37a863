/*
 * Checks that values survive a save and load unchanged, and how keys, types, the cache and file
 * names behave around them. Round trips save through one world and load through another on the
 * same folder, so the answer comes from the disk and not from the first storage's parsed copy.
 * Calls that name no file work on SaveStorage.DefaultFile. The exact JSON text is checked only
 * where member order or stored form matters.
 */
using System.Reflection;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Engine.Tests.Storage;

public sealed class SaveStorageValueTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Picks values that a careless format would lose: long.MaxValue does not fit a double exactly,
    /// 0.1 and 1e-7f need enough digits, NaN has no JSON number, and the string needs escapes.
    /// </summary>
    public static TheoryData<object> Values => new()
    {
        42,
        -1,
        long.MaxValue,
        0.1,
        double.MaxValue,
        0.1f,
        float.NaN,
        true,
        "",
        "h\u00e9llo \"quoted\" \\ \u6f22\u5b57\n",
        new[] { 1, 2, 3 },
        new float[] { 0.5f, 1e-7f },
        new List<string> { "a", "b" },
        ItemKind.Helmet,
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Value_reads_back_from_disk_in_a_new_world(object value)
    {
        // The theory hands over an object, so T is taken from the runtime type: 42 is saved as
        // int, not as object. SaveThenLoad is a private instance method, hence both binding flags.
        // Invoke wraps a failure inside it in a TargetInvocationException, so look at the inner
        // exception.
        var save = typeof(SaveStorageValueTests).GetMethod(nameof(SaveThenLoad), BindingFlags.NonPublic | BindingFlags.Instance)!
            .MakeGenericMethod(value.GetType());
        var loaded = save.Invoke(this, [value]);
        Assert.Equal(value, loaded);
    }

    [Fact]
    public void Object_keeps_declared_member_order_and_every_value()
    {
        var original = new SaveRecord { Level = 12, zName = "Tolvane" };
        original.items.Add(new SaveItem { ID = 3, belongedToCellID = 0 });
        Assert.True(_folder.NewWorld().Storage.Save("game", original, "game.es3"));

        var text = File.ReadAllText(_folder.File("game.es3"));
        string[] order = ["baseField", "zName", "Level", "aMoney", "speed", "kind", "items", "unlocked", "Ratio"];
        // Starting at -1 lets a name sit at index 0. A missing name also fails the check, because
        // IndexOf gives -1, which is never above last.
        var last = -1;
        foreach (var name in order)
        {
            var at = text.IndexOf($"\"{name}\":", StringComparison.Ordinal);
            Assert.True(at > last, $"'{name}' out of order in {text}");
            last = at;
        }
        Assert.Contains("\"ID\":7,\"belongedToCellID\":2", text, StringComparison.Ordinal);
        // The enum is stored as its number, so renumbering ItemKind would change what existing
        // saves mean.
        Assert.Contains("\"kind\":1", text, StringComparison.Ordinal);

        var back = _folder.NewWorld().Storage.Load<SaveRecord>("game", "game.es3");
        Assert.Equal((12, "Tolvane", 9_000_000_000L, 1.25f, ItemKind.Armor, 0.1), (back.Level, back.zName, back.aMoney, back.speed, back.kind, back.Ratio));
        // A new SaveRecord already holds item (7, 2). Exactly two items must come back: a load
        // that added to that starting list instead of replacing it would give three.
        Assert.Equal([(7, 2), (3, 0)], back.items.Select(i => (i.ID, i.belongedToCellID)));
        Assert.Equal([true, false, true], back.unlocked);
    }

    [Fact]
    public void Source_generated_type_info_is_used_when_passed()
    {
        var storage = _folder.NewWorld().Storage;
        Assert.True(storage.Save("p", new SavePoint(3, -4), TestJsonContext.Default.SavePoint));
        Assert.Equal(new SavePoint(3, -4), _folder.NewWorld().Storage.Load("p", TestJsonContext.Default.SavePoint));
    }

    [Fact]
    public void Keys_and_files_exist_only_once_written_and_go_when_deleted()
    {
        var storage = _folder.NewWorld().Storage;
        Assert.False(storage.FileExists());
        Assert.False(storage.KeyExists("a"));
        Assert.Equal(LoadStatus.Missing, storage.TryLoad<int>("a").Status);

        storage.Save("a", 1);
        storage.Save("b", 2);
        Assert.True(File.Exists(_folder.File(SaveStorage.DefaultFile)));
        Assert.True(storage.FileExists());
        Assert.True(storage.KeyExists("a"));
        Assert.False(storage.KeyExists("a", "other.es3"));

        Assert.True(storage.DeleteKey("a"));
        var fresh = _folder.NewWorld().Storage;
        Assert.False(fresh.KeyExists("a"));
        Assert.Equal(2, fresh.Load<int>("b"));

        Assert.True(fresh.DeleteFile());
        Assert.False(fresh.FileExists());
        Assert.False(fresh.KeyExists("b"));
        // The backup has to go as well, since a backup on its own makes FileExists true and would
        // bring the deleted save back.
        Assert.False(File.Exists(_folder.File(SaveStorage.DefaultFile + ".bak")));
    }

    [Fact]
    public void Absent_or_mistyped_key_throws_or_gives_the_default()
    {
        var storage = _folder.NewWorld().Storage;
        storage.Save("name", "Ann", "f.es3");

        var missing = Assert.Throws<KeyNotFoundException>(() => storage.Load<int>("level", "f.es3"));
        Assert.Contains("level", missing.Message, StringComparison.Ordinal);
        Assert.Equal(7, storage.Load("level", "f.es3", 7));

        // "Ann" is stored but cannot be read as int. TryLoad tells this apart from a missing key;
        // Load treats both alike, giving the default if one is passed and throwing
        // KeyNotFoundException if not.
        Assert.Equal(LoadStatus.WrongType, storage.TryLoad<int>("name", "f.es3").Status);
        Assert.Equal(7, storage.Load("name", "f.es3", 7));
        Assert.Throws<KeyNotFoundException>(() => storage.Load<int>("name", "f.es3"));
        Assert.Equal("Ann", storage.Load<string>("name", "f.es3"));
    }

    [Fact]
    public void Parsed_file_is_cached_until_the_cache_is_cleared()
    {
        var storage = _folder.NewWorld().Storage;
        storage.Save("a", 1);
        // Changes the file without the storage knowing, so 1 below can only come from memory and 2
        // only from a new read.
        File.WriteAllText(_folder.File(SaveStorage.DefaultFile), "{\"a\":2}");

        Assert.Equal(1, storage.Load<int>("a"));
        storage.ClearCache();
        Assert.Equal(2, storage.Load<int>("a"));
    }

    /// <summary>
    /// One name climbs out of the folder, one is rooted, and one is empty and so names no file.
    /// </summary>
    [Theory]
    [InlineData("../outside.es3")]
    [InlineData("/etc/outside.es3")]
    [InlineData("")]
    public void File_names_must_stay_inside_the_data_folder(string file)
    {
        var storage = _folder.NewWorld().Storage;
        Assert.Throws<ArgumentException>(() => storage.Save("a", 1, file));
    }

    private T SaveThenLoad<T>(T value)
    {
        Assert.True(_folder.NewWorld().Storage.Save("k", value, "values.es3"));
        return _folder.NewWorld().Storage.Load<T>("k", "values.es3");
    }
}
