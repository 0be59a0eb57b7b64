using Mirvanta.Kits.Screens;
using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

public sealed class PlayTests
{
    [Fact]
    public void EveryBoardHoldsExactlyItsLettersAndCanBeClearedWithoutAShuffle()
    {
        using var player = Player.Showing(() => new Node());
        foreach (var (level, seed) in Enumerable.Range(0, 1200).Select(i => (LevelData.LoadLevelFile(i % 200 + 1, i / 200 % 2 == 0)!, i)))
        {
            var board =
                new BoardCreator(level.Words, seed).Create(Math.Max(level.Words.Count, level.MaxWordLength + 2), level.MaxWordLength)!;
            Assert.True(board.HoldsExactly(level.Words) && Clears(board, [.. level.Words]), $"Level {level.LevelNumber}, seed {seed}");
        }

        static bool Clears(BoardData board, List<string> words) => words.Count == 0
            || words.AsEnumerable().Reverse()
            .Any(word => LinesOf(board, word).Any(cells => Clears(board.Without(cells), words.FindAll(other => other != word))));

        static IEnumerable<Vector2Int[]> LinesOf(BoardData board, string word) => new Vector2Int(board.cols, board.rows).Cells()
            .SelectMany(start => Vector2Int.Steps.Select(step => word.Select((_, i) => start + step * i).ToArray()))
            .Where(cells => cells.Select(cell => board[cell]).SequenceEqual(word));
    }

    [Theory, InlineData("en", 180, 4), InlineData("fa", 90, 1)]
    public void AHalfPlayedLevelComesBackWithItsHintsAndSpentHintsCostNothing(string language, int completed, int theme)
    {
        using var player = Player.Start(Having(completed, coins: 5000) with { Language = language });
        ThemeManager.Instance.SetActiveTheme(ThemeManager.Themes[theme]);
        player.Tap("Play");
        player.Solve(words: 2);
        foreach (var hint in new[] { GameManager.Shuffle, GameManager.Tile, GameManager.Letter })
        {
            player.AwaitBoard();
            player.Tap(hint);
        }

        player.Picture("words-play", 9);
        var before = Game.activeLevelSaveData;
        player.Restart();
        player.Tap("Play");
        player.AwaitBoard();
        Assert.Equal(before.boardData!.Columns, Game.activeLevelSaveData.boardData!.Columns);
        Assert.Single(player.All<GridLetterTile>(), tile => tile.isHintDisplayed);
        var letters = Game.selectableWords.Sum(found => found.word.Length);
        for (var tap = 0; tap < letters + 3; tap++)
            player.Tap(GameManager.Letter);
        Assert.Equal(5000 - 30 * (letters - 2), player.Coins);
    }

    [Fact]
    public void ALateBoardIsDroppedAndExtraWordsPayOnce()
    {
        using var player = Player.Start(Having(20));
        GameManager.Instance.StartLevel(19);
        var words = GameManager.Instance.LoadLevel(21)!.Words;
        GameManager.Instance.GetLevelSaveData(21).boardData = new BoardData(9, [.. words]);
        GameManager.Instance.StartLevel(21);
        player.Await(() => !player.All<WorkerBehaviour>().Any());
        Assert.Equal(words, Game.activeLevelSaveData.boardData!.Columns);

        Game.SetupGame(
            new LevelData(21, "", ["stonesx", "planetsx"]), new LevelSaveData { boardData = new BoardData(8, ["stonesx", "planetsx"]) });
        player.AwaitBoard();
        foreach (var (column, length) in new[] { (0, 5), (0, 5), (0, 5), (0, 6), (1, 5), (1, 2), (1, 6) })
            player.Swipe([new(column, 0), new(column, length - 1)]);
        player.Wait(3);
        Assert.Equal((55, 0.1f), (player.Coins, GameManager.Instance.ExtraWordsShare));
    }

    [Theory, InlineData("20261231", true), InlineData("YYYY1231", true), InlineData("YYYY0101", false)]
    public void TheDailyGiftGoesOnPastNewYear(string stamp, bool isDue)
    {
        using var player = Player.Start(Having(0));
        var file = DataFiles.PathOf(SaveManagerWS.FileName);
        player.Clock.Now = new DateTimeOffset(2027, 1, 1, 9, 0, 0, TimeSpan.Zero);
        player.Restart(whileClosed: () =>
            File.WriteAllText(file, File.ReadAllText(file).Replace("20260310", stamp, StringComparison.Ordinal)));
        player.Wait(1);
        Assert.Equal(isDue, player.Sees("Pick a box"));
        if (!isDue)
            return;
        player.Picture("words-gift");
        player.Tap("Box 2");
        player.Tap("Watch");
        player.Wait(8);
        Assert.Empty(player.All<BusyPopup>());
        player.Restart();
        Assert.False(DailyGiftManager.Instance.CheckTimestamp());
    }

    [Fact]
    public void EveryThemeLeavesOnlyItsOwnDecorations()
    {
        using var player = Player.Start(Having(200));
        foreach (var theme in ThemeManager.Themes.Reverse())
        {
            ThemeManager.Instance.SetActiveTheme(theme);
            player.Picture("words-theme-" + theme.Title.En.ToLowerInvariant(), 12);
            Assert.Equal(theme.UnlockLevel > 0, player.All<Decoration>().Any());
        }
    }
}
