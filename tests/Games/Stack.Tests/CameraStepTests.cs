namespace Mirvanta.Games.Stack.Tests;

/// <summary>The first four levels are seen close up; from the fifth the camera stands back and the board looks smaller.</summary>
public sealed class CameraStepTests
{
    [Theory, InlineData(1), InlineData(36), InlineData(400)]
    public void TheBoardLooksSmallerFromTheFifthLevelOn(int template)
    {
        using var player = Player.Start(StackPlayer.InMenu);
        var level = LevelSerializer.LoadLevel(template)!.Value;
        var middle = level.Board.Floor.Aggregate(Vector3.Zero, (sum, cell) => sum + StackBoard.World(cell.ToVector())) / level.Board.Floor.Count;
        float[] scales = [.. new[] { 1, 4, 5, 400 }.Select(played => level.Template.CameraFor(played).ScaleAt(middle))];
        Assert.Equal(scales[0], scales[1]);
        Assert.Equal(scales[2], scales[3]);
        Assert.InRange(scales[2], scales[1] * 0.5f, scales[1] * 0.95f);
        Assert.True(level.Template.CameraFor(5).DepthOf(middle) > level.Template.CameraFor(4).DepthOf(middle));
        Assert.All(new[] { 4, 5 }, played => Assert.InRange(level.Template.CameraFor(played).FieldOfView, 1, 80));

        // It stands back by one cell and widens by nine degrees, to at most eighty.
        var (near, far) = (level.Template.CameraFor(4), level.Template.CameraFor(5));
        Assert.Equal(StackBoard.CellSize, near.Position.Z - far.Position.Z, 1e-4f);
        Assert.Equal((near.Position.X, near.Position.Y, Math.Min(near.FieldOfView + 9, 80)), (far.Position.X, far.Position.Y, far.FieldOfView));
    }
}
