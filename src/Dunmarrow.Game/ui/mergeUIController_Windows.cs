using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    private const string CharIconPath = "characterChooseMenu/char_bg/char_icon";
    private const string CharFemaleTitlePath = "characterChooseMenu/char_title_female_txt";
    private const string CharMaleTitlePath = "characterChooseMenu/char_title_male_txt";
    private const string NoticeTitlePath = "panel/titleBar/title";
    private const string NoticeTextPath = "panel/text";

    public void showQuitMenu()
    {
        // Over whatever window the back key was pressed on, or it would open hidden beneath it.
        bgMask.SetAsLastSibling();
        quitUI.SetAsLastSibling();
        bgMask.SetActive(true);
        quitUI.SetActive(true);
    }

    public void HideQuitMenu()
    {
        bgMask.SetActive(false);
        quitUI.SetActive(false);
        if (Game != null)
        {
            Game.isQuit = false;
        }
    }

    /// <summary>Ends the application; the game controller saves on the way out.</summary>
    public void quitGame() => World.RequestQuit();

    public void openChooseCharUI()
    {
        MergeChooseCharMenu.SetActive(true);
        SetPortrait(charMaleSprite);
    }

    /// <summary>Either arrow flips the choice.</summary>
    public void CharLeftOrRightBtn(int direction)
    {
        charChooseSex = !charChooseSex;
        SetPortrait(charChooseSex ? charFemaleSprite : charMaleSprite);
        MergeChooseCharMenu.Require(CharFemaleTitlePath).SetActive(charChooseSex);
        MergeChooseCharMenu.Require(CharMaleTitlePath).SetActive(!charChooseSex);
    }

    /// <summary>Tells the player once that the old save could not be read and where it was kept.</summary>
    public virtual void showSaveUnreadableNotice(string keptAs) =>
        // The file's name is what the player looks for in the data folder; the whole path would not fit.
        showSaveNotice("save_unreadable", "save_unreadable_title", Path.GetFileName(keptAs));

    /// <summary>The save on disk could not be opened: left as it is, and this session does not save over it.</summary>
    public void showSaveRefusedNotice(string why) => showSaveNotice("save_refused", "save_refused_title", shortReason(why));

    /// <summary>A save failed; the game tries again at the next one.</summary>
    public void showSaveFailedNotice(string why) => showSaveNotice("save_failed", "save_failed_title", shortReason(why));

    /// <summary>The system's reason as a player reads it in the window: paths cut to their file names, at most 90 characters.</summary>
    public static string shortReason(string why)
    {
        var cut = System.Text.RegularExpressions.Regex.Replace(why, @"(?:/[^/\s'""]+)+/([^/\s'""]+)", "$1");
        return cut.Length <= 90 ? cut : cut[..89].TrimEnd() + "…";
    }

    private void showSaveNotice(string textKey, string titleKey, string detail)
    {
        saveUnreadableNotice.SetActive(true);
        saveUnreadableNotice.Require(NoticeTitlePath).RequireComponent<Text>().Value = texts.Get(titleKey);
        saveUnreadableNotice.Require(NoticeTextPath).RequireComponent<Text>().Value = texts.Get(textKey).Replace("{0}", detail);
    }

    private static readonly string[] UnlockNoticeParts = { "unlock_item_type_txt", "unlock_item_name_txt", "iconBg/unlock_item_icon", "celebration" };

    private void checkWindowChildren(WiringReport report)
    {
        report.RequireChildren(this, showUnlockNoticeEffectUI, UnlockNoticeParts);
        report.RequireChildren(this, treasureBoxUI, "box");
        report.RequireChildren(this, petShardsEffectUI, "box/petIcon", "box/numIcon/numTxt");
        report.RequireChildren(this, dailyQuestBonusWindow, "panel/doubleButton");
        report.RequireChildren(this, offlineGoldObj, OfflineDiamondPath);
        report.RequireChildren(this, MergeChooseCharMenu, CharIconPath, CharFemaleTitlePath, CharMaleTitlePath);
        report.RequireChildren(this, saveUnreadableNotice, NoticeTitlePath, NoticeTextPath);
    }

    public void hideSaveUnreadableNotice() => saveUnreadableNotice.SetActive(false);

    private void SetPortrait(string sprite)
    {
        MergeChooseCharMenu.Require(CharIconPath).RequireComponent<Image>().Sprite = GameSprites.Get(sprite, 200, 280);
    }
}
