namespace Mirvanta.Games.Sudoku;

/// <summary>Sudoku: puzzles drawn at random from four difficulty groups, with a limit on mistakes.</summary>
public sealed class SudokuModule : GameModule
{
    public const string MainScene = "SudokuMain";

    internal static readonly GameEntry Entry = GameCatalog.Of(GameNames.Sudoku);

    public override GameNames Game => GameNames.Sudoku;

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes => [(MainScene, () => new SudokuScene())];

    /// <summary>No puzzle is locked, so the hub's counter is all the progress there is. Statistics stay with the device.</summary>
    public override void RestoreProgress() { }

    /// <summary>The counter counts solved puzzles, which are drawn again and again from the files.</summary>
    public override bool CountsPlays => true;
}
