/*
 * Turns a level's text into a theme and a checked word list, and divides the level numbers into
 * named packs of ten. LoadLevelFile hands PathOf's path and a parser to Resources.Load; the parser
 * cleans, de-duplicates and checks the words before a LevelData is built. PathOf shares
 * NumLevelsInPack with PackInfo, so changing it moves both the packs and the folders.
 */
namespace Mirvanta.Games.Words;

/// <summary>A level: a theme on the first line of its file, and then its words.</summary>
public sealed record LevelData(int LevelNumber, string Hint, IReadOnlyList<string> Words)
{
    public int MaxWordLength => Words.Max(word => word.Length);

    public int NumLettersInLevel => Words.Sum(word => word.Length);

    /// <summary>
    /// Level 10 gives (10 - 1) / 10 + 1 = 1 and level 11 gives 2, hence the subtraction.
    /// </summary>
    public static string PathOf(int levelNumber, bool isPersian) =>
        $"levels/words/WSData/Packs{(isPersian ? "" : "Ar")}/Pack_{(levelNumber - 1) / PackInfo.NumLevelsInPack + 1}/{levelNumber}.txt";

    public static LevelData? LoadLevelFile(int levelNumber, bool isPersian) => Resources.Load(PathOf(levelNumber, isPersian), text =>
    {
        var (lines, words) = (text.Split('\n', StringSplitOptions.TrimEntries), new List<string>());
        // The combining mark is dropped because char.IsLetter rejects it, and the check below
        // would then refuse the whole level.
        foreach (var word in lines.Skip(1).Where(line => line != "").Select(line => line.Replace(" ", "").Replace("اً", "ا")))
        {
            if (words.Contains(word))
                Log.Warning($"[LevelData] The word \"{word}\" is duplicated in level \"{levelNumber}\", removing one of the duplicates.");
            else
                words.Add(word);
        }

        // OrderBy is stable, so words of equal length stay in file order.
        return words.Count > 0 && words.TrueForAll(word => word.All(char.IsLetter))
            ? new LevelData(levelNumber, lines[0], [.. words.OrderBy(word => word.Length)])
            : throw new FormatException("It is not a list of words.");
    });

    public bool IsWordInLevel(string word) => Words.Contains(word);
}

/// <summary>Ten levels under a name.</summary>
public sealed record PackInfo(Phrase displayName, int FromLevelNumber)
{
    public const int NumLevelsInPack = 10;

    private const string Persian =
        "دانه جوانه برگ غنچه شکوفه باغچه چشمه جویبار دشت بیشه تپه رود دریاچه کوه دریا ابر باران ماه ستاره خورشید";
    private const string English =
        "Seed Sprout Leaf Bud Blossom Garden Spring Brook Meadow Grove Hill River Lake Mountain Sea Cloud Rain Moon Star Sun";

    public static IReadOnlyList<PackInfo> All { get; } =
        [.. Persian.Split(' ').Zip(English.ToUpperInvariant().Split(' '))
            .Select((name, i) => new PackInfo(new Phrase(name.First, name.Second), i * NumLevelsInPack + 1))];

    public int ToLevelNumber => FromLevelNumber + NumLevelsInPack - 1;

    /// <summary>
    /// Level 11 skips the pack that ends at 10 and finds 11-20; beyond the last pack the result is
    /// null.
    /// </summary>
    public static PackInfo? Holding(int levelNumber) => All.FirstOrDefault(pack => pack.ToLevelNumber >= levelNumber);
}
