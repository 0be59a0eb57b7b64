/*
 * Turns the command line into a checked set of options. Parse declares the options, has
 * System.CommandLine read them, and fills each gap with a default before it makes the record. A
 * bad value ends in a StartupException, which Program prints as one line. The scene's name passes
 * through unchecked, because Launcher can look it up only after it has installed the games.
 */
using System.CommandLine;

namespace Mirvanta.Desktop;

/// <summary>Why the program cannot start, in one line for the person who started it.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The command line, checked.</summary>
public sealed record LaunchOptions(string DataFolder, string AssetsFolder, string Scene, BuildSettings Settings, Vector2Int? WindowSize)
{
    private const string SettingsFile = "mirvanta.settings.jsonc";
    private const int SmallestSide = 200, LargestSide = 8192;

    /// <summary>Returns null when the help or the version was asked for, and has been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataDir = Text("--data-dir", "DIR", "Where progress is kept. Default: your user data folder.");
        var scene = Text("--scene", "NAME", "Start the hub's services, then open this scene.");
        var assets = Text("--assets", "DIR", "The folder of levels, presets and word lists.");
        var server = Text("--server", "URL", "The product's web server.");
        var size = Text("--size", "WxH", "The window's size, such as 540x960.");
        var settings = Text("--settings", "FILE", $"The build settings. Default: {SettingsFile} beside the program.");
        var command =
            new RootCommand("Mirvanta: ten puzzle games in Persian and English.") { dataDir, scene, assets, server, size, settings };
        var result = command.Parse(args);
        // Errors come before the action, because the library also sets an action for a failed
        // parse: invoking that one would end in a null result and exit code 0. Only the first
        // error is told, to keep to one line.
        if (result.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");
        if (result.Action != null)
        {
            result.Invoke();
            return null;
        }

        // DoNotVerify gives the path even if the folder does not exist yet. Without it the result
        // would be empty, and the default data folder would become relative to the current
        // directory.
        var userData =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var assetsFolder = result.GetValue(assets) ?? Product.DefaultAssetsFolder();
        return new LaunchOptions(
            result.GetValue(dataDir) ?? Path.Combine(userData, Brand.Name),
            Directory.Exists(assetsFolder) ? assetsFolder : throw new StartupException($"There is no assets folder at {assetsFolder}."),
            result.GetValue(scene) ?? HubSetup.MenuScene,
            WithServer(ReadSettings(result.GetValue(settings)), result.GetValue(server)),
            ParseSize(result.GetValue(size)));
    }

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// A missing default file means empty settings, but a missing file that was named with
    /// --settings is an error.
    /// </summary>
    private static BuildSettings ReadSettings(string? given)
    {
        var path = given ?? Path.Combine(AppContext.BaseDirectory, SettingsFile);
        try
        {
            return given == null && !File.Exists(path) ? BuildSettings.Empty : BuildSettings.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or ArgumentException
            || SafeFile.IsDiskTrouble(exception))
        {
            throw new StartupException($"Cannot read the settings file {path}: {exception.Message}");
        }
    }

    /// <summary>
    /// The option wins over the settings file, and the winner is written back so that later readers
    /// find it in one place. An empty address skips the check, so an empty --server overrides an
    /// address in the file.
    /// </summary>
    private static BuildSettings WithServer(BuildSettings settings, string? given)
    {
        var address = given ?? settings.Text(ProductServer.UrlSetting);
        return address == "" || Web.TryAddress(address, out _)
            ? settings.With(ProductServer.UrlSetting, address)
            : throw new StartupException($"The server must be an http or https address, not \"{address}\".");
    }

    /// <summary>
    /// Null means that no size was given, and the window then picks its own. "540x960" splits into
    /// two sides that pass. "540X960" gives one part, "540x960x2" gives three, and in "100x960" the
    /// first side is under 200, so these three are refused.
    /// </summary>
    private static Vector2Int? ParseSize(string? text)
    {
        if (text == null)
            return null;
        return text.Split('x') is [var first, var second] && Side(first, out var width) && Side(second, out var height)
            ? new Vector2Int(width, height)
            : throw new StartupException($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");

        static bool Side(string number, out int side) => Invariant.TryInt(number, out side) && side is >= SmallestSide and <= LargestSide;
    }
}
