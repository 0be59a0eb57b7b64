namespace Mirvanta.Games.MathCross;

/// <summary>The table: the board above the pool, and everything that moves tiles between them. It works in its own, finer units.</summary>
public sealed class GameControllerMath : Node
{
    private const float Zoom = 0.8f;
    private const float TableWidth = Metrics.ContentWidth / Zoom;
    private const float PoolHeight = 195;
    private const float Gap = 24;

    private readonly Node _loose = new("Loose");
    private readonly CellInteractionDetector _detector = new();
    private readonly MoveCellTransporter _transporter;
    private readonly InteractionHandler[] _handlers;

    /// <param name="height">In canvas units.</param>
    public GameControllerMath(float height)
    {
        Grid = new Grid { Cached = true }.Sized(TableWidth, height / Zoom - PoolHeight - Gap);
        Pool = new CellPool(_loose).Sized(TableWidth, PoolHeight);
        GridController = new CrossGridController(Grid, _loose);
        _transporter = new MoveCellTransporter(GridController, Pool);
        var drag = new DragInteractionHandler(GridController, Pool, _detector, _transporter);
        _handlers = [drag, new ClickInteractionHandler(GridController, Pool, _detector, _transporter, drag)];
        this.Sized(Metrics.ContentWidth, height).LeftToRight().With(
            new Node("Table") { Scale = Zoom }.Sized(TableWidth, height / Zoom).With(Grid.At(Anchor.Top), Pool.At(Anchor.Bottom), _loose),
            EquationController = new CrossGridEquationController(GridController),
            HintController = new CrossGridHintController(GridController, Pool, _transporter),
            _detector,
            _transporter).With(_handlers);
        _transporter.Sent += () =>
        {
            if (EquationController.IsSolvedWith(_transporter.Arriving))
                Solved?.Invoke();
        };
    }

    /// <summary>A tile has been sent that solves the puzzle once it lands: the move that makes the win, a moment before it shows.</summary>
    public event Action? Solved;

    public event Action? Completed
    {
        add => EquationController.Completed += value;
        remove => EquationController.Completed -= value;
    }

    public Grid Grid { get; }

    public CellPool Pool { get; }

    public CrossGridController GridController { get; }

    public CrossGridEquationController EquationController { get; }

    public CrossGridHintController HintController { get; }

    /// <summary>No tile is held or in flight.</summary>
    public bool IsAtRest => _loose.Children.Count == 0;

    /// <summary>Replaces the puzzle. Whatever was held, flying or being hinted goes with the old one.</summary>
    public void StartGame(PuzzleInfo info)
    {
        _transporter.ResetObject();
        _handlers.ForEach(handler => handler.ResetObject());
        _loose.DestroyChildren();
        GridController.SetUp(info.gridSize,
            info.holders.ToDictionary(holder => holder.coordinate, holder => new CellInfo(holder.isFixed ? holder.value : "")));
        EquationController.ResetObject();
        EquationController.SetUp(info.equations);
        Pool.Setup(info.Cells.Select(value => new CellInfo(value)));
        _detector.ResetObject();
        _detector.SetUp(Pool.Cells);
        HintController.SetUp(info.holders);
    }
}
