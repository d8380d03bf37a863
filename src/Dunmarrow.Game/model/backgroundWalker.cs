namespace Dunmarrow.Game.model;

/// <summary>Where one walker of the battle background stands at start, how large, and which way it sets off.</summary>
public sealed class backgroundWalker
{
    public float x { get; set; }

    /// <summary>Height of its feet above the fighters' ground line.</summary>
    public float y { get; set; }
    public float scale { get; set; } = 1f;
    public bool isMoveLeft { get; set; }
}
