/*
 * Runs the launcher, and turns a StartupException into one error line and exit code 1.
 */
using Mirvanta.Desktop;

try
{
    return LaunchOptions.Parse(args) is { } options ? Launcher.Run(options) : 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine("mirvanta: " + exception.Message.ReplaceLineEndings(" "));
    return 1;
}
