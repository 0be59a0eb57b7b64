/*
 * Builds two files for each template number up to the last level: the framed template as JSON, and
 * its walls as boxes. Make finds the earliest level that maps to the template, takes the row of
 * Stages for that level, and draws mazes from Candidates until one has a fingerprint not seen
 * before. Framed then places the camera, and Boxes joins the walls into obstacles. The work is
 * lazy, so the report comes only after the caller has drawn the last file.
 */
using Mirvanta.Games.Stack;

namespace Mirvanta.LevelForge.Stack;

/// <summary>
/// Stack levels. A template is as hard as the earliest played level that uses it.
/// The measure is the solution's swipes plus twice its forks, the swipes at which the stack could have gone another way.
/// </summary>
public sealed class StackForge : Forge
{
    private const int GroupSize = 50;
    private const float FieldOfView = 30;

    /// <summary>
    /// Rows must rise by UpTo, because Make takes the first row that reaches the level: level 5
    /// passes over the row for 4 and gets the one for 7. The last row has to cover the highest
    /// level looked up, or First throws.
    /// </summary>
    private static readonly Stage[] Stages =
    [
        new(UpTo: 1, new(4, 1), Stacks: [1], Swipes: 1, Forks: 0, Fill: 1, LossRate: 0),
        new(2, new(4, 3), [1], 2, 0, 0.4f, 0),
        new(3, new(3, 4), [1], 3, 0, 0.6f, 0),
        new(4, new(3, 4), [1], 4, 1, 0.8f, 0.3f),
        new(7, new(4, 5), [1], 5, 2, 0.6f, 0.4f),
        new(8, new(4, 4), [2], 4, 1, 0.7f, 0),
        new(15, new(4, 5), [1, 2], 6, 2, 0.7f, 0.5f),
        new(35, new(5, 5), [1, 2], 8, 3, 0.7f, 0.6f),
        new(60, new(5, 6), [1, 2, 3], 8, 3, 0.7f, 0.7f),
        new(100, new(5, 7), [2, 3], 10, 4, 0.7f, 0.8f),
        new(150, new(6, 7), [2, 3], 12, 5, 0.7f, 0.85f),
        new(200, new(6, 8), [2, 3, 4], 14, 6, 0.7f, 0.9f),
        new(250, new(6, 9), [3, 4], 16, 7, 0.7f, 0.9f),
        new(300, new(7, 8), [3, 4, 5], 18, 8, 0.7f, 0.9f),
        new(350, new(7, 9), [3, 4, 5], 20, 9, 0.7f, 0.9f),
        new(400, new(7, 10), [4, 4, 5], 22, 10, 0.7f, 0.9f),
    ];

    public override string Game => "stack";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        var (seen, difficulty) = (new HashSet<string>(), new Dictionary<int, int>());
        var played = Enumerable.Range(1, StackProgress.LastLevel).ToList();
        foreach (var template in played)
        {
            // A template that no level maps to is treated as first played at its own number.
            var first = played.FirstOrDefault(level => LevelTemplate.LevelMapper(level) == template, template);
            var stage = Stages.First(stage => first <= stage.UpTo);
            // Levels cycle through the row's stack counts: with [4, 4, 5], level 351 gives 351 % 3
            // = 0 and so 4 stacks, while level 353 gives 5. Add returns false for a known
            // fingerprint, which moves the search on to the next candidate.
            var maze = Candidates(stage, stage.Stacks[first % stage.Stacks.Length]).First(candidate => seen.Add(candidate.Fingerprint));
            difficulty[template] = maze.Solution.Count + 2 * maze.Forks();
            yield return (LevelTemplate.FileName(template), Json.Write(Framed(maze, first)) + "\n");
            yield return (LevelSerializer.FileName(template), LevelSerializer.SerializeLevel(Boxes(maze.Walls)));
        }

        // Averages over levels, not templates, so a template that several levels share counts once
        // for each of them. This must follow the loop, which fills difficulty.
        report("mean difficulty by fifties: " + string.Join(", ", played.Chunk(GroupSize)
            .Select(group => group.Average(level => difficulty[LevelTemplate.LevelMapper(level)]).Text("F1"))));
    }

    /// <summary>
    /// Mazes that the caller turns down as duplicates use up attempts too, since one enumeration
    /// serves the whole search for a template.
    /// </summary>
    private static IEnumerable<Maze> Candidates(Stage stage, int stacks)
    {
        const int MostAttempts = 500_000;
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var maze = new Maze(stage.Size, stacks, stage.Swipes * 5 / 4);
            // Fill is a share of the grid: 0.7 of 5 by 5 is 17.5, so at least 18 floor cells. A
            // stage without forks accepts only a loss rate of exactly 0.
            if (maze.Solution.Count >= stage.Swipes && maze.Floor.Count >= stage.Fill * stage.Size.X * stage.Size.Y
                && maze.Stacks.All(stack => stack.startCount >= 2) && maze.IsConnected
                && (stage.Forks == 0 ? maze.LossRate() == 0 : maze.Forks() >= stage.Forks && maze.LossRate() >= stage.LossRate))
                yield return maze;
        }

        throw new InvalidOperationException($"No maze with {stacks} stacks fits {stage}.");
    }

    /// <summary>Brings the camera as close as it can be with the whole slab, and a tower on any cell, in view.</summary>
    private static LevelTemplate Framed(Maze maze, int level)
    {
        const float NearestDistance = 6;
        var tray = StackArt.TrayAround(maze.Floor);
        var (min, max) = (tray.At(0, 0), tray.At(1, 1));
        Vector3[] extremes = [StackBoard.World(min, StackArt.BlockHeight), StackBoard.World(min, 2 * StackArt.Underside),
            StackBoard.World(max, StackArt.TallestTower)];
        // The camera position is left at its default here, so that the lens gives the base from
        // which the final offset is measured.
        var template = new LevelTemplate(maze.Stacks, default, FieldOfView, [.. maze.Solution]);
        var (lens, room) = (template.CameraFor(level), Rect.Centered(default, LevelTemplate.View).Inflate(-12));
        // Steps back by 0.1 until the extremes fit, so the first distance that passes is the
        // nearest to within one step.
        for (var distance = NearestDistance; ; distance += 0.1f)
        {
            var camera = lens.LookingAt(StackBoard.World(tray.Center - new Vector2(0, 0.05f * tray.Height)), distance);
            // The template stores the offset from the lens's own position, to two decimals, not
            // the absolute position.
            if (extremes.All(point => room.Contains(camera.Project(point))))
                return template with { cameraPosition = Vector3.Round((camera.Position - lens.Position) * 100) / 100 };
        }
    }

    /// <summary>One box for each run of wall along a row.</summary>
    private static IEnumerable<Obstacle> Boxes(HashSet<Vector2Int> walls) =>
        from start in walls.OrderBy(cell => cell.Y).ThenBy(cell => cell.X)
        where !walls.Contains(start - new Vector2Int(1, 0))
        let length = Enumerable.Range(0, walls.Count).TakeWhile(x => walls.Contains(start + new Vector2Int(x, 0))).Count()
        select new Obstacle(StackBoard.World(start.ToVector() + new Vector2((length - 1) / 2f, 0)), new Vector3(length, 1, 1));

    /// <param name="Forks">The fewest forks; with 0 the level cannot be lost.</param>
    /// <param name="LossRate">The least share of random plays that end in a dead end.</param>
    private sealed record Stage(int UpTo, Vector2Int Size, int[] Stacks, int Swipes, int Forks, float Fill, float LossRate);
}
