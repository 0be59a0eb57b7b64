namespace Mirvanta.Games.Stack;

/// <summary>One stack on a board.</summary>
public sealed class BlockStack(int index, StackInfo info)
{
    public int Index => index;

    /// <summary>The cell that it stands on, or is sliding into. It holds that cell from the moment it sets off.</summary>
    public Vector2Int Cell { get; internal set; } = info.cell;

    public int BlocksLeft { get; internal set; } = info.startCount + 1;

    public Direction Heading { get; internal set; } = Direction.none;

    public bool IsSliding => Heading != Direction.none;

    public bool IsEmpty => BlocksLeft == 0;

    /// <summary>Where it is now, in cells.</summary>
    public Vector2 Place => Cell.ToVector() - StackBoard.Step(Heading).ToVector() * TicksLeft / StackBoard.TicksPerCell;

    internal int TicksLeft { get; set; }

    internal BlockStack Copy() => new(index, info) { Cell = Cell, BlocksLeft = BlocksLeft, Heading = Heading, TicksLeft = TicksLeft };
}

/// <summary>
/// The state of a level. Slides advance in fixed ticks and claim a cell before entering it, so no frame rate changes their result.
/// </summary>
public sealed class StackBoard
{
    /// <summary>World units from one cell to the next.</summary>
    public const float CellSize = 0.6f;

    internal const int TicksPerCell = 18;

    private const float Speed = 8;
    private const double TickSeconds = CellSize / Speed / TicksPerCell;

    private readonly Dictionary<Vector2Int, BlockStack> _laid = [];
    private readonly HashSet<Vector2Int> _floor;
    private double _tickDebt;

    /// <summary>Throws unless the blocks, with the cell that each emptied stack ends on, exactly fill the floor inside the walls.</summary>
    public StackBoard(IReadOnlyList<StackInfo> stacks, IEnumerable<Vector2Int> walls)
    {
        const int MostBlocks = 1000;
        Stacks = [.. stacks.Select((info, i) => new BlockStack(i, info))];
        Walls = walls.ToHashSet();
        _floor = [.. stacks.Select(stack => stack.cell).Except(Walls)];
        if (stacks.Count is 0 or > LevelTemplate.MostStacks || _floor.Count != stacks.Count
            || stacks.Any(stack => stack.startCount is < 0 or > MostBlocks))
            throw new InvalidDataException("The stacks do not stand on the floor.");
        var wanted = Stacks.Sum(stack => stack.BlocksLeft + 1);
        for (var edge = new Queue<Vector2Int>(_floor); _floor.Count <= wanted && edge.TryDequeue(out var cell);)
        {
            foreach (var next in Vector2Int.Steps.Select(step => cell + step).Where(next => !Walls.Contains(next) && _floor.Add(next)))
                edge.Enqueue(next);
        }

        if (_floor.Count != wanted)
            throw new InvalidDataException("The blocks do not fill the floor.");
    }

    /// <summary>The board as it is, to play on apart from it.</summary>
    private StackBoard(StackBoard board)
    {
        Stacks = [.. board.Stacks.Select(stack => stack.Copy())];
        (Walls, _floor) = (board.Walls, board._floor);
        _laid = board._laid.ToDictionary(laid => laid.Key, laid => Stacks[laid.Value.Index]);
    }

    /// <summary>A stack has left its bottom block on a cell.</summary>
    public event Action<BlockStack, Vector2Int>? BlockLaid;

    public event Action<BlockStack>? Stopped;

    /// <summary>A stack has been sent sliding.</summary>
    public event Action<BlockStack>? SetOff;

    public static IReadOnlyList<Direction> Directions { get; } = [Direction.right, Direction.left, Direction.forward, Direction.backward];

    public IReadOnlyList<BlockStack> Stacks { get; }

    public IReadOnlySet<Vector2Int> Walls { get; }

    public IReadOnlySet<Vector2Int> Floor => _floor;

    public IReadOnlyDictionary<Vector2Int, BlockStack> Laid => _laid;

    public bool IsAtRest => !Stacks.Any(stack => stack.IsSliding);

    public bool IsWon => IsAtRest && Stacks.All(stack => stack.IsEmpty);

    /// <summary>
    /// Whether the board is won once the stacks that slide now have stopped. Then every stack is empty or sliding, so no swipe can
    /// come between: a swipe's outcome is known as it is made.
    /// </summary>
    public bool IsWonOnceAtRest
    {
        get
        {
            var settled = new StackBoard(this);
            while (!settled.IsAtRest)
                settled.Tick();
            return settled.IsWon;
        }
    }

    /// <summary>Judged only at rest, so that it can never hold together with a win.</summary>
    public bool IsLost => IsAtRest && Stacks.Any(IsEnclosed);

    public static Vector2Int Step(Direction direction) => direction switch
    {
        Direction.right => new(1, 0),
        Direction.left => new(-1, 0),
        Direction.forward => new(0, 1),
        Direction.backward => new(0, -1),
        _ => default,
    };

    /// <summary>The middle of a cell in the world, at a height.</summary>
    public static Vector3 World(Vector2 cell, float height = 0) => new(cell.X * CellSize, height, cell.Y * CellSize);

    public bool CanSlide(BlockStack stack, Direction direction) =>
        !stack.IsEmpty && stack.Cell + Step(direction) is var next && _floor.Contains(next) && !_laid.ContainsKey(next)
            && Stacks.All(other => other.Cell != next);

    /// <summary>The sides of a stack that are blocked.</summary>
    public IEnumerable<Direction> ObstacleDetect(BlockStack stack) => Directions.Where(direction => !CanSlide(stack, direction));

    /// <summary>Something lies just ahead of a sliding stack, so it stops where it is.</summary>
    public bool RayMethod(BlockStack stack) => !CanSlide(stack, stack.Heading);

    public bool IsEnclosed(BlockStack stack) => !stack.IsEmpty && ObstacleDetect(stack).Count() == Directions.Count;

    /// <summary>Sets a resting stack off, unless that side of it is blocked.</summary>
    public bool TrySlide(BlockStack stack, Direction direction)
    {
        if (stack.IsSliding || !CanSlide(stack, direction))
            return false;
        stack.Heading = direction;
        LayAndGo(stack);
        SetOff?.Invoke(stack);
        return true;
    }

    public void Advance(float seconds)
    {
        for (_tickDebt += seconds; _tickDebt >= TickSeconds && !IsAtRest; _tickDebt -= TickSeconds)
            Tick();
        if (IsAtRest)
            _tickDebt = 0;
    }

    /// <summary>Plays a swipe to its end at once, for solvers.</summary>
    public bool Play(Swipe swipe)
    {
        var stack = Stacks[swipe.stack];
        var moved = TrySlide(stack, swipe.direction);
        while (stack.IsSliding)
            Arrive(stack);
        return moved;
    }

    private void Tick()
    {
        foreach (var stack in Stacks)
        {
            if (stack.IsSliding && --stack.TicksLeft == 0)
                Arrive(stack);
        }
    }

    private void Arrive(BlockStack stack)
    {
        if (!RayMethod(stack))
        {
            LayAndGo(stack);
            return;
        }

        stack.Heading = Direction.none;
        Stopped?.Invoke(stack);
    }

    private void LayAndGo(BlockStack stack)
    {
        var left = stack.Cell;
        _laid[left] = stack;
        (stack.Cell, stack.BlocksLeft, stack.TicksLeft) = (left + Step(stack.Heading), stack.BlocksLeft - 1, TicksPerCell);
        BlockLaid?.Invoke(stack, left);
    }
}
