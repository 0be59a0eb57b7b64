/*
 * Sets a chapter's level buttons along a winding pipe and slides the whole panel in or out. The
 * constructor computes the stops once; the buttons and OnDraw share them, so pipe and buttons stay
 * aligned. Trigger starts a clip by name, and the clips run through Pose, which sets position,
 * fade, touch and activity together.
 */
namespace Mirvanta.Games.Hex;

/// <summary>A chapter's thirty levels along one winding pipe, which holds water as far as the player has come.</summary>
public sealed class ChapterPanel : Card
{
    public const string IdleIn = nameof(IdleIn);
    public const string LeftIn = nameof(LeftIn);
    public const string LeftOut = nameof(LeftOut);
    public const string RightIn = nameof(RightIn);
    public const string RightOut = nameof(RightOut);

    private const int PerRow = 5;
    private const float Slide = 300;

    private static readonly Vector2 Pitch = new(94, 96);

    private readonly Animator _animator;
    private readonly Vector2[] _stops;
    private readonly int _watered;

    public ChapterPanel(int section)
    {
        _stops = [.. Enumerable.Range(0, MapHandler.LevelsPerSection).Select(PlaceOf)];
        // OnDraw uses this count as the length of a prefix of the stops, so it relies on the open
        // levels coming first.
        _watered = Enumerable.Range(0, _stops.Length).Count(index => HexProgress.IsOpen(section, index));
        Cached = true;
        this.With(_stops.Select((at, index) => new HexLevelButton(section, index).Moved(at.X, at.Y)));
        _animator = Add(
            new Animator(Arriving(IdleIn, 0), Arriving(LeftIn, -1), Arriving(RightIn, 1), Leaving(LeftOut, -1), Leaving(RightOut, 1)));
    }

    /// <summary>Left and right change places in Persian.</summary>
    private static int Reading => LanguageChecker.IsPersian() ? -1 : 1;

    public void Trigger(string trigger)
    {
        // A leaving clip ends with the panel inactive, so it must be woken before it can arrive
        // again.
        Active = true;
        _animator.SetTrigger(trigger);
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        painter.Polyline(_stops, Palette.Sand, 22);
        painter.Polyline(_stops, Palette.Paper, 12);
        // A stretch of pipe needs two stops; with a single open level no water is drawn.
        if (_watered > 1)
            painter.Polyline(_stops.AsSpan(0, _watered), Palette.Sky, 12);
    }

    private static Vector2 PlaceOf(int index)
    {
        var (row, along) = Math.DivRem(index, PerRow);
        // Odd rows run backwards, so a row starts below the end of the last: index 4 is row 0,
        // column 4, and index 5 is row 1, column 4.
        var column = row % 2 == 0 ? along : PerRow - 1 - along;
        return new Vector2(Reading * (column - 2), row - 2.68f + column % 2 * 0.32f) * Pitch;
    }

    private AnimationClip Arriving(string name, int side) =>
        new(name, Durations.Normal, (_, t) => Pose(side, 1 - Ease.OutCubic(t), stays: true));

    private AnimationClip Leaving(string name, int side) =>
        new(name, Durations.Normal, (_, t) => Pose(side, Ease.OutCubic(t), stays: false));

    /// <summary>
    /// At away 0 the panel is centred and opaque, at 1 it is 300 units aside and clear. A leaving
    /// panel loses touch at once but stays active until away reaches 1.
    /// </summary>
    private void Pose(int side, float away, bool stays) =>
        (Position, Alpha, Touchable, Active) = (new Vector2(Reading * side * Slide * away, 0), 1 - away, stays, stays || away < 1);
}
