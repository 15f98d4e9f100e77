/*
 * Exits with 0 after help or a normal quit, and with 2 when start-up or the settings fail.
 */
using Plowtown.Desktop.Hosting;
using Plowtown.Desktop.Services.Configuration;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Options.Usage);
    return 0;
}

try
{
    GameHost.Run(Options.Parse(args));
    return 0;
}
catch (Exception failure) when (failure is StartUpException or SettingsException)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
