using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    private const string CharIconPath = "characterChooseMenu/char_bg/char_icon";

    public void showQuitMenu()
    {
        bgMask?.SetActive(true);
        quitUI?.SetActive(true);
    }

    public void HideQuitMenu()
    {
        bgMask?.SetActive(false);
        quitUI?.SetActive(false);
        if (Game != null)
        {
            Game.isQuit = false;
        }
    }

    /// <summary>Ends the application; the game controller saves on the way out.</summary>
    public void quitGame() => World.RequestQuit();

    public void openChooseCharUI()
    {
        MergeChooseCharMenu?.SetActive(true);
        SetPortrait(charMaleSprite);
    }

    /// <summary>Either arrow flips the choice.</summary>
    public void CharLeftOrRightBtn(int direction)
    {
        charChooseSex = !charChooseSex;
        SetPortrait(charChooseSex ? charFemaleSprite : charMaleSprite);
        MergeChooseCharMenu?.Find("characterChooseMenu/char_title_female_txt")?.SetActive(charChooseSex);
        MergeChooseCharMenu?.Find("characterChooseMenu/char_title_male_txt")?.SetActive(!charChooseSex);
    }

    /// <summary>Tells the player once that the old save could not be read and under which name it was kept.</summary>
    public virtual void showSaveUnreadableNotice(string keptAs)
    {
        if (saveUnreadableNotice == null)
        {
            return;
        }
        saveUnreadableNotice.SetActive(true);
        var text = saveUnreadableNotice.Find("panel/text")?.GetComponent<Text>();
        if (text != null)
        {
            // The file's name is what the player looks for in the data folder; the whole path would not fit.
            text.Value = texts.Get("save_unreadable").Replace("{0}", Path.GetFileName(keptAs));
        }
    }

    public void hideSaveUnreadableNotice() => saveUnreadableNotice?.SetActive(false);

    private void SetPortrait(string sprite)
    {
        var image = MergeChooseCharMenu?.Find(CharIconPath)?.GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = GameSprites.Get(sprite, 200, 280);
        }
    }
}
