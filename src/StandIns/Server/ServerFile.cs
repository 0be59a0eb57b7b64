using System.Text.Json;

namespace Mirvanta.StandIns;

/// <summary>The local server's own file, which outlives a wipe of the profile. It is read anew for each request.</summary>
internal sealed class ServerFile(string folder, Action<string> logError)
{
    public const string Name = "server.json";

    private readonly string _path = Path.Combine(folder, Name);

    public Records Read()
    {
        try
        {
            return File.Exists(_path) ? Json.Parse<Records>(File.ReadAllText(_path)) : new Records();
        }
        catch (JsonException exception)
        {
            logError($"{Name} is damaged and was set aside: {exception.Message}");
            File.Move(_path, _path + ".damaged", overwrite: true);
            return new Records();
        }
    }

    public void Write(Records records) => SafeFile.Write(_path, Json.Write(records));

    /// <summary>Everything that the server remembers.</summary>
    public sealed class Records
    {
        public Dictionary<string, ServerAccount> Accounts { get; init; } = [];

        public HashSet<string> UsedGiftCodes { get; init; } = [];
    }
}
