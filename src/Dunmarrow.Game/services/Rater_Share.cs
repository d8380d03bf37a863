using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Game.services;

// The share text. On the desktop it goes to the clipboard, and a notice says whether it got there.
public sealed partial class Rater
{
    private const string Break = "\r\n";

    /// <summary>The notice after the share button, with its "copied" and "failed" texts.</summary>
    public GameObject shareNotice = null!;

    /// <summary>The link at the end of the share text (designer data).</summary>
    public string shareLink = "";

    /// <summary>The share text in <paramref name="language"/>: three lines and the link.</summary>
    public static string shareText(GameLanguage language, string link)
    {
        var (first, second, third) = language switch
        {
            GameLanguage.Korean => ("즐기세요!! Dunmarrow", "같이 놀자! ", "App Store에서 무료로 다운로드하세요."),
            GameLanguage.Japanese => ("楽しめ！！Dunmarrow", "一緒に遊ぼう！ ", "App Store から無料でダウンロードしてください。"),
            GameLanguage.ChineseSimplified => ("好好享受！！Dunmarrow", "我们一起玩吧！ ", "从 App Store 免费下载。"),
            _ => ("Enjoy it!! Dunmarrow", "Let's play together! ", "Download from App Store for free."),
        };
        return first + Break + Break + Break + Break + second + Break + Break + third + Break + Break + link;
    }

    /// <summary>The options' share button: the text onto the clipboard, the notice, and the day's share quest when it got there.</summary>
    public void ShareAndroidText()
    {
        var copied = World.Services.Share.Share(shareText(World.Services.Language.Current, shareLink));
        var panel = shareNotice.Require("panel");
        panel.Require("copiedTxt").SetActive(copied);
        panel.Require("failedTxt").SetActive(!copied);
        shareNotice.SetActive(true);
        if (copied)
        {
            var game = Game ?? throw new InvalidOperationException("The share button works only inside a game.");
            game.dailyQuestController.shareDone();
        }
    }

    public void hideShareNotice() => shareNotice.SetActive(false);
}
