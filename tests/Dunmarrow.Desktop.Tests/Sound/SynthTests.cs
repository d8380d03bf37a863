/*
 * Checks the length and peak of the synthesised effects and music, and the byte layout of the WAV
 * image.
 */
using Dunmarrow.Desktop.Sound;

namespace Dunmarrow.Desktop.Tests.Sound;

public class SynthTests
{
    public static TheoryData<string> Effects() => new(Synth.EffectNames);

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_is_short_audible_and_never_clips(string name)
    {
        var s = Synth.Effect(name);
        var peak = s.Max(MathF.Abs);

        Assert.InRange(s.Length / (float)Synth.Rate, 0.03f, 1.5f);
        Assert.InRange(peak, 0.05f, 1f);
    }

    [Fact]
    public void The_music_loops_for_seconds_and_the_wav_image_is_well_formed()
    {
        var music = Synth.MusicLoop();
        Assert.InRange(music.Length / (float)Synth.Rate, 5f, 30f);
        Assert.True(music.Max(MathF.Abs) <= 1f);

        var wav = Synth.ToWav([0f, 1f, -1f]);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // A 44-byte header, then three samples of two bytes each.
        Assert.Equal(44 + 6, wav.Length);
        // Byte 46 is where the second sample starts, 44 + 2, and full scale 1 must become the
        // largest 16-bit value.
        Assert.Equal(32767, BitConverter.ToInt16(wav, 46));
        Assert.Throws<ArgumentException>(() => Synth.Effect("kazoo"));
    }
}
