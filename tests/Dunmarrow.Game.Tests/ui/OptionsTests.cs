/*
 * Plays the game twice on one save folder: the first session flips the switches by clicking and is
 * disposed, then a second one starts from the same folder. Results are read from the audio's mute
 * flags and from the toggles' IsOn, which are opposites. The TempFolder is declared before the
 * fixtures so that it outlives both of them.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.ui;

/// <summary>The music and sound switches: heard at once, kept across a restart, never switched back on by an advertisement.</summary>
public sealed class OptionsTests
{
    private const string Options = "MainCanvas/optionMenu/panel/";

    private static void OpenOptions(GameFixture f)
    {
        // The settings button sits in the extra list, so the list has to be opened first.
        f.Host.Click("MainCanvas/featureBar/extraFuncBtn");
        f.Host.Click("MainCanvas/extraFuncList/settingBtn");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Switched_off_audio_stays_off_after_a_restart_and_after_a_video(bool musicOff, bool soundOff)
    {
        using var folder = new TempFolder();
        // The block disposes the first game before the second one opens the same folder.
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            first.Game.finishTutorial();
            OpenOptions(first);
            if (musicOff)
            {
                first.Host.Click(Options + "musicRow/musicOptionBtn");
            }
            if (soundOff)
            {
                first.Host.Click(Options + "soundRow/soundOptionBtn");
            }
            Assert.Equal((musicOff, soundOff), (first.Host.World.Audio.MusicMuted, first.Host.World.Audio.EffectsMuted));
            Assert.True(first.Game.trySaveGame());
        }

        using var f = new GameFixture(folder).ToMainScene();
        var audio = f.Host.World.Audio;
        Assert.Equal((musicOff, soundOff), (audio.MusicMuted, audio.EffectsMuted));
        Assert.Equal(!musicOff, f.Host.World.Require(Options + "musicRow/musicOptionBtn").GetComponent<Toggle>()!.IsOn);
        Assert.Equal(!soundOff, f.Host.World.Require(Options + "soundRow/soundOptionBtn").GetComponent<Toggle>()!.IsOn);

        f.Host.Advance(2);
        f.Game.surpriseController!.showAds(0);
        f.Host.Step();
        // During the video both channels are muted, whatever the player chose.
        Assert.True((audio.MusicMuted, audio.EffectsMuted) == (true, true));
        // Three seconds beyond the video's length let it end. A time scale of 1 shows the game
        // running again before the mutes are compared, and a channel the player had switched off
        // must still be silent.
        f.Host.Advance(f.Host.World.Services.Ads.ShowSeconds + 3);
        Assert.Equal(1, f.Host.World.Clock.TimeScale);
        Assert.Equal((musicOff, soundOff), (audio.MusicMuted, audio.EffectsMuted));
    }

    [Fact]
    public void Switching_music_back_on_plays_it_and_is_kept()
    {
        using var folder = new TempFolder();
        using (var first = new GameFixture(folder).ThroughFirstRun())
        {
            OpenOptions(first);
            // The switch starts on, so the first click mutes the music and the second brings it
            // back.
            first.Host.Click(Options + "musicRow/musicOptionBtn");
            first.Host.Click(Options + "musicRow/musicOptionBtn");
            Assert.False(first.Host.World.Audio.MusicMuted);
        }
        using var f = new GameFixture(folder).ToMainScene();
        Assert.False(f.Host.World.Audio.MusicMuted);
        Assert.True(f.Host.World.Require(Options + "musicRow/musicOptionBtn").GetComponent<Toggle>()!.IsOn);
    }
}
