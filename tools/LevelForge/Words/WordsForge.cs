using System.Text.Json;
using Mirvanta.Games.Words;

namespace Mirvanta.LevelForge.Words;

/// <summary>
/// The levels and word lists are written by hand, so this checks the levels and keeps the block lists' words out of the extra
/// words: slurs, sexual and vulgar words, and given names. A blocked word is a stem, which blocks its regular inflections too;
/// an inflection with an ordinary sense of its own goes on the allow list. Every extra word that a licensed outside list of
/// obscenities names must have been read and either blocked or allowed. Difficulty is a level's number of letters.
/// </summary>
public sealed class WordsForge : Forge
{
    public override string Game => "words";

    public override string Folder => "words";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        foreach (var language in new[] { Language.Persian, Language.English })
        {
            var levels = Enumerable.Range(1, PackInfo.All[^1].ToLevelNumber)
                .Select(number => LevelData.LoadLevelFile(number, language.IsPersian)!).ToList();
            foreach (var level in levels)
            {
                if (levels.Count(other => other.Hint == level.Hint) > 1 || level.Words.Any(word => word.Any("يك\u200C".Contains)
                    || level.Words.Any(other => other != word && other.SequenceEqual(word.Reverse()))))
                    throw new InvalidDataException(
                        LevelData.PathOf(level.LevelNumber, language.IsPersian) + " repeats a theme, or has a reversed or misspelt word.");
            }

            var (blocks, allowed) = (WordList($"blocked-{language.Code}.txt"), WordList($"allowed-{language.Code}.txt"));
            if (blocks.Intersect(allowed).FirstOrDefault() is { } both)
                throw new InvalidDataException($"{both} is both blocked and allowed.");
            bool IsBlocked(string word) => !allowed.Contains(word) && (blocks.Contains(word) || language.StemsOf(word).Any(blocks.Contains));
            if (levels.SelectMany(level => level.Words).FirstOrDefault(IsBlocked) is { } used)
                throw new InvalidDataException($"blocked-{language.Code}.txt blocks {used}, which a level uses: the level is to change, not the list.");

            var words = File.ReadAllLines(Resources.PathOf($"words/{language.Extra}"));
            var kept = words.Where(word => !IsBlocked(word)).ToList();
            var outside = language.OutsideLists.SelectMany(OutsideList).ToHashSet();
            var named = kept.Where(outside.Contains).ToList();
            if (named.FirstOrDefault(word => !allowed.Contains(word)) is { } unread)
                throw new InvalidDataException(
                    $"{unread} is on an outside list of obscenities: read it, and block it or allow it in allowed-{language.Code}.txt.");
            // An allowed word answers a hit, so the list says what was decided and nothing more.
            if (allowed.FirstOrDefault(word => !outside.Contains(word) && !language.StemsOf(word).Any(blocks.Contains)) is { } idle)
                throw new InvalidDataException($"allowed-{language.Code}.txt allows {idle}, which no list blocks or names.");

            report("letters, by forties: " + string.Join(
                ' ', levels.Chunk(40).Select(group => group.Average(level => level.Words.Sum(word => word.Length)).Text("F1"))));
            report("not in the dictionary: " + string.Join(' ', levels.SelectMany(level => level.Words).Except(words)));
            report($"{blocks.Count} words blocked with their inflections; {language.Extra} lost {words.Length - kept.Count} of its "
                + $"{words.Length} words to them; {named.Count} of the rest are on an outside list and allowed as read");
            yield return (language.Extra, string.Concat(kept.Select(word => word + "\n")));
        }
    }

    /// <summary>One word a line, as reviewed; the file sits beside this tool.</summary>
    private static HashSet<string> WordList(string name)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Words", name));
        return lines.FirstOrDefault(line => line.Length == 0 || line.Any(char.IsWhiteSpace)) is { } wrong
            ? throw new InvalidDataException($"{name} holds \"{wrong}\", but has one word a line.")
            : [.. lines];
    }

    /// <summary>An outside list as its package gives it: a JSON array of words and phrases.</summary>
    private static string[] OutsideList(string name) =>
        JsonSerializer.Deserialize<string[]>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Words", "Outside", name)))
        ?? throw new InvalidDataException($"{name} is not a list of words.");
}
