using static Mirvanta.Games.Sudoku.Tests.SudokuPlayer;

namespace Mirvanta.Games.Sudoku.Tests;

public sealed class KillTests
{
    /// <summary>From the number that completes the puzzle on, the win is kept, however the program ends. A puzzle pays no coins.</summary>
    [Fact]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningTapIsKeptWhole()
    {
        using var player = Player.Start(OnMainScreen with
        {
            Given = () => (DataBase.Instance.TutorialSudoku, DataBase.Instance.LevelsSudoku) = (true, 5),
        });
        var completed = () => Game.puzzleGroups.Sum(group => group.PuzzlesCompleted);
        player.KeepsEachWinWholeWhenKilled(() => DataBase.Instance.LevelsSudoku, completed, () =>
        {
            player.Tap("Easy");
            player.FillIn();
        }, reward: 0);
    }
}
