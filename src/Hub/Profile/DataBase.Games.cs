/*
 * Ties each game's progress to its stored keys. Level counters and completion flags go through
 * Secure and SetSecure, encrypted with EncKey, while tutorial flags go through Plain and SetPlain.
 * A missing or damaged counter reads 0, just like a new one, so ProfileWasSetAside checks
 * ProfileKeys to tell damage from a fresh start, and ProgressUpload sends nothing while it finds
 * any. TotalLevelsCompleted adds up the catalog's entries, and Reached turns that total into a
 * league, so a change to a counter can also move the player's league.
 */
namespace Mirvanta.Hub;

// Each game's level counter, completion flag and tutorial flag. The keys are stored data: odd spellings stay.
public sealed partial class DataBase
{
    /// <summary>The keys of what the server keeps of the profile.</summary>
    private static readonly string[] ProfileKeys =
    [
        "Collection_Coins", "Collection_CurrentLeague", "LevelsBPHexagon", "LevelsBPSquare", "LevelsBPTriangle", "LevelsOneLine",
        "LevelsMatchCross", "LevelsUnblockBall", "LevelsStackPuzzle", "LevelsWordStacks", "LevelsZodoziRorude", "LevelsHexPipes",
        "LevelsSudoku", "LevelsPipesConnect",
    ];

    /// <summary>
    /// Each counter's key is written three times: in the getter, in the setter and, for what the
    /// server keeps, in ProfileKeys. All must match. If the list alone differed, damage to that
    /// counter would go unnoticed and its 0 could be uploaded over the account's copy. Values are
    /// stored as given, without clamping.
    /// </summary>
    public int LevelsBPHexagon { get => Secure("LevelsBPHexagon", 0); set => SetSecure("LevelsBPHexagon", value); }
    public int LevelsBPSquare { get => Secure("LevelsBPSquare", 0); set => SetSecure("LevelsBPSquare", value); }
    public int LevelsBPTriangle { get => Secure("LevelsBPTriangle", 0); set => SetSecure("LevelsBPTriangle", value); }
    /// <summary>
    /// Stored as a value of its own, not computed on reading. With 3, 4 and 5 levels on the three
    /// boards it should hold 12, so code that changes a board's counter has to write this one too.
    /// Its key is not in ProfileKeys, so damage here does not hold back uploads.
    /// </summary>
    public int LevelsBlockPuzzle { get => Secure("LevelsBlockPuzzle", 0); set => SetSecure("LevelsBlockPuzzle", value); }
    public int LevelsOneLine { get => Secure("LevelsOneLine", 0); set => SetSecure("LevelsOneLine", value); }
    /// <summary>
    /// The key says Match where the property says Math, and ProfileKeys uses the key's spelling.
    /// Under a corrected key, existing profiles would read 0.
    /// </summary>
    public int LevelsMathCross { get => Secure("LevelsMatchCross", 0); set => SetSecure("LevelsMatchCross", value); }
    public int LevelsUnblockBall { get => Secure("LevelsUnblockBall", 0); set => SetSecure("LevelsUnblockBall", value); }
    public int LevelsStackPuzzle { get => Secure("LevelsStackPuzzle", 0); set => SetSecure("LevelsStackPuzzle", value); }
    public int LevelsWordStacks { get => Secure("LevelsWordStacks", 0); set => SetSecure("LevelsWordStacks", value); }
    public int LevelsZodoziRorude { get => Secure("LevelsZodoziRorude", 0); set => SetSecure("LevelsZodoziRorude", value); }
    public int LevelsHexPipes { get => Secure("LevelsHexPipes", 0); set => SetSecure("LevelsHexPipes", value); }
    public int LevelsSudoku { get => Secure("LevelsSudoku", 0); set => SetSecure("LevelsSudoku", value); }
    public int LevelsPipesConnect { get => Secure("LevelsPipesConnect", 0); set => SetSecure("LevelsPipesConnect", value); }

    /// <summary>
    /// Completion flags are stored apart from the counters, and setting one does not change the
    /// other. None of their keys is in ProfileKeys, so a damaged flag simply reads false and starts
    /// no recovery from the account.
    /// </summary>
    public bool CompletedBPHexagon { get => Secure("CompletedBPHexagon", false); set => SetSecure("CompletedBPHexagon", value); }
    public bool CompletedBPSquare { get => Secure("CompletedBPSquare", false); set => SetSecure("CompletedBPSquare", value); }
    public bool CompletedBPTriangle { get => Secure("CompletedBPTriangle", false); set => SetSecure("CompletedBPTriangle", value); }
    public bool CompletedBlockPuzzle { get => Secure("CompletedBlockPuzzle", false); set => SetSecure("CompletedBlockPuzzle", value); }
    public bool CompletedOneLine { get => Secure("CompletedOneLine", false); set => SetSecure("CompletedOneLine", value); }
    /// <summary>
    /// As with the counter, the stored key keeps the Match spelling.
    /// </summary>
    public bool CompletedMathCross { get => Secure("CompletedMatchCross", false); set => SetSecure("CompletedMatchCross", value); }
    public bool CompletedUnblockBall { get => Secure("CompletedUnblockBall", false); set => SetSecure("CompletedUnblockBall", value); }
    public bool CompletedStackPuzzle { get => Secure("CompletedStackPuzzle", false); set => SetSecure("CompletedStackPuzzle", value); }
    public bool CompletedWordStacks { get => Secure("CompletedWordStacks", false); set => SetSecure("CompletedWordStacks", value); }
    public bool CompletedZodoziRorude { get => Secure("CompletedZodoziRorude", false); set => SetSecure("CompletedZodoziRorude", value); }
    public bool CompletedHexPipes { get => Secure("CompletedHexPipes", false); set => SetSecure("CompletedHexPipes", value); }
    public bool CompletedSudoku { get => Secure("CompletedSudoku", false); set => SetSecure("CompletedSudoku", value); }
    public bool CompletedPipesConnect { get => Secure("CompletedPipesConnect", false); set => SetSecure("CompletedPipesConnect", value); }

    /// <summary>
    /// Tutorial flags are unencrypted and read false until written. The block boards have this
    /// single flag between them, with none for each board.
    /// </summary>
    public bool TutorialBlockPuzzle { get => Plain("Collection_TutorialBP", false); set => SetPlain("Collection_TutorialBP", value); }
    public bool TutorialOneLine { get => Plain("Collection_TutorialOL", false); set => SetPlain("Collection_TutorialOL", value); }
    public bool TutorialUnblockBall { get => Plain("Collection_TutorialUB", false); set => SetPlain("Collection_TutorialUB", value); }
    public bool TutorialStackPuzzle { get => Plain("Collection_TutorialSP", false); set => SetPlain("Collection_TutorialSP", value); }
    public bool TutorialHexPipes { get => Plain("Collection_TutorialHP", false); set => SetPlain("Collection_TutorialHP", value); }
    public bool TutorialSudoku { get => Plain("Collection_TutorialSU", false); set => SetPlain("Collection_TutorialSU", value); }
    public bool TutorialPipeConnect { get => Plain("Collection_TutorialPC", false); set => SetPlain("Collection_TutorialPC", value); }

    /// <summary>The three block boards count one by one, so <see cref="LevelsBlockPuzzle"/>, their sum, is left out.</summary>
    public int TotalLevelsCompleted => GameCatalog.All.Sum(entry => entry.Completed);
}
