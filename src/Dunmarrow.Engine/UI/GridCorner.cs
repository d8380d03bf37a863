namespace Dunmarrow.Engine.UI;

/// <summary>The corner of a grid its first cell takes.</summary>
public enum GridCorner : byte
{
    /// <summary>The first cell at the top left.</summary>
    UpperLeft,
    /// <summary>The first cell at the top right.</summary>
    UpperRight,
    /// <summary>The first cell at the bottom left.</summary>
    LowerLeft,
    /// <summary>The first cell at the bottom right.</summary>
    LowerRight,
}
