/*
 * Covers two ways out of the game: sharing text, which goes to a clipboard, the log and the
 * analytics file, and opening an address, which is checked before it reaches an IUrlOpener. Fakes
 * are registered through PlatformServices before the world starts. With no opener registered, the
 * headless world has a RecordingUrlOpener whose list shows what was passed on. A fake that throws
 * must come back as false and a log entry, not as an exception.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class ShareAndStoreTests : IDisposable
{
    private readonly ServiceWorld _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Shared_text_reaches_a_registered_clipboard_and_the_log()
    {
        var clipboard = new FakeClipboard();
        var world = _folder.Start(new PlatformServices().Register<IClipboard>(clipboard));
        // The line breaks and the trailing space would expose any trimming or change of line
        // endings in the exact comparisons below.
        const string text = "Enjoy it!! Dunmarrow\r\n\r\nLet's play together! ";

        Assert.True(world.Services.Share.Share(text));

        Assert.Equal([text], clipboard.Texts);
        Assert.Equal(text, world.Services.Share.LastShared);
        Assert.True(world.Log.Contains("Share: Enjoy it!! Dunmarrow"));
        Assert.Contains("\"kind\":\"share\"", File.ReadAllText(world.Services.Analytics.Path));
    }

    [Fact]
    public void Without_a_clipboard_or_with_a_failing_one_sharing_still_logs_and_reports_false()
    {
        var bare = _folder.Start();
        var failing = _folder.Start(new PlatformServices().Register<IClipboard>(new FakeClipboard { Fails = true }));

        // One world has no clipboard and the other has one that throws; both give false, yet the
        // text or the failure is logged.
        Assert.False(bare.Services.Share.Share("a"));
        Assert.False(failing.Services.Share.Share("b"));

        Assert.True(bare.Log.Contains("Share: a"));
        Assert.True(failing.Log.Contains("clipboard refused"));
    }

    /// <summary>
    /// The rows vary what is wrong: another scheme, no host, no scheme, a space before or inside
    /// the address, a line break, or no text at all.
    /// </summary>
    [Theory]
    [InlineData("http://play.example.com/app")]
    [InlineData("ftp://example.com/app")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("https://")]
    [InlineData("//example.com/app")]
    [InlineData("example.com/app")]
    [InlineData(" https://example.com")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\n--help")]
    [InlineData("")]
    public void Only_absolute_https_addresses_are_opened(string url)
    {
        var world = _folder.Start();

        Assert.False(world.Services.Store.OpenUrl(url));

        // The cast relies on no opener being registered. An empty list shows that the refusal came
        // before the opener was called.
        Assert.Empty(((RecordingUrlOpener)world.Services.Store.Opener).Opened);
        Assert.True(world.Log.Contains("refused"));
    }

    [Fact]
    public void A_headless_world_records_the_address_instead_of_opening_it()
    {
        var world = _folder.Start();
        const string url = "https://store.example.com/details?id=dunmarrow&ref=rate;x=$(id)";

        Assert.True(world.Services.Store.OpenUrl(url));

        Assert.Equal([url], ((RecordingUrlOpener)world.Services.Store.Opener).Opened);
    }

    [Fact]
    public void An_opener_that_fails_is_reported_as_false()
    {
        var world = _folder.Start(new PlatformServices().Register<IUrlOpener>(new ThrowingOpener()));

        Assert.False(world.Services.Store.OpenUrl("https://example.com"));
        Assert.True(world.Log.Contains("could not open"));
    }

    /// <summary>
    /// The last column lists the arguments that come ahead of the address, so Windows gets two
    /// arguments and the others one.
    /// </summary>
    [Theory]
    [InlineData("Linux", "xdg-open", new string[0])]
    [InlineData("MacOS", "open", new string[0])]
    [InlineData("Windows", "rundll32", new[] { "url.dll,FileProtocolHandler" })]
    public void The_system_opener_gets_the_address_as_one_argument_and_no_shell(string system, string program, string[] before)
    {
        // Quotes, a space, a semicolon, a pipe and backticks would split or alter the address if a
        // shell read it.
        const string url = "https://store.example.com/app?id=1&x=\"a\";rm -rf ~|y`z`";

        var info = SystemUrlOpener.StartInfo(url, Enum.Parse<OpenerSystem>(system));

        Assert.Equal(program, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal(before.Append(url), info.ArgumentList);
        // ProcessStartInfo accepts either Arguments or ArgumentList, so the single string must
        // stay empty.
        Assert.Equal("", info.Arguments);
    }

    private sealed class FakeClipboard : IClipboard
    {
        public List<string> Texts { get; } = new();

        public bool Fails { get; init; }

        public void SetText(string text)
        {
            if (Fails)
            {
                throw new InvalidOperationException("no display");
            }
            Texts.Add(text);
        }
    }

    private sealed class ThrowingOpener : IUrlOpener
    {
        public void Open(string url) => throw new System.ComponentModel.Win32Exception(2, "xdg-open not found");
    }
}
