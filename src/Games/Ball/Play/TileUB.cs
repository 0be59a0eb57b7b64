/*
 * Turns a drag, a flick or a tap on a tile into calls to the board, and draws the tile with its
 * shadow, plunger, star and hammer mark. Pointer down asks the board whether a drag may start, the
 * drag moves the picture along one axis, and Slide commits the move once it has gone far enough
 * or, on release, fast enough. The board then changes position, and the picture catches up with
 * localPosition.
 */
namespace Mirvanta.Games.Ball;

/// <summary>A tile on the board. One drag slides it by one cell.</summary>
public sealed partial class TileUB : Node
{
    private const float Seam = 2.5f;
    /// <summary>
    /// On a board of 4 a cell is 115 wide, so a drag commits past 23.
    /// </summary>
    private const float CommitShare = 0.2f;
    private const float FlickSpeed = 100;
    private const float SlideSeconds = 0.03f;
    private const float ReturnSeconds = 0.02f;
    private const float StarInset = 0.26f;
    private const float StarShare = 0.46f;

    private readonly ITileBoard _board;
    private readonly Picture _image;
    private readonly Box _shadow;
    private readonly Picture _highlight;
    private readonly Picture? _push;
    /// <summary>
    /// Set from the first cell and then kept, so a slide does not change the tile's look; cell (1,
    /// 2) gives 17.
    /// </summary>
    private readonly int _grain;
    private Vector2Int _moveDirect;
    private double _beginDragTime;
    private bool _dragging;

    public TileUB(ITileBoard board, TileP kind, Vector2Int cell, float side)
    {
        (_board, p, position, width, _grain) = (board, kind, cell, side, cell.X * 7 + cell.Y * 5);
        (Size, Position, CatchesPointer) = (new Vector2(side), localPosition, true);
        this.With(
            _shadow = new Box(Color.Black.WithAlpha(0.25f), side / 8).Sized(side - Seam, side / 3).Moved(0, side * 0.41f).Hidden(),
            _image = new Picture { Cached = true }.Sized(side - Seam),
            _push = kind.type == Type.Start ? new Picture(Sprite.Drawn(TileTheme.Unit, DrawPush)) : null,
            _highlight = new Picture(Sprite.Drawn(TileTheme.Unit, DrawHighlight)).Sized(side).Hidden(),
            star = kind.hasStar ? new Picture(BallArt.Star).Sized(side * StarShare) : null);
        if (_push != null)
            SetPushSize(_push);
        if (star != null)
            SetStarPosition(star);
        UpdateUI();
    }

    public TileP p { get; }

    public float width { get; }

    /// <summary>Its cell. It changes the moment a slide is decided; the picture follows.</summary>
    public Vector2Int position { get; set; }

    public Vector2 localPosition => _board.GetLocalPosition(position);

    /// <summary>
    /// Null for a tile without one. The reference stays after the header has taken the star away.
    /// </summary>
    public Node? star { get; }

    public bool IsBreakable => p is { type: Type.Normal, hasStar: false };

    public bool CastsShadow { get => _shadow.Active; set => _shadow.Active = value; }

    /// <summary>Marked as a target for the hammer.</summary>
    public bool IsHighlighted { get => _highlight.Active; set => _highlight.Active = value; }

    /// <summary>Takes on the chosen theme.</summary>
    public void UpdateUI()
    {
        var theme = TileTheme.Current;
        _image.Sprite = Sprite.Drawn(TileTheme.Unit, painter => theme.DrawTile(painter, p, _grain));
    }

    public bool CanMove(Vector2Int dir) => p.type == Type.Normal && _board.CanMove(this, dir);

    /// <summary>The start tile's plunger draws back and strikes the ball.</summary>
    public void Hit(float seconds)
    {
        var way = Channel.EdgeOf(p.paths[0]) * width;
        // The two strokes add up to the whole time: 0.75 seconds give 0.66 back and 0.09 forward,
        // and the ball's run starts as the strike ends.
        _push?.MoveTo(way * -0.16f, seconds * 0.88f).Then(() =>
            _push.MoveTo(way * 0.16f, seconds * 0.12f, Ease.InQuad).Then(() => _push.MoveTo(default, Durations.Normal)));
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        (_dragging, _moveDirect, _beginDragTime) = (_board.OnTilePressed(this), default, Time.RealNow);
        if (_dragging && p.type != Type.Normal)
            Shake(degrees: 2);
    }

    protected override void OnPointerDrag(Pointer pointer)
    {
        if (!_dragging)
            return;
        // Measured in the parent's space, because the tile itself moves under the pointer.
        var way = Parent!.ToLocal(pointer.Position) - Parent.ToLocal(pointer.PressedAt);
        var across = Math.Abs(way.X) > Math.Abs(way.Y);
        var side = across ? (way.X > 0 ? Path.Right : Path.Left) : (way.Y < 0 ? Path.Up : Path.Down);
        _moveDirect = GetPathVector(side);
        // A blocked direction leaves the picture where it is until the drag turns or is released.
        if (!CanMove(_moveDirect))
            return;
        var distance = Math.Min(width, Math.Abs(across ? way.X : way.Y));
        // A return or an undo still running would pull against the pointer.
        StopTweens();
        Position = localPosition + Channel.EdgeOf(side) * 2 * distance;
        if (distance > width * CommitShare)
            Slide();
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        if (!_dragging)
            return;
        // Average speed since the press: 15 units in 0.1 seconds is 150 and slides, though 15 is
        // short of the 23 that a drag needs on a board of 4. Taking at least one frame's time
        // avoids a division by zero.
        var speed = Vector2.Distance(Position, localPosition) / Math.Max(Time.RealNow - _beginDragTime, Time.RealDelta);
        if (speed > FlickSpeed && CanMove(_moveDirect))
            Slide();
        else
            MoveTo(localPosition, ReturnSeconds);
        _dragging = false;
    }

    protected override void OnClick(Pointer pointer) => _board.OnTileTapped(this);

    private static void DrawHighlight(Painter painter)
    {
        painter.Box(Rect.Centered(default, 91), 11, Palette.Coral, stroke: 6);
        painter.Circle(default, 21, Palette.White);
        painter.Icon(Icons.Hammer, default, 28, Palette.Coral);
    }

    /// <summary>The board takes the slide at once; the picture follows it to the new cell.</summary>
    public void OnTileMoveComplete() => _board.OnMoveTileComplete(this, position + _moveDirect);

    private void Slide()
    {
        // Later drag and release events of this press now return early, so it cannot slide a
        // second cell.
        _dragging = false;
        SoundUB.Play(SoundUB.Others.Slide);
        OnTileMoveComplete();
        // localPosition already gives the new cell, as the board has set position in the call
        // above.
        MoveTo(localPosition, SlideSeconds);
    }

    /// <summary>The start's plunger is drawn to the cell's scale, so it only needs the cell's size.</summary>
    private void SetPushSize(Node push) => push.Size = new Vector2(width);

    /// <summary>A star sits in the crook of a bend, and in the middle of anything else.</summary>
    private void SetStarPosition(Node onTile) => onTile.Position =
        p.paths.Length < 2 ? default : (Channel.EdgeOf(p.paths[0]) + Channel.EdgeOf(p.paths[1])) * StarInset * width;

    private void DrawPush(Painter painter)
    {
        // The arrowhead below points right before this turn, which aims it along the start's first
        // path.
        using var saved = painter.Save(degrees: Geometry.Degrees(Channel.EdgeOf(p.paths[0])));
        painter.Polygon([new(-41, -13), new(-23, 0), new(-41, 13)], Palette.White, rounding: 4);
    }
}
