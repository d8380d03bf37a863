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
try
{
    Directory.CreateDirectory(options.DataDir);
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"cannot use the data folder '{options.DataDir}': {e.Message}; choose another with --data-dir");
    return 1;
}
return new DesktopApp(options).Run();
