namespace Mirvanta.Harness;

/// <summary>Histories of a player, to write in a <see cref="Setup.Given"/>.</summary>
public static class Profiles
{
    /// <summary>
    /// Well into every game, and at a different place in each: inside a group in most, past the first bundle in blocks, and in
    /// the first group in the games with short ones. No first-level lesson is due in any game.
    /// </summary>
    public static void WellIntoEveryGame()
    {
        var store = DataBase.Instance;
        (store.LevelsBPHexagon, store.LevelsBPSquare, store.LevelsBPTriangle, store.LevelsUnblockBall, store.LevelsZodoziRorude) =
            (61, 7, 100, 127, 23);
        store.LevelsOneLine = store.LevelsStackPuzzle = store.LevelsPipesConnect = store.LevelsWordStacks = 57;
        store.LevelsHexPipes = store.LevelsMathCross = store.LevelsSudoku = 57;
    }
}
