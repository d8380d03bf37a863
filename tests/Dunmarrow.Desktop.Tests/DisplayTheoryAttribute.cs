namespace Dunmarrow.Desktop.Tests;

/// <summary>A table of tests that open a window: skipped without a display, unless CI is set.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = DisplayRequired.SkipReason!;
}
