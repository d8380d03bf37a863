/*
 * Follows the rating prompt's counter, kept as text in the stored preferences, across game starts.
 * Start optionally seeds the preferences, sets the network state and then enters the main scene,
 * where the count is taken; Counter reads back what was left. The table covers single starts from
 * a given state. The other tests chain several starts on one folder, where each game disposes
 * before the next begins and leaves its count behind.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.services;

/// <summary>The rating prompt: counted starts in the stored preferences, the two buttons, the network condition.</summary>
public sealed class RaterTests
{
    private const string Prompt = "MainCanvas/raterObj";
    private const string StoreUrl = "https://dunmarrow.example/store";

    /// <summary>
    /// A null argument leaves that preference alone, so a later start on the same folder goes on
    /// from the stored values. Seeding and the network switch must come before ToMainScene, which
    /// is when the prompt decides.
    /// </summary>
    private static GameFixture Start(string folder, string? firstTime = null, string? counter = null, bool online = true)
    {
        var f = new GameFixture(folder);
        var prefs = f.Host.World.Storage.Preferences;
        if (firstTime != null)
        {
            prefs.SetString("FirstTimeRater", firstTime);
        }
        if (counter != null)
        {
            prefs.SetString("CounterRater", counter);
        }
        f.Host.SetOnline(online);
        return f.ToMainScene();
    }

    /// <summary>
    /// The fallback text tells a missing counter from one stored as an empty string.
    /// </summary>
    private static string Counter(GameFixture f) => f.Host.World.Storage.Preferences.GetString("CounterRater", "(absent)");

    /// <summary>
    /// A stored 2 becomes 1 without a prompt; a stored 1 or less shows the prompt and stays as it
    /// is. A first start ignores the stored counter, so "yes" with "1" gives 5. The twenty-digit
    /// value is too large for an integer and is treated like text that is no number.
    /// </summary>
    [Theory]
    // first start
    [InlineData(null, null, false, "5")]
    [InlineData("yes", "1", false, "5")]
    // counting down
    [InlineData("no", "5", false, "4")]
    [InlineData("no", "2", false, "1")]
    [InlineData("no", "15", false, "14")]
    [InlineData("no", "100000", false, "99999")]
    // run out: shown, nothing stored
    [InlineData("no", "1", true, "1")]
    [InlineData("no", "0", true, "0")]
    [InlineData("no", "-7", true, "-7")]
    // a counter that is no number counts afresh
    [InlineData("no", "abc", false, "5")]
    [InlineData("no", "", false, "5")]
    [InlineData("no", null, false, "5")]
    [InlineData("no", "2.5", false, "5")]
    [InlineData("no", "99999999999999999999", false, "5")]
    public void Each_start_counts_down_and_the_prompt_shows_once_the_count_is_out(string? firstTime, string? before, bool shown, string after)
    {
        using var folder = new TempFolder();
        using var f = Start(folder, firstTime, before);
        Assert.Equal((shown, after), (f.IsShown(Prompt), Counter(f)));
        Assert.Equal("no", f.Host.World.Storage.Preferences.GetString("FirstTimeRater"));
    }

    [Fact]
    public void Six_real_starts_bring_the_prompt_and_the_rate_button_opens_the_store_page_once()
    {
        using var folder = new TempFolder();
        // The first start stores 5 and the next four leave 4, 3, 2 and 1, so the sixth finds the
        // count out.
        for (var start = 1; start <= 5; start++)
        {
            using var early = Start(folder);
            Assert.False(early.IsShown(Prompt), $"start {start}");
        }
        using (var sixth = Start(folder))
        {
            Assert.True(sixth.IsShown(Prompt));
            sixth.Host.Click(Prompt + "/panel/rateBtn");
            Assert.False(sixth.IsShown(Prompt));
            var opener = (RecordingUrlOpener)sixth.Host.World.Services.Store.Opener;
            Assert.Equal([StoreUrl], opener.Opened);
            // Rating replaces the counter with 100000, which the seventh start takes to 99999, so
            // the prompt stays away without a separate flag for having rated.
            Assert.Equal("100000", Counter(sixth));
        }
        using var seventh = Start(folder);
        Assert.False(seventh.IsShown(Prompt));
        Assert.Equal("99999", Counter(seventh));
        Assert.Empty(((RecordingUrlOpener)seventh.Host.World.Services.Store.Opener).Opened);
    }

    [Fact]
    public void Later_puts_the_prompt_off_by_fifteen_starts()
    {
        using var folder = new TempFolder();
        using (var due = Start(folder, "no", "1"))
        {
            due.Host.Click(Prompt + "/panel/laterBtn");
            Assert.False(due.IsShown(Prompt));
            Assert.Equal("15", Counter(due));
            Assert.Empty(((RecordingUrlOpener)due.Host.World.Services.Store.Opener).Opened);
        }
        // From 15, fourteen starts count down to 1 and the fifteenth shows the prompt again. This
        // is the first of them.
        using var next = Start(folder);
        Assert.False(next.IsShown(Prompt));
        Assert.Equal("14", Counter(next));
    }

    [Fact]
    public void Offline_when_the_count_is_out_stores_nothing_and_the_next_online_start_prompts()
    {
        using var folder = new TempFolder();
        // The counter stays at 1 when the prompt cannot be shown, so it is still due at the next
        // start, which seeds nothing itself.
        using (var offline = Start(folder, "no", "1", online: false))
        {
            Assert.False(offline.IsShown(Prompt));
            Assert.Equal("1", Counter(offline));
        }
        using var online = Start(folder);
        Assert.True(online.IsShown(Prompt));
    }
}
