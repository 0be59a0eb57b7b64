namespace Mirvanta.Games.Stack;

/// <summary>The way that a stack slides. Forward is away from the player, up the screen.</summary>
public enum Direction
{
    right,
    left,
    forward,
    backward,
    none,
}

/// <summary>Where a stack starts. It has <paramref name="startCount"/> blocks above its first.</summary>
/// <param name="cell">Its column, and its row counted away from the player.</param>
public readonly record struct StackInfo(Vector2Int cell, int startCount);

/// <summary>One swipe of a solution.</summary>
public readonly record struct Swipe(int stack, Direction direction);

/// <summary>
/// A level's stacks, its camera and one way to win it. Its walls are in a text of their own: see <see cref="LevelSerializer"/>.
/// </summary>
public sealed record LevelTemplate(StackInfo[] stacks, Vector3 cameraPosition, float fieldOfView, Swipe[] solution)
{
    public const int MostStacks = 5;

    /// <summary>The room that a board has on screen, in canvas units.</summary>
    public static readonly Vector2 View = new(516, 690);

    private const float Pitch = 60;
    private const int LastCloseUpLevel = 4;

    private static readonly int[] EarlyTemplates =
        [1, 3, 9, 4, 17, 12, 22, 8, 21, 28, 32, 12, 33, 27, 34, 16, 99, 109, 119, 20, 139, 149, 159, 24, 179, 189, 199, 28, 219, 229, 239,
            32, 259, 269, 279];

    /// <summary>The template that a played level uses.</summary>
    public static int LevelMapper(int levelNum) =>
        levelNum >= 1 && levelNum <= EarlyTemplates.Length ? EarlyTemplates[levelNum - 1] : levelNum;

    public static string FileName(int template) => $"VavuZirEroruz/Level{template.Text("D3")}.json";

    public static LevelTemplate Parse(string json) => Json.Read(json, root => new LevelTemplate(
        root.GetProperty("stacks")
            .GetArray(stack => new StackInfo(stack.GetProperty("cell").GetVector2Int(), stack.GetProperty("startCount").GetInt32())),
        root.GetProperty("cameraPosition").GetVector3(),
        root.GetProperty("fieldOfView").GetSingle(),
        root.GetProperty("solution")
            .GetArray(swipe => new Swipe(swipe.GetProperty("stack").GetInt32(), (Direction)swipe.GetProperty("direction").GetInt32()))));

    /// <summary>After the first few levels the camera steps back and widens.</summary>
    public Camera CameraFor(int playedLevel) => playedLevel <= LastCloseUpLevel
        ? new Camera(cameraPosition, Pitch, fieldOfView, View.Y)
        : new Camera(cameraPosition - Vector3.UnitZ * StackBoard.CellSize, Pitch, Math.Min(fieldOfView + 9, 80), View.Y);
}
