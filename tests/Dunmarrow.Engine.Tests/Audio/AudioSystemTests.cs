/*
 * Tests the world's audio system, which stands between game code and the device. Effects are
 * collected during a frame and sent at its end, while music goes to the device at once. Mutes, the
 * master volume and a failing device are handled on the way, so the tests compare what was asked
 * for with what the backend received.
 */
using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Tests.Audio;

public class AudioSystemTests
{
    [Fact]
    public void Effects_asked_for_in_one_frame_sound_once_each_at_its_end()
    {
        var backend = new SilentAudioBackend();
        using var host = AudioTestWorld.Create(backend);
        var audio = host.World.Audio;

        audio.PlayEffect("SoundCollectCash");
        audio.PlayEffect("SoundCollectCash");
        audio.PlayEffect("SoundNotice");
        audio.PlayEffect("SoundCollectCash");
        Assert.Equal(0, backend.EffectCount);

        host.Step();
        Assert.Equal(2, backend.EffectCount);

        // Merging applies within one frame only, so the same name sounds again in the next. The
        // second step adds nothing, which shows that the queue was emptied.
        audio.PlayEffect("SoundCollectCash");
        host.Step();
        host.Step();
        Assert.Equal(3, backend.EffectCount);
        Assert.Equal("SoundCollectCash", backend.LastEffect);
    }

    [Fact]
    public void A_repeated_effect_keeps_its_loudest_request_and_every_volume_takes_the_master_volume()
    {
        var backend = new RecordingAudioBackend();
        using var host = AudioTestWorld.Create(backend);
        var audio = host.World.Audio;
        audio.Volume = 0.5f;

        // The loudest request is in the middle, so keeping the first or the last one would fail.
        // The results are 1 × 0.5 = 0.5 for the effect and 0.8 × 0.5 = 0.4 for the music.
        audio.PlayEffect("hit", 0.4f);
        audio.PlayEffect("hit", 1f);
        audio.PlayEffect("hit", 0.2f);
        audio.PlayMusic("theme", loop: true, volume: 0.8f);
        host.Step();

        Assert.Equal(["music theme 0.4 True", "effect hit 0.5"], backend.Calls);
    }

    [Fact]
    public void Muted_effects_never_reach_the_device_and_are_not_replayed_on_unmute()
    {
        var backend = new SilentAudioBackend();
        using var host = AudioTestWorld.Create(backend);
        var audio = host.World.Audio;

        audio.PlayEffect("beforeMute");
        // The effect asked for earlier in this frame has not been sent yet, so the mute drops it
        // along with the later one.
        audio.EffectsMuted = true;
        audio.PlayEffect("whileMuted");
        host.Step();
        Assert.Equal(0, backend.EffectCount);

        audio.EffectsMuted = false;
        host.Step();
        Assert.Equal(0, backend.EffectCount);

        audio.PlayEffect("afterMute");
        host.Step();
        Assert.Equal(1, backend.EffectCount);
        Assert.Equal("afterMute", backend.LastEffect);
    }

    [Fact]
    public void Muting_music_stops_the_track_and_unmuting_starts_the_remembered_one()
    {
        var backend = new SilentAudioBackend();
        using var host = AudioTestWorld.Create(backend);
        var audio = host.World.Audio;

        audio.PlayMusic("theme");
        // Asking for the track that is already playing must not start it again.
        audio.PlayMusic("theme");
        Assert.Equal(1, backend.MusicStarts);

        audio.MusicMuted = true;
        Assert.Null(backend.CurrentMusic);
        Assert.False(audio.IsMusicPlaying);

        // A track chosen while muted is the one heard on unmute.
        audio.PlayMusic("battle", loop: false);
        Assert.Null(backend.CurrentMusic);
        audio.MusicMuted = false;
        Assert.Equal("battle", backend.CurrentMusic);
        Assert.False(backend.MusicLoops);

        // Stopping also forgets the track, so the mute and unmute that follow have nothing to
        // start and the count stays at 2.
        audio.StopMusic();
        audio.MusicMuted = true;
        audio.MusicMuted = false;
        Assert.Null(backend.CurrentMusic);
        Assert.Equal(2, backend.MusicStarts);
    }

    /// <summary>
    /// Each row names the one backend call that throws; the loop below makes all four calls in
    /// order to reach it.
    /// </summary>
    [Theory]
    [InlineData(nameof(IAudioBackend.PlayEffect))]
    [InlineData(nameof(IAudioBackend.PlayMusic))]
    [InlineData(nameof(IAudioBackend.Update))]
    [InlineData(nameof(IAudioBackend.StartLoop))]
    public void A_failing_device_is_logged_once_and_the_world_goes_on_silent(string failingCall)
    {
        var backend = new RecordingAudioBackend { ThrowOn = failingCall };
        using var host = AudioTestWorld.Create(backend);
        var audio = host.World.Audio;
        var source = new Dunmarrow.Engine.Scenes.GameObject(host.World, "runner").AddComponent<AudioSource>();
        source.Clip = "run";
        source.Loop = true;

        for (var frame = 0; frame < 3; frame++)
        {
            audio.PlayEffect("hit");
            // The track changes each frame because a repeated one would not reach the device
            // again.
            audio.PlayMusic(frame % 2 == 0 ? "a" : "b");
            source.Play();
            host.Step();
        }

        Assert.True(audio.HasFailed);
        // After the first failure the system swaps in a silent backend. The remaining frames then
        // run without errors, which is why three frames leave a single log entry.
        Assert.IsType<SilentAudioBackend>(audio.Backend);
        Assert.Single(host.World.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("device unplugged"));
    }
}
