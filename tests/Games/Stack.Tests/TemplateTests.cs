/*
 * Checks which board a level number leads to, both by asking LevelTemplate.LevelMapper and by
 * starting the level and comparing its solution with that of the board loaded by number.
 */
namespace Mirvanta.Games.Stack.Tests;

/// <summary>Which board a level number plays.</summary>
public sealed class TemplateTests
{
    [Theory]
    [InlineData(1, 1), InlineData(2, 3), InlineData(3, 9), InlineData(6, 12), InlineData(12, 12), InlineData(17, 99)]
    [InlineData(34, 269), InlineData(35, 279), InlineData(36, 36), InlineData(99, 99), InlineData(400, 400)]
    public void TheFirstLevelsPlayTheirOwnChoiceOfBoardAndTheRestTheBoardOfTheirNumber(int level, int template)
    {
        Assert.Equal(template, LevelTemplate.LevelMapper(level));
        var setup = StackPlayer.AtLevel(level);
        // The added delegate runs after the one from AtLevel, so progress is restored for the
        // level first and only then is the counter set one lower.
        using var player = Player.Start(setup with { Given = setup.Given + (() => DataBase.Instance.LevelsStackPuzzle = level - 1) });
        Assert.Equal(level, StackPlayer.Manager.currentLevel);
        Assert.Equal(LevelSerializer.LoadLevel(template)!.Value.Template.solution, StackPlayer.Manager.Template!.solution);
    }

    /// <summary>The early levels are ordered by hand, a few sharing a board; from level 36 on each level is its own.</summary>
    [Fact]
    public void EachOfTheFirstThirtyFiveLevelsPlaysTheBoardChosenForIt()
    {
        // The first entry is level 1. The list runs on to 37, two past the chosen ones, to show
        // where levels start to play their own number.
        int[] chosen =
        [
            1, 3, 9, 4, 17, 12, 22, 8, 21, 28, 32, 12, 33, 27, 34, 16, 99, 109, 119, 20, 139, 149, 159, 24, 179, 189, 199, 28, 219, 229,
            239, 32, 259, 269, 279, 36, 37,
        ];
        Assert.Equal(chosen, Enumerable.Range(1, chosen.Length).Select(LevelTemplate.LevelMapper));
    }
}
