/*
 * Reads level files directly through LevelData and checks the words that come out, and asks the
 * game manager which levels are locked. The rewritten file is changed while the game is closed and
 * lies in a pack that the test lists as its own.
 */
using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

/// <summary>Which level file each language reads, in what order its words are listed, and which levels are open.</summary>
public sealed class LevelFileTests
{
    [Theory, InlineData(true, "میوه‌ها", 'ا', 'ی'), InlineData(false, "Farm", 'a', 'z')]
    public void EachLanguageReadsItsOwnLevelsWithTheShortestWordsFirst(bool isPersian, string hint, char lowest, char highest)
    {
        using var player = Player.Showing(() => new Node());
        var levels = Enumerable.Range(1, 30).Select(number => LevelData.LoadLevelFile(number, isPersian)!).ToList();
        Assert.Equal(hint, levels[0].Hint);
        Assert.All(levels[0].Words, word => Assert.All(word, letter => Assert.InRange(letter, lowest, highest)));
        Assert.All(levels, level => Assert.Equal(level.Words.OrderBy(word => word.Length), level.Words));
        // Guards the check above, which would hold trivially if each level had words of one
        // length.
        Assert.Contains(levels, level => level.Words[0].Length < level.Words[^1].Length);
    }

    [Fact]
    public void AWordIsKeptWithoutItsSpacesOrTanwinAndOnlyOnce()
    {
        using var player = Player.Start(Having(0) with { OwnAssets = ["levels/words/WSData/PacksAr/Pack_1"] });
        var file = Resources.PathOf(LevelData.PathOf(1, isPersian: false));
        player.Restart(whileClosed: () => File.WriteAllText(file, "Theme\nice cream\nحتماً\nicecream\nحتما\nsun\n"));
        // Without spaces and tanwin the five lines make three words, here of 3, 4 and 8 letters.
        // The two repeats are dropped, each with a log entry.
        Assert.Equal(["sun", "حتما", "icecream"], LevelData.LoadLevelFile(1, isPersian: false)!.Words);
        Assert.Equal(2, player.Log.Count(entry => entry.Message.Contains("is duplicated", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With five levels won, 4 and 5 can be replayed, 6 is next and 7 is locked.
    /// </summary>
    [Theory, InlineData(4, true), InlineData(5, true), InlineData(6, true), InlineData(7, false)]
    public void OnlyTheLevelAfterTheLastWonOneIsOpenBeyondThem(int level, bool open)
    {
        using var player = Player.Start(Having(5));
        Assert.Equal(!open, GameManager.Instance.IsLevelLocked(level));
    }
}
