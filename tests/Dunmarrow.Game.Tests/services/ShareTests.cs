/*
 * Presses the share button through the menus and checks its three results: the text on the
 * clipboard, the line shown in the notice, and the progress of the share quest. Share builds the
 * game with a language and an optional clipboard, clicks its way to the button and returns with
 * the notice still open. The clipboard can record, refuse or be absent, and the last two must give
 * the player the same answer.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.services;

/// <summary>The options' share button: the share text onto the clipboard, the notice, the day's share quest.</summary>
public sealed class ShareTests
{
    private const string Notice = "MainCanvas/shareNotice";
    private const string Link = "https://dunmarrow.example/get";

    /// <summary>
    /// When told to refuse, it throws before recording, so a refused text does not appear in Texts.
    /// </summary>
    private sealed class RecordingClipboard(bool refuses = false) : IClipboard
    {
        public List<string> Texts { get; } = new();

        public void SetText(string text)
        {
            if (refuses)
            {
                throw new InvalidOperationException("clipboard busy");
            }
            Texts.Add(text);
        }
    }

    private static GameFixture Share(string language, IClipboard? clipboard)
    {
        var platform = new PlatformServices();
        // With null nothing is registered, which leaves the game without a clipboard from this
        // test.
        if (clipboard != null)
        {
            platform.Register(clipboard);
        }
        var f = new GameFixture(language: language, platform: platform).ThroughFirstRun();
        f.Game.finishTutorial();
        // The order matters: each click opens the window that holds the next button.
        f.Host.Click("MainCanvas/featureBar/extraFuncBtn");
        f.Host.Click("MainCanvas/extraFuncList/settingBtn");
        f.Host.Click("MainCanvas/optionMenu/panel/shareBtn");
        return f;
    }

    /// <summary>
    /// Single also requires that the day's list holds exactly one share quest; none or two would
    /// throw.
    /// </summary>
    private static int ShareQuest(GameFixture f) =>
        f.Game.dailyQuestController.dailyQuests.Single(q => q.type == DAILY_QUEST_TYPE.DAILY_SHARE).currProgressNum;

    /// <summary>
    /// The zh-Hant row expects the English text, not the zh-Hans one. Line breaks are part of the
    /// comparison, so \r\n must be kept exactly.
    /// </summary>
    [Theory]
    [InlineData("en", "Enjoy it!! Dunmarrow\r\n\r\n\r\n\r\nLet's play together! \r\n\r\nDownload from App Store for free.\r\n\r\n" + Link)]
    [InlineData("zh-Hans", "好好享受！！Dunmarrow\r\n\r\n\r\n\r\n我们一起玩吧！ \r\n\r\n从 App Store 免费下载。\r\n\r\n" + Link)]
    [InlineData("ja", "楽しめ！！Dunmarrow\r\n\r\n\r\n\r\n一緒に遊ぼう！ \r\n\r\nApp Store から無料でダウンロードしてください。\r\n\r\n" + Link)]
    [InlineData("ko", "즐기세요!! Dunmarrow\r\n\r\n\r\n\r\n같이 놀자! \r\n\r\nApp Store에서 무료로 다운로드하세요.\r\n\r\n" + Link)]
    [InlineData("zh-Hant", "Enjoy it!! Dunmarrow\r\n\r\n\r\n\r\nLet's play together! \r\n\r\nDownload from App Store for free.\r\n\r\n" + Link)]
    public void The_share_button_puts_the_text_of_the_language_on_the_clipboard_and_counts_the_share_quest(string language, string expected)
    {
        var clipboard = new RecordingClipboard();
        using var f = Share(language, clipboard);
        // Compares the whole list, so a second copy from one press would fail as well.
        Assert.Equal([expected], clipboard.Texts);
        Assert.True(f.IsShown(Notice + "/panel/copiedTxt"));
        Assert.False(f.IsShown(Notice + "/panel/failedTxt"));
        Assert.Equal(1, ShareQuest(f));
        f.Host.Click(Notice + "/panel/okBtn");
        Assert.False(f.IsShown(Notice));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_clipboard_the_notice_says_so_and_the_quest_is_not_counted(bool refusing)
    {
        // Covers both ways to fail: a clipboard that throws when used, and none registered.
        using var f = Share("en", refusing ? new RecordingClipboard(refuses: true) : null);
        Assert.True(f.IsShown(Notice + "/panel/failedTxt"));
        Assert.False(f.IsShown(Notice + "/panel/copiedTxt"));
        Assert.Equal(0, ShareQuest(f));
    }
}
