namespace Mirvanta.Games.OneLine;

/// <summary>
/// Dots on a night sky, and a rubber band from the current one to the pointer. The play and authoring boards add their rules.
/// </summary>
public abstract class DotBoard : Node
{
    private const float Inset = 46;

    private readonly int[] _dots;
    private readonly float _reach;
    private Vector2? _pointer;

    /// <param name="reach">How near the pointer must come to a dot, in the grid's units.</param>
    protected DotBoard(IEnumerable<int> dots, Vector2 size, float reach)
    {
        (_dots, Size, CatchesPointer) = ([.. dots], size, true);
        Art = new FigureArt(_dots, size - new Vector2(2 * Inset), Rng.Pick(ThemeChanger.themes));
        _reach = reach * Art.Unit;
        Figure = Add(Picture.Layer(painter =>
        {
            FigureArt.DrawNight(painter, Bounds);
            DrawFigure(painter);
        }, cached: true));
    }

    public FigureArt Art { get; }

    /// <summary>The dot from which the stroke goes on.</summary>
    public int? Current { get; protected set; }

    /// <summary>Nothing has been drawn, so any dot may begin.</summary>
    protected abstract bool IsBlank { get; }

    protected Node Figure { get; }

    /// <summary>A dot's place on the canvas.</summary>
    public Vector2 PointOf(int dot) => ToWorld(Art[dot]);

    protected abstract void DrawFigure(Painter painter);

    /// <summary>Makes the pass if the rules allow it.</summary>
    protected abstract bool TryPass(int from, int to);

    protected void EndLine() => _pointer = null;

    protected override void OnPointerDown(Pointer pointer)
    {
        var point = ToLocal(pointer.Position);
        if (DotAt(point) is not { } dot || (!Reach(dot) && !IsBlank && dot != Current))
            return;
        StartLine(dot, point);
    }

    /// <summary>A mouse can cross a dot between two frames, so the way between is walked in small steps.</summary>
    protected override void OnPointerDrag(Pointer pointer)
    {
        var steps = (int)MathF.Ceiling(4 * pointer.Delta.Length() / _reach);
        for (var left = steps - 1; left >= 0 && _pointer != null; left--)
            MoveLine(ToLocal(pointer.Position - pointer.Delta * left / steps));
    }

    /// <summary>A rubber band goes out from a dot to the pointer.</summary>
    private void StartLine(int dot, Vector2 point) => (Current, _pointer) = (dot, point);

    /// <summary>The band's end follows the pointer, and a dot that it comes to is a pass wherever the rules allow one.</summary>
    private void MoveLine(Vector2 point)
    {
        _pointer = point;
        if (DotAt(point) is { } dot)
            Reach(dot);
    }

    protected override void OnPointerUp(Pointer pointer) => EndLine();

    protected override void OnDrawOver(Painter painter)
    {
        if (Current is { } dot && _pointer is { } end && Touchable)
            FigureArt.DrawGlow(painter, Art[dot], Vector2.Clamp(end, -Size / 2, Size / 2), Art.Theme.drawingLineColor);
    }

    private bool Reach(int dot)
    {
        if (Current is not { } from || from == dot || !TryPass(from, dot))
            return false;
        Current = dot;
        Figure.Invalidate();
        return true;
    }

    private int? DotAt(Vector2 point) =>
        _dots.MinBy(dot => Vector2.Distance(Art[dot], point)) is var nearest && Vector2.Distance(Art[nearest], point) <= _reach
            ? nearest
            : null;
}
