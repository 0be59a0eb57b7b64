/*
 * Builds a SoilView for each tile of the water board and scales the table that holds them to the
 * room available. Clicks come back through Tap, which shakes a fixed tile and hands others to the
 * owner's callback. The views read the changed rules for themselves, and IsSettled tells the owner
 * when they have caught up.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The board on screen, as large as its tiles can be in the room that it is given.</summary>
public sealed class BoardView : Node
{
    private const float LargestScale = 1.05f;
    private const float DealSeconds = 0.25f;

    private readonly Dictionary<int, SoilView> _tiles;
    private readonly Node _table = new("Table");
    private readonly Particles _petals = new() { Gravity = new Vector2(0, 260), Drag = 1.5f };
    private readonly Action<Soil> _onTap;

    public BoardView(WaterBoard water, Action<Soil> onTap)
    {
        (Water, _onTap, CatchesPointer) = (water, onTap, true);
        _tiles = water.Tiles.ToDictionary(soil => soil.Cell, soil => new SoilView(this, soil));
        this.LeftToRight().With(_table.With(_tiles.Values).With(_petals));
    }

    public WaterBoard Water { get; }

    public bool IsSettled => _tiles.Values.All(tile => tile.IsSettled);

    /// <summary>A dialog, a hub popup or an advertisement lies over it.</summary>
    public bool IsCovered => App.Current.Stage.HitTest(WorldPosition) is not (BoardView or SoilView);

    public SoilView this[int cell] => _tiles[cell];

    internal void Tap(SoilView tile)
    {
        if (tile.Soil.IsFixed)
            tile.Shake();
        else
            _onTap(tile.Soil);
    }

    /// <summary>Each sprout that blooms sounds a note higher than the last.</summary>
    internal void Celebrate(SoilView sprout)
    {
        _petals.Burst(sprout.Position, Palette.Pink, count: 8, speed: 300, size: 13);
        _petals.Burst(sprout.Position, Palette.Sky, count: 6, speed: 240, size: 10);
        // A sprout calls this before its new pose is stored, so one that has only just filled is
        // not yet counted: the first sounds tone 0, the next tone 1.
        AudioSource.PlayClip(Sounds.Tone(_tiles.Values.Count(tile => tile.Soil.IsFresh && tile.IsFull)));
    }

    protected override void Start() => _table.Animate(DealSeconds, t => _table.Alpha = t);

    protected override void Arrange()
    {
        base.Arrange();
        // Aggregate has no seed here, so the board needs at least one tile.
        var first = _tiles.Values.Select(tile => tile.Position - tile.Size / 2).Aggregate(Vector2.Min);
        var last = _tiles.Values.Select(tile => tile.Position + tile.Size / 2).Aggregate(Vector2.Max);
        var fit = Size / (last - first);
        _table.Scale = Math.Min(LargestScale, Math.Min(fit.X, fit.Y));
        // Moves the middle of the tiles to the origin. A board with every playable cell filled
        // spans 612 by 917 around (0, 23); in a room of 459 by 917 the scale is 0.75 and the table
        // moves up 17.25.
        _table.Position = -(first + last) / 2 * _table.Scale;
    }
}
