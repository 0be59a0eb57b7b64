namespace Mirvanta.Games.Tangle;

/// <summary>The table on screen, and the picking on it: drag a plug to a free socket, or tap the plug and then the socket.</summary>
public sealed class selecter : Node
{
    /// <summary>Canvas units that a press must travel sideways to be a drag.</summary>
    private const float SwipeThreshold = 10;

    /// <summary>The band around the strip in which a press counts, from its middle.</summary>
    private const float ReachAbove = 90, ReachBelow = 56;

    private readonly Node _live;
    private readonly Node _devices;
    private bool _isPressingPlug;
    private bool _wasHeldBefore;
    private bool _swiped;
    private float _power;

    public selecter(TangleBoard board)
    {
        (Board, CatchesPointer) = (board, true);
        Layers = new RopeLayers(board.Plugs.Count);
        this.Sized(Stage.CanvasWidth, TangleArt.Camera.ViewHeight).With(
            Picture.Layer(painter => TangleArt.DrawTable(painter, board.Level), cached: true),
            _live = Picture.Layer(DrawPieces, cached: true),
            _devices = DeviceLayer(TangleArt.DeviceBand(board.Level)));
        board.Landed += _ => AudioSource.PlayClip(Sounds.Place);
    }

    public TangleBoard Board { get; }

    /// <summary>Where the ropes are drawn side by side.</summary>
    public RopeLayers Layers { get; }

    /// <summary>Where a socket, or the plug in it, is on the canvas.</summary>
    public Vector2 PointOf(int socket) => ToWorld(TangleArt.Camera.Project(TangleArt.SocketAt(Board.Level, socket)));

    /// <summary>Switches the devices on, one after another.</summary>
    public void PowerUp() => Animate(0.7f, t =>
    {
        _power = t;
        _devices.Invalidate();
    }, Ease.Linear);

    public override void Destroy()
    {
        base.Destroy();
        Layers.Dispose();
    }

    protected override void Update()
    {
        if (Board.Advance(Time.Delta))
            _live.Invalidate();
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        var (held, below) = (Board.Held, pointer.Position.Y - PointOf(0).Y);
        (_isPressingPlug, _wasHeldBefore, _swiped) = (false, held != null, false);
        if (below is < -ReachAbove or > ReachBelow || SocketUnder(pointer) is not { } socket)
            return;
        var plug = Board.Plugs.FirstOrDefault(candidate => candidate.Socket == socket);
        if (plug == null)
            Board.Drop(socket);
        else if (_isPressingPlug = plug == held || Board.TryLift(plug))
            AudioSource.PlayClip(Sounds.Pick);
        _live.Invalidate();
    }

    protected override void OnPointerDrag(Pointer pointer)
    {
        _swiped |= _isPressingPlug && Math.Abs(pointer.Travel.X) > SwipeThreshold;
        if (_swiped)
            Board.Held?.Follow(AlongStrip(pointer));
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        if (_isPressingPlug && (_swiped || _wasHeldBefore))
            Board.Drop(_swiped ? SocketUnder(pointer, moveup.FarthestX) : null);
        _live.Invalidate();
    }

    private float AlongStrip(Pointer pointer) => ToLocal(pointer.Position).X / TangleArt.Camera.ScaleAt(TangleArt.SocketAt(Board.Level, 0));

    private int? SocketUnder(Pointer pointer, float farthest = float.MaxValue)
    {
        var (level, x) = (Board.Level, Math.Clamp(AlongStrip(pointer), -farthest, farthest));
        var socket = (int)MathF.Round((x - level.SocketX(0)) / (level.SocketX(1) - level.SocketX(0)));
        return socket >= 0 && socket < level.sockets ? socket : null;
    }

    private void DrawPieces(Painter painter)
    {
        if (Board.Held is { } held)
        {
            foreach (var socket in Enumerable.Range(0, Board.Level.sockets).Where(Board.IsFree))
                TangleArt.DrawInvitation(painter, Board.Level, socket, TangleArt.ColorOf(held.Rope));
        }

        TangleArt.DrawRopes(painter, Board.Ropes, Layers);
        foreach (var plug in Board.Plugs.OrderBy(plug => plug.Position.Y))
            TangleArt.DrawPlug(painter, plug);
    }

    /// <summary>Kept only as large as the devices' band, since its pixels are laid over the table in every frame.</summary>
    private Picture DeviceLayer(Rect band) => new(new Sprite((painter, _) =>
    {
        using var saved = painter.Save(-band.Center);
        DrawDevices(painter);
    }))
    {
        Cached = true,
        Position = band.Center,
        Size = band.Size,
    };

    private void DrawDevices(Painter painter)
    {
        for (var rope = 0; rope < Board.Plugs.Count; rope++)
            TangleArt.DrawDevice(painter, Board.Level, rope, Math.Clamp(2 * _power - (float)rope / Board.Plugs.Count, 0, 1));
    }
}
