/*
 * Tests how an AudioSource component drives the audio device through the world's audio system. The
 * tests place sources on objects, change their state and read the result from a
 * SilentAudioBackend, which keeps the running loops, the current music and the last effect. Loops
 * and music are checked straight after a call, whereas one-shot effects need a host step first.
 */
using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly SilentAudioBackend _backend = new();

    [Fact]
    public void A_looping_source_sounds_while_enabled_and_holds_through_mutes()
    {
        using var host = AudioTestWorld.Create(_backend);
        var hero = new GameObject(host.World, "hero");
        var run = hero.AddComponent(new AudioSource { Clip = "run", Loop = true, PlayOnAwake = true });
        Assert.Equal("run", Assert.Single(_backend.Loops).Value);

        run.Enabled = false;
        Assert.Empty(_backend.Loops);
        Assert.False(run.IsPlaying);

        run.Enabled = true;
        // Muting silences the loop but does not stop the source: IsPlaying stays true and the loop
        // returns on unmute. Disabling, above, ends both.
        run.Mute = true;
        Assert.Empty(_backend.Loops);
        Assert.True(run.IsPlaying);
        run.Mute = false;
        Assert.Single(_backend.Loops);

        host.World.Audio.EffectsMuted = true;
        Assert.Empty(_backend.Loops);
        host.World.Audio.EffectsMuted = false;
        Assert.Single(_backend.Loops);

        host.World.Destroy(hero);
        // The checks wait for a step, so the loop need not end inside Destroy itself. LoopCount
        // shows that the audio system has let go of it as well as the device.
        host.Step();
        Assert.Empty(_backend.Loops);
        Assert.Equal(0, host.World.Audio.LoopCount);
    }

    [Fact]
    public void An_effect_source_plays_its_current_clip_unless_muted()
    {
        using var host = AudioTestWorld.Create(_backend);
        var fx = new GameObject(host.World, "soundEffectController").AddComponent<AudioSource>();

        fx.Clip = "SoundNormalButton";
        fx.Play();
        // Stepping between the two plays sends the first effect out before the mute, so the count
        // of 1 can only be that one.
        host.Step();
        fx.Mute = true;
        fx.Clip = "SoundPurchaseItem";
        fx.Play();
        host.Step();

        Assert.Equal(1, _backend.EffectCount);
        Assert.Equal("SoundNormalButton", _backend.LastEffect);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void A_music_source_stopping_leaves_a_track_another_source_started()
    {
        using var host = AudioTestWorld.Create(_backend);
        var first = new GameObject(host.World, "audioController").AddComponent(new AudioSource { Clip = "theme", Channel = AudioChannel.Music, Loop = true });
        var second = new GameObject(host.World, "bossMusic").AddComponent(new AudioSource { Clip = "boss", Channel = AudioChannel.Music });

        first.Play();
        Assert.Equal("theme", _backend.CurrentMusic);
        second.Play();
        // The music channel holds one track, which by now belongs to the second source. Stopping
        // the first must leave it alone; pausing the second, its owner, does silence it.
        first.Stop();
        Assert.Equal("boss", _backend.CurrentMusic);

        second.Pause();
        Assert.Null(_backend.CurrentMusic);
        Assert.False(second.IsPlaying);
    }

    [Fact]
    public void A_copied_source_starts_its_own_loop()
    {
        using var host = AudioTestWorld.Create(_backend);
        var template = host.World.CreatePrefab("runner");
        template.AddComponent(new AudioSource { Clip = "run", Loop = true, PlayOnAwake = true });

        var a = host.World.Instantiate(template);
        var b = host.World.Instantiate(template);
        // Two copies give two loops, so the template stays silent in spite of PlayOnAwake; had it
        // sounded too, there would be three.
        Assert.Equal(2, _backend.Loops.Count);

        a.SetActive(false);
        Assert.Single(_backend.Loops);
        Assert.True(b.GetComponent<AudioSource>()!.IsPlaying);
    }
}
