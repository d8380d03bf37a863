/*
 * Keeps the wanted looping effects in a list of their own, so the effects mute can silence them
 * and bring them back. StartLoop and StopLoop change the list in any case but reach the device,
 * through Guard, only while effects are unmuted. The EffectsMuted setter calls SetLoopsSounding to
 * replay the list to the device.
 */
namespace Dunmarrow.Engine.Audio;

public sealed partial class AudioSystem
{
    private readonly List<LoopEntry> _loops = new();
    private int _nextHandle;

    /// <summary>Looping effects asked for (sounding or held by the effects mute).</summary>
    public int LoopCount => _loops.Count;

    internal int NewLoopHandle() => ++_nextHandle;

    /// <summary>Starts (or restarts) the looping effect under <paramref name="handle"/>.</summary>
    internal void StartLoop(int handle, string name, float volume)
    {
        // Dropping an older entry first keeps one entry per handle, which lets StopLoop return at
        // its first match.
        StopLoop(handle);
        _loops.Add(new LoopEntry(handle, name, volume));
        if (!_effectsMuted)
        {
            Guard(BackendCall.StartLoop, name, volume * _volume, false, handle);
        }
    }

    internal void StopLoop(int handle)
    {
        for (var i = 0; i < _loops.Count; i++)
        {
            if (_loops[i].Handle != handle)
            {
                continue;
            }
            _loops.RemoveAt(i);
            if (!_effectsMuted)
            {
                Guard(BackendCall.StopLoop, null, 0f, false, handle);
            }
            return;
        }
    }

    private void SetLoopsSounding(bool sounding)
    {
        for (var i = 0; i < _loops.Count; i++)
        {
            var l = _loops[i];
            if (sounding)
            {
                // Entries hold the volume before the master, so a restarted loop takes the master
                // volume of this moment.
                Guard(BackendCall.StartLoop, l.Name, l.Volume * _volume, false, l.Handle);
            }
            else
            {
                Guard(BackendCall.StopLoop, null, 0f, false, l.Handle);
            }
        }
    }

    private readonly record struct LoopEntry(int Handle, string Name, float Volume);
}
