using Mirvanta.Kits.Screens;

namespace Mirvanta.Games.Words.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class WordsPlayer
{
    public static Setup InMenu => new(new WordsModule());

    public static GameController Game => GameController.Instance;

    public static int Counter => DataBase.Instance.LevelsWordStacks;

    /// <summary>On the start page, with some levels done.</summary>
    public static Setup Having(int completed, int coins = 50) =>
        InMenu with
        {
            Scene = WordsModule.Scene,
            Given = () =>
            (DataBase.Instance.LevelsWordStacks, DataBase.Instance.Coins) = (completed, coins)
        };

    /// <summary>On a level of these words, with this stack already made.</summary>
    public static Player OnBoard(string[] columns, string[] words, string language = "en", int rows = 4)
    {
        var player = Player.Start(Having(20) with { Language = language });
        GameManager.Instance.StartLevel(21);
        player.Await(() => !player.All<WorkerBehaviour>().Any());
        Game.SetupGame(new LevelData(21, "", words), new LevelSaveData { boardData = new BoardData(rows, columns) });
        player.AwaitBoard();
        return player;
    }

    /// <summary>Waits in real time, for what another thread is doing.</summary>
    public static void Await(this Player player, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        player.Frames(4);
        return condition();
    }, TimeSpan.FromSeconds(20)));

    public static void AwaitBoard(this Player player)
    {
        player.Await(() => Game.IsReady);
        if (player.All<Tutorials>().Any(lesson => lesson.IsOpen))
            player.Tap("Next");
        player.Reach(Game.Grid);
    }

    /// <summary>
    /// What is drawn is the board: square tiles side by side, standing on the bottom of the stack's area and centred across it, each
    /// with the letter of its cell, and no other tile.
    /// </summary>
    public static void AssertShowsBoard(this Player player)
    {
        player.Wait(1);
        var (board, area) = (Game.activeLevelSaveData.boardData!, Game.Grid.WorldBounds);
        var tiles = player.All<GridLetterTile>().Where(tile => tile.Parent == Game.Grid)
            .Select(tile => (tile.Letter, tile.WorldBounds)).ToList();
        var side = tiles[0].WorldBounds.Width;
        var left = area.X + area.Width / 2 - side * board.cols / 2;
        Assert.True(side * board.cols <= area.Width + 0.1f && side * board.rows <= area.Height + 0.1f);
        Assert.All(tiles, tile => Assert.True(MathF.Abs(tile.WorldBounds.Width - side) + MathF.Abs(tile.WorldBounds.Height - side) < 0.1f));
        var cells = tiles
            .Select(tile => (Col: (tile.WorldBounds.X - left) / side, Row: (area.Bottom - tile.WorldBounds.Bottom) / side, tile.Letter))
            .ToList();
        Assert.All(cells, cell => Assert.True(MathF.Abs(cell.Col - MathF.Round(cell.Col)) < 0.01f
            && MathF.Abs(cell.Row - MathF.Round(cell.Row)) < 0.01f, $"A tile {cell.Letter} lies off the cells at {cell.Col}, {cell.Row}."));
        var drawn = cells.Select(cell => (X: (int)MathF.Round(cell.Col), Y: (int)MathF.Round(cell.Row), cell.Letter)).Order();
        var letters = board.Columns.SelectMany((column, x) => column.Select((letter, y) => (X: x, Y: y, Letter: letter))).Order();
        Assert.Equal(letters, drawn);
    }

    public static void Swipe(this Player player, Vector2Int[] cells) =>
        player.Drag(Game.Grid.PointOf(cells[0]), Game.Grid.PointOf(cells[^1]));

    /// <summary>
    /// Takes words in a random order, and returns once it has taken so many or the level is won: the win panel opens in the frame of
    /// the winning swipe.
    /// </summary>
    public static void TakeWords(this Player player, int words = int.MaxValue)
    {
        do
        {
            player.AwaitBoard();
            var (found, before) = (Rng.Pick(Game.selectableWords), Game.activeLevelSaveData.boardData);
            player.Swipe(found.Cells);
            Assert.NotSame(before, Game.activeLevelSaveData.boardData);
        }
        while (--words > 0 && !player.All<WinPanel>().Any(panel => panel.IsOpen));
    }

    /// <summary>Takes words in a random order.</summary>
    public static void Solve(this Player player, int words = int.MaxValue)
    {
        player.TakeWords(words);
        player.Wait(0.2f);
    }
}
