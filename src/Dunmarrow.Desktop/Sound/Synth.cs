/*
 * Builds sound as arrays of float samples, nominally from -1 to 1, and turns them into a WAV image
 * at the end. Tone makes every single note; Effect joins such notes by name with Concat, Mix and
 * Delay, while MusicLoop adds them into one buffer sized beforehand. Each call works in arrays of
 * its own, so nothing is carried from one call to the next. Sums are not rescaled on the way: only
 * ToWav limits them.
 */
namespace Dunmarrow.Desktop.Sound;

/// <summary>
/// Makes the game's sounds from oscillators and envelopes: mono 16-bit samples at <see cref="Rate"/>.
/// Deterministic (its noise has a fixed seed), so every run sounds the same.
/// </summary>
public static class Synth
{
    public const int Rate = 22050;

    public enum Wave
    {
        Sine,
        Square,
        Triangle,
        Noise,
    }

    /// <summary>The effects the shell can play by name.</summary>
    public static readonly string[] EffectNames =
        ["click", "pop", "merge", "coin", "diamond", "hit", "crit", "death", "levelup", "buy", "error", "boss_warning", "notice"];

    /// <summary>
    /// The names here must match EffectNames, since a listed name without an arm would throw.
    /// </summary>
    public static float[] Effect(string name) => name switch
    {
        "click" => Tone(0.05f, 900, 700, Wave.Square, 0.25f),
        "pop" => Tone(0.09f, 400, 900, Wave.Sine, 0.6f),
        "merge" => Mix(Tone(0.18f, 500, 1000, Wave.Triangle, 0.5f), Delay(Tone(0.15f, 750, 1500, Wave.Sine, 0.35f), 0.06f)),
        "coin" => Concat(Tone(0.06f, 1320, 1320, Wave.Square, 0.2f), Tone(0.16f, 1760, 1760, Wave.Square, 0.2f)),
        "diamond" => Concat(Tone(0.06f, 1568, 1568, Wave.Sine, 0.4f), Tone(0.2f, 2093, 2093, Wave.Sine, 0.4f)),
        "hit" => Mix(Tone(0.1f, 180, 60, Wave.Noise, 0.5f), Tone(0.1f, 160, 70, Wave.Sine, 0.5f)),
        "crit" => Mix(Tone(0.16f, 300, 50, Wave.Noise, 0.6f), Tone(0.16f, 600, 120, Wave.Square, 0.25f)),
        "death" => Tone(0.45f, 400, 60, Wave.Triangle, 0.5f),
        "levelup" => Concat(Tone(0.08f, 523, 523, Wave.Square, 0.2f), Tone(0.08f, 659, 659, Wave.Square, 0.2f),
            Tone(0.08f, 784, 784, Wave.Square, 0.2f), Tone(0.22f, 1047, 1047, Wave.Square, 0.2f)),
        "buy" => Concat(Tone(0.07f, 880, 880, Wave.Triangle, 0.4f), Tone(0.14f, 1320, 1320, Wave.Triangle, 0.4f)),
        "error" => Concat(Tone(0.1f, 220, 200, Wave.Square, 0.25f), Tone(0.16f, 180, 160, Wave.Square, 0.25f)),
        "boss_warning" => Concat(Tone(0.25f, 330, 300, Wave.Square, 0.25f), Tone(0.25f, 330, 300, Wave.Square, 0.25f),
            Tone(0.4f, 247, 220, Wave.Square, 0.25f)),
        "notice" => Concat(Tone(0.08f, 988, 988, Wave.Sine, 0.4f), Tone(0.12f, 1319, 1319, Wave.Sine, 0.4f)),
        _ => throw new ArgumentException($"No synthesised effect called '{name}'.", nameof(name)),
    };

    /// <summary>An eight-bar loop (about nine seconds): bass, chords and a plucked tune in A minor.</summary>
    public static float[] MusicLoop()
    {
        // 104 beats a minute, so a beat lasts about 0.577 s.
        const float beat = 60f / 104f;
        // Rows are MIDI note numbers, one chord a bar; eight bars go through the four rows twice.
        int[][] chords = [[57, 60, 64], [53, 57, 60], [48, 52, 55], [55, 59, 62]];
        // Two notes a bar, so the sixteen notes last exactly eight bars.
        int[] tune = [69, 72, 76, 74, 72, 69, 67, 69, 65, 69, 72, 71, 69, 67, 64, 67];
        var bars = 8;
        var output = new float[(int)(bars * 4 * beat * Rate)];
        for (var bar = 0; bar < bars; bar++)
        {
            var chord = chords[bar % 4];
            var t0 = bar * 4 * beat;
            // Twelve semitones below the chord's first note is one octave: 57 becomes 45, or 110
            // Hz.
            Add(output, Tone(4 * beat, Hz(chord[0] - 12), Hz(chord[0] - 12), Wave.Triangle, 0.28f, attack: 0.02f), t0);
            foreach (var n in chord)
            {
                Add(output, Tone(4 * beat, Hz(n), Hz(n), Wave.Sine, 0.07f, attack: 0.3f), t0);
            }
            for (var s = 0; s < 2; s++)
            {
                var note = tune[(bar * 2 + s) % tune.Length];
                Add(output, Tone(beat * 1.5f, Hz(note), Hz(note), Wave.Square, 0.06f), t0 + s * 2 * beat);
                // Tune notes start on beats 0 and 2 of the bar; these softer ones fill beats 1 and
                // 3, three semitones above or two below. The last ends at beat 3.9, so no note
                // rings over the loop's seam.
                Add(output, Tone(beat * 0.9f, Hz(note + (s == 0 ? 3 : -2)), Hz(note + (s == 0 ? 3 : -2)), Wave.Triangle, 0.1f), t0 + (s * 2 + 1) * beat);
            }
        }
        return output;
    }

