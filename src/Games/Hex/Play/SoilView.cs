namespace Mirvanta.Games.Hex;

/// <summary>A tile on screen. Its picture follows the rules a little behind, so that the water can be seen to run.</summary>
public sealed class SoilView : Node
{
    private const float TurnSeconds = 0.16f;
    private const float FillSeconds = 0.075f;
    private const float BloomSeconds = 0.4f;

    /// <summary>Machines run for a few turns and then rest, so that a board being thought about costs nothing to draw.</summary>
    private const float SpinTurns = 3;

    private readonly BoardView _board;
    private SoilPose _pose;
    private (int Rotation, bool HasWater, int Color, int Dirty, int Inlet) _shown;

    public SoilView(BoardView board, Soil soil)
    {
        (_board, Soil, _pose, Name) = (board, soil, new SoilPose(soil.Rotation), $"Tile {soil.Cell}");
        (Position, Size) = (HexGrid.PositionOf(soil.Cell), new Vector2(2 * SoilArt.CellRadius, HexGrid.RowPitch));
        (CatchesPointer, Cached) = (true, true);
    }

    public Soil Soil { get; }

    public bool IsFull => _pose.Fill >= 1;

    /// <summary>It has stopped turning and has all its water.</summary>
    public bool IsSettled => !IsTurning && IsFull == Soil.HasWater;

    private bool IsTurning => _pose.Steps < Soil.Rotation;

    private bool IsWorking => IsFull && (Soil.HasPolution || Soil.Cleans(Soil.PolutionID) || (Soil.HasDoor && !_board.Water.stopFan));

    protected override bool Covers(Vector2 local) => Enumerable.Range(0, HexGrid.Sides)
        .All(side => Vector2.Dot(local, Geometry.Direction(side * HexGrid.SideDegrees - 90)) <= HexGrid.RowPitch / 2);

    protected override void OnClick(Pointer pointer) => _board.Tap(this);

    protected override void Update()
    {
        var state = (Soil.Rotation, Soil.HasWater, Soil.PolutionID, Soil.Dirty, Soil.Inlet);
        var (steps, fill, bloom, spin) = _pose;
        if (state != _shown)
            (fill, _shown) = (0, state);

        // It eases in, and hurries when taps pile up.
        var delta = Time.RealDelta;
        steps = Math.Min(Soil.Rotation, steps + (0.35f + 2 * (Soil.Rotation - steps)) * delta / TurnSeconds);
        if (Soil.HasWater && !IsTurning && (fill > 0 || Soil.Feeder == null || _board[Soil.Feeder.Cell].IsFull))
            fill = Math.Min(1, fill + delta / FillSeconds);
        var blooms = Soil.IsFresh && fill >= 1;
        if (blooms && bloom == 0)
            _board.Celebrate(this);
        bloom = Math.Clamp(bloom + (blooms ? 1 : -3) * delta / BloomSeconds, 0, 1);
        spin = IsWorking ? Math.Min(360 * SpinTurns, spin + 360 * delta) : 0;
        Repaint(ref _pose, new SoilPose(steps, fill, bloom, spin));
    }

    protected override void OnDraw(Painter painter) => SoilArt.Draw(painter, Soil, _pose, IsHovered && !Soil.IsFixed);
}
