/*
 * Compares the text on disk, character for character in most cases, after saves, writer commits
 * and key deletions. Main and Backup read the files anew at each use, so they show the state after
 * the latest write. A test plants a file or starts from an empty folder, writes through the
 * storage or a writer, then checks both the live file and what the write left alone. TryLoad and
 * the clock's mark are checked against the same raw JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Dunmarrow.Engine.Services;
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Engine.Tests.Storage;

/// <summary>What a write puts on disk: the file's keys in their order, the backup of the file as it was, the clock's mark.</summary>
public sealed class SaveStorageWriteTests : IDisposable
{
    private const string File1 = "game.es3";
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string Main => File.ReadAllText(_folder.File(File1));

    private string Backup => File.ReadAllText(_folder.File(File1 + ".bak"));

    [Fact]
    public void Keys_keep_their_place_new_ones_go_last_and_the_backup_is_the_file_before_each_write()
    {
        // The uneven spacing and the 2.50 are deliberate: a rewrite drops the spacing between
        // tokens but must keep the untouched value's digits, while the backup keeps the old text
        // exactly.
        File.WriteAllText(_folder.File(File1), "{ \"kept\": {\"deep\": [1, 2.50]},\n  \"gold\": 1 }");
        var storage = _folder.NewWorld().Storage;

        Assert.True(storage.Save("gold", 2, File1));
        Assert.Equal("{\"kept\":{\"deep\":[1,2.50]},\"gold\":2}", Main);
        Assert.Equal("{ \"kept\": {\"deep\": [1, 2.50]},\n  \"gold\": 1 }", Backup);

        using (var writer = storage.CreateWriter(File1))
        {
            writer.Write("name", "Ann");
            // Written after "name", yet "gold" stays ahead of it in the file: a key already there
            // is replaced in place and only a new one is appended.
            writer.Write("gold", 3);
            Assert.True(writer.Commit());
        }
        Assert.Equal("{\"kept\":{\"deep\":[1,2.50]},\"gold\":3,\"name\":\"Ann\"}", Main);
        Assert.Equal("{\"kept\":{\"deep\":[1,2.50]},\"gold\":2}", Backup);

        Assert.True(storage.DeleteKey("kept", File1));
        Assert.Equal("{\"gold\":3,\"name\":\"Ann\"}", Main);
        Assert.Equal("{\"kept\":{\"deep\":[1,2.50]},\"gold\":3,\"name\":\"Ann\"}", Backup);
        Assert.Equal((3, "Ann"), (storage.Load<int>("gold", File1), storage.Load<string>("name", File1)));
        Assert.False(storage.KeyExists("kept", File1));
    }

    [Fact]
    public void A_writer_kept_open_commits_again_and_a_value_that_cannot_be_written_leaves_the_others()
    {
        var storage = _folder.NewWorld().Storage;
        using var writer = storage.CreateWriter(File1);
        writer.Write("a", 1);
        var loop = new Link();
        // Pointing at itself makes the serialiser go round until it throws a JsonException. The
        // failed "bad" must leave no trace, so "a" and "b" commit as if it had not been tried.
        loop.Next = loop;
        Assert.Throws<JsonException>(() => writer.Write("bad", loop));
        writer.Write("b", "two");
        Assert.True(writer.Commit());
        Assert.Equal("{\"a\":1,\"b\":\"two\"}", Main);

        writer.Write("a", 5);
        // Drops the staged 5 but not the writer: "a" keeps the committed 1, and the next Write and
        // Commit work as before.
        writer.Discard();
        writer.Write("b", "three");
        Assert.True(writer.Commit());
        Assert.Equal("{\"a\":1,\"b\":\"three\"}", Main);
    }

    [Fact]
    public void A_value_the_first_serialiser_refuses_is_written_whole_by_the_fallback_and_one_it_takes_by_itself()
    {
        var named = SaveJson.CreateOptions();
        // Strict refuses NaN, which the named options write as the string "NaN". Copying the other
        // settings keeps the two outputs alike apart from that.
        var finite = new JsonSerializerOptions(named) { NumberHandling = JsonNumberHandling.Strict };
        var strictInfo = (JsonTypeInfo<SaveRecord>)finite.GetTypeInfo(typeof(SaveRecord));
        var namedInfo = (JsonTypeInfo<SaveRecord>)named.GetTypeInfo(typeof(SaveRecord));
        // Enough items ahead of the NaN that the refused attempt has already handed bytes to the buffer.
        var refused = new SaveRecord { Ratio = double.NaN };
        refused.items.AddRange(Enumerable.Range(0, 200).Select(i => new SaveItem { ID = i, belongedToCellID = i }));
        // Holds no NaN, so the strict serialiser takes it; the fallback used for the value before
        // must not carry over.
        var taken = new SaveRecord { speed = 2.5f };
        var storage = _folder.NewWorld().Storage;
        using var writer = storage.CreateWriter(File1);

        writer.Write("a", 1);
        writer.Write("refused", refused, strictInfo, namedInfo);
        writer.Write("taken", taken, strictInfo, namedInfo);
        // The same value with no fallback has to throw, and "alone" must be missing from the
        // committed file.
        Assert.Throws<ArgumentException>(() => writer.Write("alone", refused, strictInfo));
        Assert.True(writer.Commit());

        var text = JsonSerializer.Serialize(refused, named);
        Assert.EndsWith(",\"Ratio\":\"NaN\"}", text, StringComparison.Ordinal);
        // Matching the whole file shows that no bytes of the refused attempts remain: a leftover
        // piece of "refused" or "alone" would break the equality.
        Assert.Equal("{\"a\":1,\"refused\":" + text + ",\"taken\":" + JsonSerializer.Serialize(taken, finite) + "}", Main);
    }

    /// <summary>
    /// A stored null reads as 0 with status Ok, while "7" in quotes also gives 0 but as WrongType,
    /// so the value alone does not tell the cases apart.
    /// </summary>
    [Theory]
    [InlineData("{\"n\":null}", LoadStatus.Ok, 0)]
    [InlineData("{\"n\":7}", LoadStatus.Ok, 7)]
    [InlineData("{\"n\":\"7\"}", LoadStatus.WrongType, 0)]
    [InlineData("{\"n\":[7]}", LoadStatus.WrongType, 0)]
    public void A_number_reads_as_stored_null_as_zero_and_another_type_as_wrong(string file, LoadStatus status, int value)
    {
        File.WriteAllText(_folder.File(File1), file);
        var result = _folder.NewWorld().Storage.TryLoad<int>("n", File1);
        Assert.Equal((status, value), (result.Status, result.Value));
    }

    [Fact]
    public void Each_commit_of_the_default_file_carries_the_last_time_handed_out()
    {
        var world = _folder.NewWorld();
        // Reading the clock hands out a time, and the save below must store that very value. Ticks
        // are compared because they are exact, with no rounding from a text format.
        var handedOut = world.Services.Clock.UtcNow;
        Assert.True(world.Storage.Save("x", 1));

        using var doc = JsonDocument.Parse(File.ReadAllBytes(_folder.File(SaveStorage.DefaultFile)));
        Assert.Equal(handedOut.Ticks, doc.RootElement.GetProperty(TrustedClock.MarkKey).GetInt64());
        Assert.Equal(1, doc.RootElement.GetProperty("x").GetInt32());
        // A save to another file must not carry the mark, which belongs to the default file.
        Assert.True(world.Storage.Save("y", 1, File1));
        Assert.DoesNotContain(TrustedClock.MarkKey, Main, StringComparison.Ordinal);
    }

    private sealed class Link
    {
        public Link? Next { get; set; }
    }
}
