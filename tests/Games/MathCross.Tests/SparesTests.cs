/*
 * Tests parts that work without the play board: the number-match search, score counting and
 * saving, the rating prompt and small widgets. A test that needs a running scene puts its nodes in
 * one through `Player.Showing`, then lets time pass with `Wait` before it reads the outcome.
 * `Note` is a minimal savable node for the saving test.
 */
using Mirvanta.Games.MathCross.NumberMatch;
using Mirvanta.Games.MathCross.Store;

namespace Mirvanta.Games.MathCross.Tests;

public sealed class SparesTests
{
    /// <summary>Rows are parted by slashes and a dot is an empty cell. The match is the best one from the top-left cell.</summary>
    [Theory]
    [InlineData("3433/9999", "Ten Right 3")]
    [InlineData("5.5./9999", "SameNumber Right 3")]
    [InlineData("7.../9.7.", "SameNumber NextRight 6")]
    [InlineData("6599/9999", "SameNumber Up 0")]
    public void TheLongestMatchIsFoundFromOneCellAndBetweenItsEnds(string rows, string expected)
    {
        using var player = Player.Showing(() => new Node());
        // Subtracting '0' turns a digit into its number and a dot into -2, so empty cells are the
        // negative ones. The slash is dropped, since the size of 4 by 2 already parts the rows.
        var calculator = new MatchCalculator(new NumberGridMock(new([.. rows.Where(c => c != '/').Select(c => c - '0')], new(4, 2))));
        var match = calculator.GetBestMatch(default);
        // "3433" matches as 3 + 4 + 3 = 10 over three cells. Without a match the coordinates are
        // null, shown as 0, beside the default type and direction.
        Assert.Equal(expected, $"{match.matchType} {match.matchDirection} {match.coordinates?.Length ?? 0}");
        Assert.Equal(match, calculator.GetBestMatch(default, match.coordinates?[^1] ?? default));
    }

    [Fact]
    public void ATokenHandsItsPointsToAScoreThatIsSavedAtEachChange()
    {
        var (score, token, saved) = (new ScoreText("{0} points"), new Label("", Styles.Body).Moved(100, 200), new Note());
        using var player =
            Player.Showing(() => new Node().With(new Label("", Styles.Body).With(score), token, saved, new SerializableManager()));
        var manager = SerializableManager.Instance;
        manager.AutoAddSerializableInScene();
        // The scan above has already registered the note, so registering the same object under a
        // second id must throw.
        Assert.Throws<InvalidOperationException>(() => manager.Register("again", saved));
        // Set up while the score is still zero, this writes the note only once the points arrive,
        // and that write triggers the save read below.
        LateCall.Create().Call(() => score.Score > 0, () => saved.Write(score.Text.Shown));
        token.Add(new ReceivePoints(token, token) { Points = 5, Target = score.Text, PointsReceiver = score }).OnAnimationCompleted();
        player.Wait(1);
        Assert.Equal((true, 1f, "5 points"), (token.IsDestroyed, score.Text.Scale, StoredSettings.GetString("Serializable_note")));
        Assert.Empty(player.All<LateCall>());
    }

    /// <summary>
    /// Each segment gives its length in levels, a curve and a top score. The second begins at level
    /// 10 with 0 and runs for 20 levels, so level 20 is halfway, at 50, and level 99 stays at the
    /// top, 100.
    /// </summary>
    [Theory, InlineData(5, 5), InlineData(10, 0), InlineData(20, 50), InlineData(99, 100)]
    public void TheLastScoreSegmentCoversEveryLaterLevel(int level, float score) => Assert.Equal(
        score, new LevelScoreCalculator([new(new(10, AnimationCurve.Linear, 10)), new(new(20, AnimationCurve.Linear, 100))])
            .GetScore(level), 0.01f);

    [Fact]
    public void TheRatingPromptWaitsForEnoughGames()
    {
        var prompt = new RatingPopUp();
        using var player = Player.Showing(() => new Node().With(prompt));
        RatingPopUp.GameCountProvider = () => 12;
        Assert.True(RatingPopUp.Available);
        prompt.OnClickLater();
        // Choosing later raises the threshold to 62, so the same 12 games no longer bring up the
        // prompt.
        Assert.Equal((false, 62), (RatingPopUp.Available, RatingPopUp.NextMinCount));
    }

    [Fact]
    public void WidgetsFitStepPulseAndLeave()
    {
        var (fit, field) = (new ImageFit(new Sprite((_, _) => { }) { Aspect = 2 }, ImageFit.Type.Fill).Sized(100),
            new TextField { Text = "-1" }.Sized(200, 60));
        var (highlight, follower) = (new SimpleScaleHighlightButton(), new Node().Hidden());
        using var player = Player.Showing(() => new Column(20).With(
            new NumberInputFieldCreator(), fit, field, follower, new TextButton("Go", Palette.Leaf).With(highlight),
            new Node().With(new DelayDestroyer(DelayDestroyer.Type.Custom, 2), new ObjectActiveController((follower, true)))));
        highlight.Highlight = true;
        player.Tap("UpButton");
        player.Wait(0.5f);
        // A picture twice as wide as high must be 200 by 100 to cover a square of 100. The
        // follower is still hidden because the destroyer's 2 seconds aren't over yet.
        Assert.Equal(
            (new Vector2(200, 100), "0", true, false), (fit.ContentImage.Size, field.Text, highlight.Node.Scale > 1, follower.Active));
        player.TapAt(highlight.Node.WorldPosition);
        player.Wait(2);
        Assert.Equal((1f, true), (highlight.Node.Scale, follower.Active));
    }

    private sealed class Note : Node, ISerializable, IIdentifiable, IUpdatableEvent
    {
        private string _text = "";

        public event Action<IUpdatableEvent>? Updated;

        public string Id => "note";

        public string ToSave() => _text;

        public void Restore(string json) => _text = json;

        public void Write(string text)
        {
            // The text is stored before the event goes out, so a listener that calls `ToSave` gets
            // the new text. `Restore` raises no event.
            _text = text;
            Updated?.Invoke(this);
        }
    }
}
