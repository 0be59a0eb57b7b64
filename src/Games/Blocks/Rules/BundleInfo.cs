/*
 * Lists the kinds of board with their packs, and leads from a pack and a level's index to the
 * parsed level. The list is built once from pack sizes, while completed counts are read from and
 * written to the hub's DataBase on each use. Screens pick a bundle by its place in the list.
 */
namespace Mirvanta.Games.Blocks;

/// <summary>A pack of levels. It opens once its bundle has as many levels completed as come before it.</summary>
public sealed record PackInfo(string packId, Phrase packName, int Difficulty, int unlockLevelsAmount, int LevelCount)
{
    /// <summary>
    /// Indexes start at 0 and file names at 1: index 0 is 1.txt.
    /// </summary>
    public string PathOf(int levelIndex) => $"levels/blocks/{packId}/{levelIndex + 1}.txt";

    public LevelData? Load(int levelIndex) => Resources.Load(PathOf(levelIndex), text => LevelData.ParseLevelFile(text, packId, levelIndex));
}

/// <summary>The five packs of one kind of board.</summary>
public sealed class BundleInfo
{
    private static readonly Phrase[] PackNames =
        [new("تازه‌کار", "BEGINNER"), new("آسان", "EASY"), new("متوسط", "MEDIUM"), new("سخت", "HARD"), new("ناممکن", "IMPOSSIBLE")];

    private BundleInfo(LevelData.LevelType type, Phrase name, Color color, params int[] sizes)
    {
        (Type, bundleName, Color) = (type, name, color);
        // A pack's threshold is the sum of the sizes before it: 50, 50, 50, 75, 75 gives 0, 50,
        // 100, 150 and 225. The id joins the English names in lower case, as in "square_beginner",
        // and is also the folder name in PathOf.
        packInfos = [.. PackNames.Select((pack, i) =>
            new PackInfo($"{name.En}_{pack.En}".ToLowerInvariant(), pack, i + 1, sizes[..i].Sum(), sizes[i]))];
    }

    /// <summary>
    /// The order must follow the values of LevelType, because the main screen turns a bundle's type
    /// into an index here.
    /// </summary>
    public static IReadOnlyList<BundleInfo> All { get; } =
    [
        new(LevelData.LevelType.Square, new("مربع", "SQUARE"), Palette.Violet, 50, 50, 50, 75, 75),
        new(LevelData.LevelType.Triangle, new("مثلث", "TRIANGLE"), Palette.Teal, 50, 50, 50, 50, 50),
        new(LevelData.LevelType.Hexagon, new("شش‌ضلعی", "HEXAGON"), Palette.Pink, 50, 50, 50, 75, 75),
    ];

    public LevelData.LevelType Type { get; }

    public Phrase bundleName { get; }

    public Color Color { get; }

    public IReadOnlyList<PackInfo> packInfos { get; }

    /// <summary>The hub's count of this bundle's completed levels.</summary>
    public int Counter
    {
        get => Type switch
        {
            LevelData.LevelType.Square => DataBase.Instance.LevelsBPSquare,
            LevelData.LevelType.Triangle => DataBase.Instance.LevelsBPTriangle,
            _ => DataBase.Instance.LevelsBPHexagon,
        };
        set => _ = Type switch
        {
            LevelData.LevelType.Square => DataBase.Instance.LevelsBPSquare = value,
            LevelData.LevelType.Triangle => DataBase.Instance.LevelsBPTriangle = value,
            _ => DataBase.Instance.LevelsBPHexagon = value,
        };
    }
}
