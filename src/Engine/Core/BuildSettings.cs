using System.Text.Json;

namespace Mirvanta.Engine;

/// <summary>A build's addresses, store and keys: a flat JSON object, with comments, that lies beside the program.</summary>
public sealed class BuildSettings(IReadOnlyDictionary<string, string> values)
{
    public static BuildSettings Empty { get; } = new(new Dictionary<string, string>());

    /// <summary>Reads a settings file. A value that is not a string is kept as its JSON text.</summary>
    public static BuildSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings must be one JSON object.");
        var parsed = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
            parsed[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
        return new BuildSettings(parsed);
    }

    public string Text(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public bool Flag(string key, bool fallback = false) => bool.TryParse(Text(key), out var flag) ? flag : fallback;

    public BuildSettings With(string key, string value) => new(new Dictionary<string, string>(values) { [key] = value });
}
