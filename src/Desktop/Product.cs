using Mirvanta.StandIns;

namespace Mirvanta.Desktop;

/// <summary>The whole collection: the hub, the stand-ins and the one list of games.</summary>
public static class Product
{
    public static IReadOnlyList<GameModule> Games() =>
    [
        new Games.Ball.BallModule(),
        new Games.Blocks.BlocksModule(),
        new Games.Hex.HexModule(),
        new Games.MathCross.MathCrossModule(),
        new Games.OneLine.OneLineModule(),
        new Games.Pipes.PipesModule(),
        new Games.Stack.StackModule(),
        new Games.Sudoku.SudokuModule(),
        new Games.Tangle.TangleModule(),
        new Games.Words.WordsModule(),
    ];

    /// <summary>The assets beside a published program, or the repository's when it runs from a build folder.</summary>
    public static string DefaultAssetsFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "fonts")))
                return Path.Combine(folder.FullName, "assets");
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    public static void Install(IReadOnlyList<GameModule> games)
    {
        StandInSetup.Install();
        HubSetup.Install(games);
    }
}
