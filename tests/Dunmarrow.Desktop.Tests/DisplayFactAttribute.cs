namespace Dunmarrow.Desktop.Tests;

/// <summary>A test that opens a window: skipped without a display, unless CI is set.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = DisplayRequired.SkipReason!;
}
