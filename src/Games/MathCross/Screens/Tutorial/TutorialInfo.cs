namespace Mirvanta.Games.MathCross;

/// <summary>The gesture that a tutorial action teaches.</summary>
public enum ActionType
{
    Click,
    Drag,
}

/// <summary>Put the tile of a value into a slot, by a gesture.</summary>
public readonly record struct TutorialAction(ActionType ActionType, Vector2Int Target, string Value);

/// <summary>A lesson and the moves that the player makes in it. The title is the same in both languages.</summary>
public sealed record TutorialStep(string Title, Phrase Message, params TutorialAction[] Actions);

/// <summary>A small puzzle and the lessons that solve it.</summary>
public sealed record TutorialInfo(PuzzleInfo PuzzleInfo, params TutorialStep[] Steps)
{
    public static TutorialInfo Shipped => new(
        SamplePuzzleInfos.Build(
            new(5, 5), [new(4, 2), new(2, 4)], (0, 2, Direction.Right, "2 + 3 = 5"), (2, 0, Direction.Down, "4 + 3 = 7")),
        new TutorialStep("1 / 2", MathTexts.TapLesson, new TutorialAction(ActionType.Click, new(4, 2), "5")),
        new TutorialStep("2 / 2", MathTexts.DragLesson, new TutorialAction(ActionType.Drag, new(2, 4), "7")));
}
