/*
 * Ties the ids that PuzzleBoard plays its effects by to their clips, and adds a gameplay tune that
 * loops from the start.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>The game's sounds and their ids.</summary>
public static class SudokuSounds
{
    public const string NumberPlaced = "number-placed";
    public const string Erased = "erased";
    public const string NumberIncorrect = "number-incorrect";
    public const string HintPlaced = "hint-placed";
    public const string PuzzleComplete = "puzzle-complete";

    /// <summary>
    /// A sound is found by its id, so a new constant needs an entry here too.
    /// </summary>
    public static IReadOnlyList<SoundInfo> All { get; } =
    [
        new(NumberPlaced, Sounds.Place),
        new(Erased, Sounds.Whoosh, clipVolume: 0.6f),
        new(NumberIncorrect, Sounds.Wrong),
        new(HintPlaced, Sounds.Hint),
        new(PuzzleComplete, Sounds.Right),
        new("music", Tunes.Gameplay[0], SoundType.Music, playAndLoopOnStart: true, clipVolume: 0.7f),
    ];
}
