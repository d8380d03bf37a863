using Raylib_cs;

namespace Dunmarrow.Desktop.Sound;

/// <summary>
/// Looping effects (a running sound): each handle plays its own alias of the effect, so two loops of the
/// same sound and the one-shot effect never cut each other off; an ended pass is restarted every frame.
/// </summary>
public sealed partial class RaylibAudioBackend
{
    private readonly Dictionary<int, Loop> _loops = new();

    public void StartLoop(int handle, string name, float volume)
    {
        StopLoop(handle);
        if (!TryEffect(name, out var effect))
        {
            return;
        }
        var alias = Raylib.LoadSoundAlias(effect);
        _loops[handle] = new Loop(alias, volume);
        ApplyLoopVolume(_loops[handle]);
        Raylib.PlaySound(alias);
    }

    public void StopLoop(int handle)
    {
        if (!_loops.Remove(handle, out var loop))
        {
            return;
        }
        Raylib.StopSound(loop.Sound);
        Raylib.UnloadSoundAlias(loop.Sound);
    }

    private void UpdateLoops()
    {
        foreach (var loop in _loops.Values)
        {
            ApplyLoopVolume(loop);
            if (!Raylib.IsSoundPlaying(loop.Sound))
            {
                Raylib.PlaySound(loop.Sound);
            }
        }
    }

    private void ApplyLoopVolume(in Loop loop) =>
        Raylib.SetSoundVolume(loop.Sound, Muted ? 0 : Math.Clamp(loop.Volume * EffectVolume, 0, 1));

    private void StopAllLoops()
    {
        foreach (var loop in _loops.Values)
        {
            Raylib.StopSound(loop.Sound);
            Raylib.UnloadSoundAlias(loop.Sound);
        }
        _loops.Clear();
    }

    private readonly record struct Loop(Raylib_cs.Sound Sound, float Volume);
}