    /// <summary>
    /// Note 69 is 440 Hz and twelve steps double it, so 57 gives 220.
    /// </summary>
    public static float Hz(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>One note sliding from <paramref name="from"/> to <paramref name="to"/> Hz with a short attack and a decay.</summary>
    public static float[] Tone(float seconds, float from, float to, Wave wave, float volume, float attack = 0.005f)
    {
        // At least one sample, so a very short note still gives a non-empty array.
        var n = Math.Max(1, (int)(seconds * Rate));
        var s = new float[n];
        var phase = 0.0;
        // Must not be zero: the shifts and XORs below would then yield zero for ever.
        uint noise = 0x9E3779B9u;
        var held = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            var f = from + (to - from) * t;
            // Summing the step per sample keeps the wave unbroken while the pitch slides.
            phase += f / Rate;
            var p = (float)(phase - Math.Floor(phase));
            float v;
            switch (wave)
            {
                case Wave.Sine:
                    v = MathF.Sin(p * MathF.Tau);
                    break;
                case Wave.Square:
                    v = p < 0.5f ? 1 : -1;
                    break;
                case Wave.Triangle:
                    // Runs from 1 at p = 0 down to -1 at 0.5 and back up.
                    v = 4 * MathF.Abs(p - 0.5f) - 1;
                    break;
                default:
                    // Noise held for one period of the pitch, so the pitch still colours it.
                    if (p < f / Rate)
                    {
                        noise ^= noise << 13;
                        noise ^= noise >> 17;
                        noise ^= noise << 5;
                        held = noise / (float)uint.MaxValue * 2 - 1;
                    }
                    v = held;
                    break;
            }
            var time = i / (float)Rate;
            // A linear rise over the attack times a squared fall: halfway through, a quarter is
            // left. Starting at zero and ending near it keeps joined notes from clicking. The
            // attack must be above zero.
            var env = MathF.Min(1, time / attack) * (1 - t) * (1 - t);
            s[i] = v * env * volume;
        }
        return s;
    }

    public static float[] Concat(params float[][] parts)
    {
        var o = new float[parts.Sum(p => p.Length)];
        var at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(o, at);
            at += p.Length;
        }
        return o;
    }

    public static float[] Mix(float[] a, float[] b)
    {
        var o = new float[Math.Max(a.Length, b.Length)];
        Add(o, a, 0);
        Add(o, b, 0);
        return o;
    }

    public static float[] Delay(float[] a, float seconds)
    {
        // The silence goes in front: 0.06 s adds about 1323 zero samples.
        var o = new float[a.Length + (int)(seconds * Rate)];
        a.CopyTo(o, o.Length - a.Length);
        return o;
    }

    private static void Add(float[] into, float[] what, float atSeconds)
    {
        var start = (int)(atSeconds * Rate);
        // Whatever runs past the end of the target is dropped, so the buffer's length stays fixed.
        for (var i = 0; i < what.Length && start + i < into.Length; i++)
        {
            into[start + i] += what[i];
        }
    }

    /// <summary>A RIFF/WAVE file image of the samples (16-bit mono), clipped to full scale.</summary>
    public static byte[] ToWav(float[] samples)
    {
        var data = samples.Length * 2;
        // The header takes 44 bytes; 100 samples give 200 bytes of data and 244 in all.
        var b = new byte[44 + data];
        // The stream writes straight into b and cannot grow, so the writes below must add up to
        // its exact length.
        using var w = new BinaryWriter(new MemoryStream(b));
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, hence 36 and not 44.
        w.Write(36 + data);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data);
        foreach (var s in samples)
        {
            // Limited while still an int, because a direct cast to short could wrap: 1.2 becomes
            // 39320, then 32767.
            w.Write((short)Math.Clamp((int)(s * 32767f), short.MinValue, short.MaxValue));
        }
        return b;
    }
}
