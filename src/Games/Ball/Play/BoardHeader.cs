/*
 * Shows the level's chips and its counters above the board, and receives the stars that the ball
 * collects. The board calls Show from its Refresh, and FlyIn for a star on the ball's way. FlyIn
 * takes the star off its tile, flies it over board and header and hands it to OnStarMoveComplete,
 * which lights its place in the pill.
 */
namespace Mirvanta.Games.Ball;

/// <summary>What stands over the board: the level's name, its three counters, and the places that collected stars fly to.</summary>
public sealed class BoardHeader : Node
{
    private const float StarSize = 32;
    private const float HoverSeconds = 0.6f;
    private const float FlightSeconds = 0.8f;
    private const float FlightBend = -50;
    private const float LandSeconds = 0.2f;
    private const string None = "-";

    /// <summary>
    /// Field initializers run before the constructor's body, so the pictures exist when the pill
    /// takes them in.
    /// </summary>
    private readonly Picture[] _headerStars =
        [.. Enumerable.Range(0, LevelUB.MostStars).Select(_ => new Picture(BallArt.NoStar).Sized(StarSize))];
    private readonly Node _starFlyingRegion;
    private readonly Node _starPill;
    private readonly Node _names;
    /// <summary>
    /// Shares its place with _names; Show keeps just one of the two visible.
    /// </summary>
    private readonly Node _hammerText;
    private readonly Label _currentMoveText = Number();
    private readonly Label _targetMoveText = Number();
    private readonly Label _bestMoveText = Number();

    /// <param name="starFlyingRegion">A node over the board and the header alike.</param>
    public BoardHeader(Node starFlyingRegion)
    {
        _starFlyingRegion = starFlyingRegion;
        this.Sized(Metrics.ContentWidth, 112).With(
            _names = new Row(10).At(Anchor.Top, 0, -4).With(
                new Chip(BallTexts.Chapter.Format(Prefs.currentWorld + 1)),
                new Chip(CommonTexts.Level.Format(Prefs.currentLevel + 1)),
                _starPill = new Pill(Palette.White, 42, spacing: 4).Hidden().With(_headerStars)),
            _hammerText = new Pill(Palette.Ink, 42).At(Anchor.Top, 0, -4).Hidden().With(
                new IconView(Icons.Hammer, 22, Palette.White), new Label(BallTexts.PickATile, Styles.Strong.In(Palette.White))),
            new Row(12).Sized(0, 62).At(Anchor.Bottom).FillWidth().With(
                Counter(BallTexts.Moves, _currentMoveText), Counter(BallTexts.Target, _targetMoveText),
                Counter(BallTexts.Best, _bestMoveText)));
    }

    public bool ShowsStars { get => _starPill.Active; set => _starPill.Active = value; }

    public void Show(BoardUB board)
    {
        _currentMoveText.Text = board.currentMove.Text();
        // A target of 0 counts as no target and shows the dash.
        _targetMoveText.Text = board.targetMove == 0 ? None : board.targetMove.Text();
        _bestMoveText.Text = board.bestMove == Prefs.NoBest ? None : board.bestMove.Text();
        (_hammerText.Active, _names.Active) = (board.ActiveHammer, !board.ActiveHammer);
    }

    /// <summary>Lifts a star off its tile and flies it to its place.</summary>
    public void FlyIn(Node star, int index)
    {
        var place = _headerStars[index];
        ShowsStars = true;
        star.MoveUnder(_starFlyingRegion);
        // Read after the change of parent, so that both ends of the flight are in the region's own
        // space.
        var (from, to) = (star.Position, _starFlyingRegion.ToLocal(place.WorldPosition));
        var bend = CUtilsUB.GetMiddlePoint(from, to, 2 * FlightBend);
        // On a board of 4 a star is 52.9 wide, so it shrinks to a scale of about 0.6 to match the
        // 32 of its place. That ends at 1.4 seconds, together with the turn and the flight.
        star.ScaleTo(1.6f, HoverSeconds, Ease.OutBack).Then(() => star.ScaleTo(StarSize / star.Width, FlightSeconds, Ease.InQuad));
        star.RotateTo(index == 1 ? -360 : 360, HoverSeconds + FlightSeconds, Ease.InOut);
        // The nested Lerps make a quadratic curve, which at t = 0.5 is a quarter from, half bend
        // and a quarter to.
        star.Animate(FlightSeconds, t => star.Position = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t),
            Ease.InOut)
            .Delayed(HoverSeconds).Then(() => OnStarMoveComplete(star, place));
    }

    private static void OnStarMoveComplete(Node star, Picture place)
    {
        star.Destroy();
        place.Sprite = BallArt.Star;
        place.PopIn(seconds: LandSeconds);
    }

    private static Label Number() => new("", Styles.Heading);

    private static Card Counter(Phrase caption, Label number) => new Card(radius: Metrics.Radius).Sized(0, 58).Grow().With(
        new Label(caption, Styles.Body).At(Anchor.Start, 18), number.At(Anchor.End, 20));
}
