using System.Runtime.CompilerServices;
using Dunmarrow.Desktop.Platform;

namespace Dunmarrow.Desktop.Tests;

/// <summary>
/// The tests open and close many windows on one Xvfb (here and in the programs they start). Xvfb starts over
/// each time its last client leaves and refuses connections meanwhile; a window opening then crashes the
/// test process. Holding the display from the start keeps any window from being the last client.
/// </summary>
internal static class DisplayHeld
{
    [ModuleInitializer]
    internal static void Hold() => _ = DisplayCheck.Problem();
}
