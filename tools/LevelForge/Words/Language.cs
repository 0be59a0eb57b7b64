namespace Mirvanta.LevelForge.Words;

/// <summary>One language's word files, and the regular endings by which a blocked stem blocks its inflections.</summary>
public sealed record Language(bool IsPersian, string Code, string Extra, string[] OutsideLists)
{
    public static readonly Language Persian = new(true, "fa", "extra-words.txt", ["naughty-words-fa.json"]);

    public static readonly Language English = new(false, "en", "extra-words-ar.txt", ["naughty-words-en.json", "profanity-en.json"]);

    /// <summary>Plurals, the ezafe and indefinite ی, and comparatives; a verb's forms are listed one by one instead.</summary>
    private static readonly string[] PersianEndings = ["ها", "های", "ان", "ی", "ای", "تر", "ترین"];

    private static readonly string[] EnglishEndings = ["s", "es", "ed", "d", "ing", "er", "ers", "est", "ly", "ness"];

    /// <summary>Endings before which a final y turns to i.</summary>
    private static readonly string[] EnglishEndingsAfterY = ["ies", "ied", "ier", "iest", "ily", "iness"];

    /// <summary>Endings before which a final consonant may double (shag, shagged) or a final e drop (rape, raping).</summary>
    private static readonly string[] EnglishVerbEndings = ["ed", "ing", "er", "ers", "est"];

    /// <summary>
    /// The stems that taking one regular ending off the word could leave. Some are not words; they only matter when a
    /// block list holds them. A stem keeps at least three letters in English and two in Persian.
    /// </summary>
    public IEnumerable<string> StemsOf(string word)
    {
        if (IsPersian)
        {
            foreach (var ending in PersianEndings.Where(ending => word.EndsWith(ending, StringComparison.Ordinal) && word.Length - ending.Length >= 2))
                yield return word[..^ending.Length];
            yield break;
        }

        foreach (var ending in EnglishEndings.Where(ending => word.EndsWith(ending, StringComparison.Ordinal) && word.Length - ending.Length >= 3))
        {
            var stem = word[..^ending.Length];
            yield return stem;
            if (!EnglishVerbEndings.Contains(ending))
                continue;
            yield return stem + "e";
            if (stem[^1] == stem[^2] && !"aeiou".Contains(stem[^1]))
                yield return stem[..^1];
        }

        foreach (var ending in EnglishEndingsAfterY.Where(ending => word.EndsWith(ending, StringComparison.Ordinal)))
            yield return word[..^ending.Length] + "y";
    }
}
