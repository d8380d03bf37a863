namespace Dunmarrow.Engine.Audio;

/// <summary>Where an <see cref="AudioSource"/> sends its clip.</summary>
public enum AudioChannel : byte
{
    /// <summary>A short effect (or, with looping on, a running sound).</summary>
    Effect,

    /// <summary>The world's one music track.</summary>
    Music,
}
