using Mirvanta.Games.Words;

namespace Mirvanta.LevelForge.Words;

/// <summary>
/// The levels and word lists are written by hand, so this checks the levels and keeps the block lists' words out of the extra
/// words: slurs, sexual and vulgar words, and given names. Difficulty is a level's number of letters.
/// </summary>
public sealed class WordsForge : Forge
{
    public override string Game => "words";

    public override string Folder => "words";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        foreach (var (isPersian, extra, blocked) in new[] { (true, "extra-words.txt", "blocked-fa.txt"), (false, "extra-words-ar.txt", "blocked-en.txt") })
        {
            var levels = Enumerable.Range(1, PackInfo.All[^1].ToLevelNumber).Select(number => LevelData.LoadLevelFile(number, isPersian)!).ToList();
            foreach (var level in levels)
            {
                if (levels.Count(other => other.Hint == level.Hint) > 1 || level.Words.Any(word => word.Any("يك\u200C".Contains)
                    || level.Words.Any(other => other != word && other.SequenceEqual(word.Reverse()))))
                    throw new InvalidDataException(
                        LevelData.PathOf(level.LevelNumber, isPersian) + " repeats a theme, or has a reversed or misspelt word.");
            }

            var blocks = BlockList(blocked);
            if (levels.SelectMany(level => level.Words).Intersect(blocks).FirstOrDefault() is { } used)
                throw new InvalidDataException($"{blocked} blocks {used}, which a level uses: the level is to change, not the list.");
            var words = File.ReadAllLines(Resources.PathOf($"words/{extra}"));
            var kept = words.Where(word => !blocks.Contains(word)).ToList();

            report("letters, by forties: " + string.Join(
                ' ', levels.Chunk(40).Select(group => group.Average(level => level.Words.Sum(word => word.Length)).Text("F1"))));
            report("not in the dictionary: " + string.Join(' ', levels.SelectMany(level => level.Words).Except(words)));
            report($"{blocks.Count} words blocked, {words.Length - kept.Count} of them taken out of {extra}");
            yield return (extra, string.Concat(kept.Select(word => word + "\n")));
        }
    }

    /// <summary>One word a line, as reviewed; the file sits beside this tool.</summary>
    private static HashSet<string> BlockList(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Words", name);
        var lines = File.ReadAllLines(path);
        return lines.FirstOrDefault(line => line.Length == 0 || line.Any(char.IsWhiteSpace)) is { } wrong
            ? throw new InvalidDataException($"{name} holds \"{wrong}\", but has one word a line.")
            : [.. lines];
    }
}
