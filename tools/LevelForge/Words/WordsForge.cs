using Mirvanta.Games.Words;

namespace Mirvanta.LevelForge.Words;

/// <summary>The word lists are written by hand, so this only checks them. Difficulty is a level's number of letters.</summary>
public sealed class WordsForge : Forge
{
    public override string Game => "words";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        foreach (var (isPersian, dictionary) in new[] { (true, "extra-words"), (false, "extra-words-ar") })
        {
            var levels = Enumerable.Range(1, PackInfo.All[^1].ToLevelNumber).Select(number => LevelData.LoadLevelFile(number, isPersian)!).ToList();
            foreach (var level in levels)
            {
                if (levels.Count(other => other.Hint == level.Hint) > 1 || level.Words.Any(word => word.Any("يك\u200C".Contains)
                    || level.Words.Any(other => other != word && other.SequenceEqual(word.Reverse()))))
                    throw new InvalidDataException(
                        LevelData.PathOf(level.LevelNumber, isPersian) + " repeats a theme, or has a reversed or misspelt word.");
            }

            report("letters, by forties: " + string.Join(
                ' ', levels.Chunk(40).Select(group => group.Average(level => level.Words.Sum(word => word.Length)).Text("F1"))));
            report("not in the dictionary: " + string.Join(
                ' ', levels.SelectMany(level => level.Words).Except(File.ReadLines(Resources.PathOf($"words/{dictionary}.txt")))));
        }

        return [];
    }
}
