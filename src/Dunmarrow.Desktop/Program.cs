/*
 * Settles the command line first, so errors and help are answered even without a display. Only
 * after the display check passes does either the gallery or the guarded app run, and its result
 * becomes the exit code.
 */
using Dunmarrow.Desktop;
using Dunmarrow.Desktop.Platform;

var options = DesktopOptions.Parse(args);
if (options.Error != null)
{
    Console.Error.WriteLine("Dunmarrow.Desktop: " + options.Error);
    Console.Error.Write(DesktopOptions.Usage);
    return options.ExitCode;
}
if (options.ShowHelp)
{
    Console.Write(DesktopOptions.Usage);
    return 0;
}
var noDisplay = DisplayCheck.Problem();
if (noDisplay != null)
{
    Console.Error.WriteLine(noDisplay);
    return 1;
}
if (options.GalleryDir != null)
{
    return Dunmarrow.Desktop.Gallery.GalleryRunner.Run(options.GalleryDir, options.Language is { } one ? [one] : DesktopOptions.Languages, Console.Out);
}
return DesktopApp.RunGuarded(options);
