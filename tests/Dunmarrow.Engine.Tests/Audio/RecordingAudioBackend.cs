/*
 * Stands in for an audio device by turning calls into short text lines that a test can compare as
 * a list, with volumes rounded to two decimals.
 */
using Dunmarrow.Engine.Audio;

namespace Dunmarrow.Engine.Tests.Audio;

/// <summary>Writes every backend call down and throws from the one call a test names.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    public List<string> Calls { get; } = new();

    public string? ThrowOn { get; set; }

    public void PlayEffect(string name, float volume) => Record($"effect {name} {volume:0.##}", nameof(PlayEffect));

    public void PlayMusic(string name, float volume, bool loop) => Record($"music {name} {volume:0.##} {loop}", nameof(PlayMusic));

    public void StopMusic() => Record("stop music", nameof(StopMusic));

    /// <summary>
    /// Passes no text, so that frame updates do not clutter the list, but can still be made to
    /// fail.
    /// </summary>
    public void Update() => Record(null, nameof(Update));

    public void StartLoop(int handle, string name, float volume) => Record($"loop {name}", nameof(StartLoop));

    public void StopLoop(int handle) => Record("stop loop", nameof(StopLoop));

    private void Record(string? call, string method)
    {
        // Checked before the line is added, so a call that throws leaves no trace in Calls.
        if (ThrowOn == method)
        {
            throw new InvalidOperationException("device unplugged");
        }
        if (call != null)
        {
            Calls.Add(call);
        }
    }
}
