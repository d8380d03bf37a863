namespace Dunmarrow.Engine.Graphics;

/// <summary>The sorting layers of world sprites, back to front.</summary>
public static class SortingLayers
{
    /// <summary>Scenery behind everything.</summary>
    public const int Background = 0;
    /// <summary>Ordinary objects.</summary>
    public const int Default = 1;
    /// <summary>Heroes, monsters and pets.</summary>
    public const int Characters = 2;
    /// <summary>Hits, coins and floating texts.</summary>
    public const int Effects = 3;
    /// <summary>In front of everything in the world.</summary>
    public const int Foreground = 4;
}
