using Mirvanta.Games.Stack;

namespace Mirvanta.LevelForge.Stack;

/// <summary>
/// A level made by playing it: stacks take turns to slide over untouched ground, and wherever one stops early there is a wall.
/// </summary>
internal sealed class Maze
{
    private const float EarlyStop = 0.1f;

    public Maze(Vector2Int size, int count, int mostSwipes)
    {
        var untouched = size.Cells().ToHashSet();
        var starts = Rng.Shuffled(size.Cells())[..count];
        var (heads, blocks) = (starts.ToArray(), new int[count]);
        Floor = [.. starts];
        untouched.ExceptWith(starts);
        while (Solution.Count < mostSwipes
            && Enumerable.Range(0, count).Where(stack => Open(stack).Any()).ToList() is { Count: > 0 } movable)
        {
            var stack = Rng.Pick(movable);

            // The way with the most room ahead, or most mazes would wall themselves in while still small.
            var direction = Rng.Shuffled(Open(stack)).MaxBy(way => Region(heads[stack] + StackBoard.Step(way), untouched));
            var step = StackBoard.Step(direction);
            while (untouched.Remove(heads[stack] + step))
            {
                Floor.Add(heads[stack] += step);
                blocks[stack]++;
                if (Rng.Value < EarlyStop)
                    untouched.Remove(heads[stack] + step);
            }

            Solution.Add(new Swipe(stack, direction));
        }

        Stacks = [.. starts.Zip(blocks, (cell, laid) => new StackInfo(cell, laid - 1))];

        IEnumerable<Direction> Open(int stack) =>
            StackBoard.Directions.Where(direction => untouched.Contains(heads[stack] + StackBoard.Step(direction)));
    }

    public StackInfo[] Stacks { get; }

    public List<Swipe> Solution { get; } = [];

    public HashSet<Vector2Int> Floor { get; }

    /// <summary>Every cell that touches the floor, corners included.</summary>
    public HashSet<Vector2Int> Walls =>
        field ??= [.. Floor.SelectMany(cell => new Vector2Int(3, 3).Cells().Select(near => cell + near - new Vector2Int(1, 1)))
            .Except(Floor)];

    public string Fingerprint => Symmetry.Fingerprint(
        Floor.Select(cell => (cell, string.Concat(Stacks.Where(stack => stack.cell == cell).Select(stack => stack.startCount)))));

    public bool IsConnected => Region(Stacks[0].cell, Floor) == Floor.Count;

    public int Forks()
    {
        var (board, forks) = (new StackBoard(Stacks, Walls), 0);
        foreach (var swipe in Solution)
        {
            forks += StackBoard.Directions.Count(direction => board.CanSlide(board.Stacks[swipe.stack], direction)) > 1 ? 1 : 0;
            board.Play(swipe);
        }

        return board.IsWon ? forks : throw new InvalidOperationException("A maze's own solution does not win it.");
    }

    /// <summary>The share of random plays that are lost.</summary>
    public float LossRate()
    {
        const int Plays = 20;
        return Enumerable.Range(0, Plays).Count(_ =>
        {
            var board = new StackBoard(Stacks, Walls);
            while (!board.IsWon && !board.IsLost)
                board.Play(new Swipe(Rng.Range(0, Stacks.Length), Rng.Pick(StackBoard.Directions)));
            return board.IsLost;
        }) / (float)Plays;
    }

    /// <summary>How many cells of a set can be reached from one of them.</summary>
    private static int Region(Vector2Int start, HashSet<Vector2Int> cells)
    {
        var reached = new HashSet<Vector2Int>();
        Visit(start);
        return reached.Count;

        void Visit(Vector2Int cell)
        {
            if (!cells.Contains(cell) || !reached.Add(cell))
                return;
            for (var side = 0; side < Vector2Int.Steps.Count; side++)
                Visit(cell + Vector2Int.Steps[side]);
        }
    }
}
