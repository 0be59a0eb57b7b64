namespace Mirvanta.Games.Hex;

/// <summary>A downloadable level as the service describes it.</summary>
public sealed class ServerLevel(string link, string version, string level, string fileName)
{
    public string Link { get; } = CleanLink(link);

    public string Version { get; } = Unquoted(version);

    public string Level { get; } = Unquoted(level);

    public string FileName => fileName;

    /// <summary>The service leaves quotes and escapes in its addresses.</summary>
    internal static string CleanLink(string address) => Unquoted(address).Replace("\\", "", StringComparison.Ordinal);

    private static string Unquoted(string text) => text.Replace("\"", "", StringComparison.Ordinal);
}
