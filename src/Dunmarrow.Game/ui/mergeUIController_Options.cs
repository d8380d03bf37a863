using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>The options window: music and sound switches kept across starts, and the cloud notice.</summary>
public partial class mergeUIController
{
    /// <summary>Stored preferences of the two switches: 1 on, 0 off; absent is on.</summary>
    public const string MusicOnKey = "OptionMusicOn";
    public const string SoundOnKey = "OptionSoundOn";

    protected override void Start()
    {
        var prefs = World.Storage.Preferences;
        isMusicChosenOn = prefs.GetInt(MusicOnKey, 1) != 0;
        isSoundChosenOn = prefs.GetInt(SoundOnKey, 1) != 0;
        var music = musicOptionBtn ?? throw new InvalidOperationException("The hub has no music switch.");
        var sound = soundOptionBtn ?? throw new InvalidOperationException("The hub has no sound switch.");
        music.SetIsOnWithoutNotify(isMusicChosenOn);
        sound.SetIsOnWithoutNotify(isSoundChosenOn);
        music.OnValueChanged.AddListener(musicOptionChosen);
        sound.OnValueChanged.AddListener(soundOptionChosen);
        musicOptionClick(isMusicChosenOn);
        soundEffectOptionClick(isSoundChosenOn);
    }

    public void openOptionMenu()
    {
        buttonSound();
        var menu = optionMenu ?? throw new InvalidOperationException("The hub has no options window.");
        menu.SetActive(!menu.ActiveSelf);
    }

    // The player's own choice: kept, stored, and heard at once. Advertisements switch the audio through
    // musicOptionClick and soundEffectOptionClick alone, so they never change what the player chose.
    private void musicOptionChosen(bool on)
    {
        isMusicChosenOn = on;
        World.Storage.Preferences.SetInt(MusicOnKey, on ? 1 : 0);
        musicOptionClick(on);
    }

    private void soundOptionChosen(bool on)
    {
        isSoundChosenOn = on;
        World.Storage.Preferences.SetInt(SoundOnKey, on ? 1 : 0);
        soundEffectOptionClick(on);
    }

    public void uploadToCloudOptionClick() => showCloudNotice(save: true);

    public void downloadFromCloudOptionClick() => showCloudNotice(save: false);

    public void hideCloudMenu()
    {
        Required(cloudNoticeWindow, "cloud notice").SetActive(false);
        Required(bgMask, "cloud notice's mask").SetActive(false);
    }

    private void showCloudNotice(bool save)
    {
        var window = Required(cloudNoticeWindow, "cloud notice");
        // The mask is the quit window's too and may have been moved over the notice by it.
        bgMask.SetAsLastSibling();
        window.SetAsLastSibling();
        Required(bgMask, "cloud notice's mask").SetActive(true);
        window.SetActive(true);
        window.Require("textBg/saveTitle").SetActive(save);
        window.Require("saveContent").SetActive(save);
        window.Require("okSaveButton").SetActive(save);
        window.Require("textBg/loadTitle").SetActive(!save);
        window.Require("loadContent").SetActive(!save);
        window.Require("okLoadButton").SetActive(!save);
    }

    private static GameObject Required(GameObject? o, string what) =>
        o ?? throw new InvalidOperationException("The hub has no " + what + ".");
}
