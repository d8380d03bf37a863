namespace Dunmarrow.Engine.Graphics;

/// <summary>The sorting layers of world sprites, back to front.</summary>
public static class SortingLayers
{
    public const int Background = 0;
    public const int Default = 1;
    public const int Characters = 2;
    public const int Effects = 3;
    public const int Foreground = 4;
}
