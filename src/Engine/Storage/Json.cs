using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirvanta.Engine;

/// <summary>
/// Our own JSON formats: a record's field names, a vector as an array, a colour as "#RRGGBBAA", an enumeration as its number.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new Via<Vector2Int, int[]>(v => [v.X, v.Y], a => a is [var x, var y] ? new(x, y) : throw NotAVector()),
            new Via<Vector3Int, int[]>(v => [v.X, v.Y, v.Z], a => a is [var x, var y, var z] ? new(x, y, z) : throw NotAVector()),
            new Via<Vector2, float[]>(v => [v.X, v.Y], a => a is [var x, var y] ? new(x, y) : throw NotAVector()),
            new Via<Vector3, float[]>(v => [v.X, v.Y, v.Z], a => a is [var x, var y, var z] ? new(x, y, z) : throw NotAVector()),
            new Via<Color, string>(color => color.ToString(), Color.Parse),
        },
    };

    /// <summary>Parses a whole document; "null" is an error like any other.</summary>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The document is null.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>A list with one item a line, so that a change to one level is a change to one line.</summary>
    public static string WriteLines<T>(IEnumerable<T> items) => "[\n" + string.Join(",\n", items.Select(Write)) + "\n]\n";

    /// <summary>
    /// Reads a document by hand with the element readers below. Unlike <see cref="Parse"/> it needs no warming up, which takes
    /// longer than a whole scene load may, so level files are read this way.
    /// </summary>
    public static T Read<T>(string json, Func<JsonElement, T> read)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        return read(document.RootElement);
    }

    public static T[] GetArray<T>(this JsonElement list, Func<JsonElement, T> read)
    {
        var (items, next) = (new T[list.GetArrayLength()], 0);
        foreach (var item in list.EnumerateArray())
            items[next++] = read(item);
        return items;
    }

    /// <summary>A member that may be absent.</summary>
    public static JsonElement? Optional(this JsonElement record, string name) =>
        record.TryGetProperty(name, out var member) ? member : null;

    public static string GetText(this JsonElement value) => value.GetString() ?? throw new JsonException("A text is null.");

    public static Color GetColor(this JsonElement value) => Color.Parse(value.GetText());

    public static Vector2Int GetVector2Int(this JsonElement value) => new(Parts(value, 2)[0].GetInt32(), value[1].GetInt32());

    public static Vector3Int GetVector3Int(this JsonElement value) =>
        new(Parts(value, 3)[0].GetInt32(), value[1].GetInt32(), value[2].GetInt32());

    public static Vector2 GetVector2(this JsonElement value) => new(Parts(value, 2)[0].GetSingle(), value[1].GetSingle());

    public static Vector3 GetVector3(this JsonElement value) =>
        new(Parts(value, 3)[0].GetSingle(), value[1].GetSingle(), value[2].GetSingle());

    private static JsonElement Parts(JsonElement vector, int count) => vector.GetArrayLength() == count ? vector : throw NotAVector();

    private static JsonException NotAVector() => new("A vector has the wrong number of parts.");

    /// <summary>Stores a type in the form of a simpler one.</summary>
    private sealed class Via<T, TStored>(Func<T, TStored> store, Func<TStored, T> restore) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            restore(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? throw new JsonException("A value is null."));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, store(value), options);
    }
}
