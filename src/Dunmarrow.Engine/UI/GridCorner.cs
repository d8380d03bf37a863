namespace Dunmarrow.Engine.UI;

/// <summary>The corner of a grid its first cell takes.</summary>
public enum GridCorner : byte
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
