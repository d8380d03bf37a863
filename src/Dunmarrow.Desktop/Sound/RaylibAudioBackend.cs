using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Diagnostics;
using Raylib_cs;

namespace Dunmarrow.Desktop.Sound;

/// <summary>
/// Sound through Raylib's device: every effect and the music loop synthesised once, on a worker from
/// start-up on, and handed to the device the first time a sound is wanted (start-up need not wait for it).
/// <see cref="TryCreate"/> hands back the silent backend where there is no device, so a machine
/// without sound runs quietly instead of failing.
/// </summary>
public sealed partial class RaylibAudioBackend : IAudioBackend, IDisposable
{
    public const string MusicName = "music";

    // The game's clip names mapped onto the synthesised effects.
    private static readonly Dictionary<string, string> Aliases = new(StringComparer.Ordinal)
    {
        ["SoundCollectCash"] = "coin",
        ["SoundCollectDiamond"] = "diamond",
        ["SoundMeleeWeapon"] = "hit",
        ["SoundMeleeKnifeWeapon"] = "hit",
        ["SoundNotice"] = "notice",
        ["SoundPurchaseItem"] = "buy",
        ["SoundQuestGet"] = "levelup",
        ["SoundNormalButton"] = "click",
        ["SoundMergItemDrop"] = "merge",
        ["SoundSkillUpdate"] = "levelup",
        ["manVictoryVoice"] = "levelup",
        ["girlVictoryVoice"] = "levelup",
        ["manDeadVoice"] = "death",
        ["girlDeadVoice"] = "death",
        ["manAttackVoice"] = "hit",
        ["girlAttackVoice"] = "hit",

        // The clip names the game's controller plays.
        ["collect_cash"] = "coin",
        ["collect_diamond"] = "diamond",
        ["melee_weapon"] = "hit",
        ["melee_knife"] = "hit",
        ["notice"] = "notice",
        ["purchase_item"] = "buy",
        ["quest_get"] = "levelup",
        ["button"] = "click",
        ["merge_drop"] = "merge",
        ["skill_update"] = "levelup",
        ["man_victory"] = "levelup",
        ["girl_victory"] = "levelup",
        ["man_dead"] = "death",
        ["girl_dead"] = "death",
        ["man_attack"] = "hit",
        ["girl_attack"] = "hit",
    };

    private readonly Dictionary<string, Raylib_cs.Sound> _effects = new(StringComparer.Ordinal);
    private readonly HashSet<string> _unknown = [];
    private readonly Action<LogLevel, string>? _log;
    private Raylib_cs.Sound _music;
    private Task<byte[][]>? _synthesis;
    private bool _musicOn;
    private bool _musicLoop;
    private float _musicVolume = 1f;

    private RaylibAudioBackend(Action<LogLevel, string>? log) => _log = log;

    /// <summary>Master volume of music (0..1), times the volume each request asks for.</summary>
    public float MusicVolume { get; set; } = 0.6f;

    public float EffectVolume { get; set; } = 1f;

    public bool Muted { get; set; }

    public static IAudioBackend TryCreate(Action<LogLevel, string>? log)
    {
        try
        {
            AlsaQuiet.Install();
            // The device's own warning would only repeat the line below.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (!Raylib.IsAudioDeviceReady())
            {
                log?.Invoke(LogLevel.Warning, "No audio device: the game runs silent.");
                return new SilentAudioBackend();
            }
            return new RaylibAudioBackend(log) { _synthesis = Task.Run(Synthesise) };
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            log?.Invoke(LogLevel.Warning, $"Audio unavailable ({e.Message}): the game runs silent.");
            return new SilentAudioBackend();
        }
    }

    public void PlayEffect(string name, float volume)
    {
        if (Muted || !TryEffect(name, out var s))
        {
            return;
        }
        Raylib.SetSoundVolume(s, Math.Clamp(volume * EffectVolume, 0, 1));
        Raylib.PlaySound(s);
    }

    private bool TryEffect(string name, out Raylib_cs.Sound sound)
    {
        Load();
        var key = Aliases.TryGetValue(name, out var a) ? a : name;
        if (_effects.TryGetValue(key, out sound))
        {
            return true;
        }
        if (_unknown.Add(name))
        {
            _log?.Invoke(LogLevel.Warning, $"No sound for '{name}'.");
        }
        return false;
    }

    public void PlayMusic(string name, float volume, bool loop)
    {
        StopMusic();
        _musicOn = true;
        _musicLoop = loop;
        _musicVolume = volume;
        Update();
    }

    public void StopMusic()
    {
        _musicOn = false;
        // Before the sounds are loaded nothing plays, and there is no music to stop.
        if (_synthesis == null)
        {
            Raylib.StopSound(_music);
        }
    }

    public void Update()
    {
        UpdateLoops();
        if (!_musicOn)
        {
            return;
        }
        Load();
        Raylib.SetSoundVolume(_music, Muted ? 0 : Math.Clamp(_musicVolume * MusicVolume, 0, 1));
        if (!Raylib.IsSoundPlaying(_music))
        {
            Raylib.PlaySound(_music);
            // A one-shot track plays once; a loop is restarted each time it ends.
            _musicOn = _musicLoop;
        }
    }

    public void Dispose()
    {
        StopAllLoops();
        foreach (var s in _effects.Values)
        {
            Raylib.UnloadSound(s);
        }
        _effects.Clear();
        if (_synthesis == null)
        {
            Raylib.UnloadSound(_music);
        }
        Raylib.CloseAudioDevice();
    }

    /// <summary>The effects' WAV files in <see cref="Synth.EffectNames"/> order, then the music's.</summary>
    private static byte[][] Synthesise()
    {
        var wavs = new byte[Synth.EffectNames.Length + 1][];
        for (var i = 0; i < Synth.EffectNames.Length; i++)
        {
            wavs[i] = Synth.ToWav(Synth.Effect(Synth.EffectNames[i]));
        }
        wavs[^1] = Synth.ToWav(Synth.MusicLoop());
        return wavs;
    }

    /// <summary>Hands the synthesised sounds to the device, once, waiting for the worker if it is not done.</summary>
    private void Load()
    {
        if (_synthesis == null)
        {
            return;
        }
        var wavs = _synthesis.GetAwaiter().GetResult();
        _synthesis = null;
        for (var i = 0; i < Synth.EffectNames.Length; i++)
        {
            _effects[Synth.EffectNames[i]] = FromWav(wavs[i]);
        }
        _music = FromWav(wavs[^1]);
    }

    private static Raylib_cs.Sound FromWav(byte[] wav)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }
}
