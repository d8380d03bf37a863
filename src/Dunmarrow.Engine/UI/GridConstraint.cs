namespace Dunmarrow.Engine.UI;

/// <summary>What fixes the shape of a grid.</summary>
public enum GridConstraint : byte
{
    /// <summary>As many columns as fit the box's width.</summary>
    Flexible,

    /// <summary>A fixed number of columns.</summary>
    FixedColumnCount,

    /// <summary>A fixed number of rows.</summary>
    FixedRowCount,
}
