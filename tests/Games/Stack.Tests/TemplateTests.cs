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
        using var player = Player.Start(setup with { Given = setup.Given + (() => DataBase.Instance.LevelsStackPuzzle = level - 1) });
        Assert.Equal(level, StackPlayer.Manager.currentLevel);
        Assert.Equal(LevelSerializer.LoadLevel(template)!.Value.Template.solution, StackPlayer.Manager.Template!.solution);
    }
}
