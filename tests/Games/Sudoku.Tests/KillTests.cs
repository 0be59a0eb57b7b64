using static Mirvanta.Games.Sudoku.Tests.SudokuPlayer;

namespace Mirvanta.Games.Sudoku.Tests;

public sealed class KillTests
{
    /// <summary>From the number that completes the puzzle on, the win is kept, however the program ends, and also when it is cut off right after any of the win's writes. A puzzle pays no coins.</summary>
    [Theory, InlineData(Kills.Ending.Killed), InlineData(Kills.Ending.Cut)]
    public void AWinKilledOrClosedAtAnyMomentAfterTheWinningTapIsKeptWhole(Kills.Ending ending)
    {
        using var player = Player.Start(OnMainScreen with
        {
            Given = () => (DataBase.Instance.TutorialSudoku, DataBase.Instance.LevelsSudoku) = (true, 5),
        });
        var completed = () => Game.puzzleGroups.Sum(group => group.PuzzlesCompleted);
        player.KeepsEachWinWhole(ending, () => DataBase.Instance.LevelsSudoku, completed, () =>
        {
            player.Tap("Easy");
            player.FillIn();
        }, reward: 0);
    }
}
