using Dunmarrow.Desktop;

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
return new DesktopApp(options).Run();
