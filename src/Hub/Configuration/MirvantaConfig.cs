using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirvanta.Hub;

/// <summary>
/// The configuration document. A member that it lacks keeps its default; an array that it has replaces the whole built-in one.
/// </summary>
public sealed class MirvantaConfig
{
    public Config Config { get; set; } = new();

    public OnlineShopItem[] Shop { get; set; } =
    [
        new("RemoveAds", 0, 0, 0, 14900, 2.99f, true),
        new("Coins1", 1, 0, 415, 8900, 0.99f, false),
        new("Coins2", 1, 10, 1099, 18900, 4.99f, false),
        new("Coins3", 1, 20, 3499, 48900, 9.99f, false),
        new("Coins4", 1, 30, 7999, 97000, 19.99f, true),
        new("Coins5", 1, 40, 17999, 197000, 39.99f, true),
    ];

    public GameTitles[] Games { get; set; } =
    [
        new(1, "BlockPuzzle", "Blocks", "پازل بلوکی"),
        new(4, "OneLine", "One Stroke", "یکسره بکش"),
        new(9, "StackPuzzle", "Fill", "بچین و برو"),
        new(10, "PipesConnect", "Connect", "لوله به لوله"),
        new(7, "Sudoku", "Sudoku", "سودوکو"),
        new(5, "UnblockBall", "Slide", "توپ و سوراخ"),
        new(3, "WordStacks", "Words", "حرف تا حرف"),
        new(8, "ZodoziRorude", "Ropes", "گره باز کن"),
        new(6, "HexLand", "Plumber", "بچرخونش"),
        new(2, "MathCross", "Numbers", "جدول اعداد"),
    ];

    /// <summary>Reads a whole document or throws a <see cref="JsonException"/>; a null anywhere is an error too.</summary>
    public static MirvantaConfig Parse(string json) =>
        JsonSerializer.Deserialize(json, CustomContractResolver.Default.MirvantaConfig) ?? throw new JsonException("The document is null.");

    public string ToJson() => JsonSerializer.Serialize(this, CustomContractResolver.Default.MirvantaConfig);
}

/// <summary>A coin pack of the shop. <paramref name="Price"/> is in Tomans and <paramref name="DPrice"/> in dollars.</summary>
[method: JsonConstructor]
public readonly record struct OnlineShopItem(
    string SKU = "", int Consumable = 0, int OffPercent = 0, int Coins = 0, int Price = 0, float DPrice = 0, bool RemovesAds = false);

/// <summary>A game's names and its place in the catalogue. <paramref name="Title"/> is the game's key.</summary>
[method: JsonConstructor]
public readonly record struct GameTitles(int Order = 0, string Title = "", string NameEn = "", string NameFa = "");

/// <summary>How the document is read and written: members at their type's default are left out when writing.</summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(MirvantaConfig))]
internal sealed partial class CustomContractResolver : JsonSerializerContext;
