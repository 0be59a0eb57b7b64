namespace Mirvanta.Games.Sudoku.Tests;

/// <summary>What a player does in this game, by pointer.</summary>
internal static class SudokuPlayer
{
    public static Setup InMenu => new(new SudokuModule());

    public static Setup OnMainScreen =>
        InMenu with { Scene = SudokuModule.MainScene, Given = () => DataBase.Instance.TutorialSudoku = true };

    public static GameManager Game => GameManager.Instance;

    public static PuzzleData Puzzle => Game.ActivePuzzleData!;

    public static PuzzleBoard Board => ScreenManager.Instance.FindAll<PuzzleBoard>().First();

    public static string ScreenId => ScreenManager.Instance.CurrentScreenId;

    public static int FreeHints => CurrencyManager.Instance.GetAmount(GameManager.HintsCurrency);

    public static List<(int Row, int Col)> Open =>
        [.. Puzzle.Cells.Where(cell => Puzzle.GetCellType(cell.Row, cell.Col) is CellType.Blank or CellType.Incorrect)];

    public static int Right((int Row, int Col) cell) => Puzzle.GetCorrectNumber(cell.Row, cell.Col);

    public static int Wrong((int Row, int Col) cell) =>
        Enumerable.Range(1, 9).First(number => number != Right(cell) && Board.numberButtons[number - 1].Touchable);

    public static Player Playing(string difficulty)
    {
        var player = Player.Start(OnMainScreen);
        player.Tap(difficulty);
        player.Wait(0.5f);
        return player;
    }

    /// <summary>What the board shows. Notes have fixed places, so their order is no part of it.</summary>
    public static string Shown() =>
        string.Join(' ', Puzzle.Cells.Select(Board.CellAt).Select(cell => $"{cell.Type}{cell.Number}:{string.Concat(cell.Notes.Order())}"));

    public static void Enter(this Player player, (int Row, int Col) cell, params int[] numbers)
    {
        var board = Board;
        player.TapAt(board.CellAt(cell).WorldPosition);
        foreach (var number in numbers)
            player.TapAt(board.numberButtons[number - 1].WorldPosition);
    }

    /// <summary>Puts the right number in each open cell, the wrong ones first, and returns as soon as the last is in.</summary>
    public static void FillIn(this Player player)
    {
        player.Reach(Board.CellAt((4, 4)));
        foreach (var cell in Open.OrderBy(cell => Puzzle.GetCellType(cell.Row, cell.Col) == CellType.Blank).ToList())
            player.Enter(cell, Right(cell));
    }

    public static void Solve(this Player player)
    {
        player.FillIn();
        player.Find<WinPanel>();
    }
}
