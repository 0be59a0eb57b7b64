/*
 * Teaches a game through pages, each a looping drawing with a sentence under it. Appearing starts
 * at the first page, the button moves on through Turn, and going past the last page ends in
 * FinishTutorial, which sets the game's flag and closes the overlay. The nested Demonstration runs
 * its own clock and hands the progress to the page's Draw. TutorialPipes is a simpler overlay that
 * only hides itself when pressed and sets no flag.
 */
namespace Mirvanta.Hub;

/// <summary>One idea of a tutorial: a looping picture and a sentence.</summary>
/// <param name="Draw">Draws in a 380×260 box around the origin, given the loop's progress from 0 to 1.</param>
public sealed record TutorialPage(Phrase Text, Action<Painter, float> Draw);

/// <summary>The tutorial overlay: pages that show a game's moves. Finishing it sets the game's tutorial flag.</summary>
public class Tutorials : Modal
{
    private const float LoopSeconds = 3;

    private readonly IReadOnlyList<TutorialPage> _pages;
    private readonly Demonstration _picture;
    private readonly Label _text;
    private readonly Row _dots;
    private readonly TextButton _next;
    private int _page;

    /// <summary>
    /// OnDismiss is FinishTutorial too, so closing the overlay early also counts as having seen the
    /// tutorial.
    /// </summary>
    public Tutorials(GameNames gameType, params IReadOnlyList<TutorialPage> pages) : base(CommonTexts.HowToPlay)
    {
        (GameType, _pages, OnDismiss) = (gameType, pages, FinishTutorial);
        // One dot is made per page in page order, which Turn relies on to match them by index; the
        // row is hidden for a single page.
        Holding(
            _picture = new Demonstration(GameCatalog.Of(gameType).Accent) { Clips = true }.Sized(380, 260),
            _text = Paragraph("").Sized(0, 92),
            _dots = new Row(8) { Active = pages.Count > 1 }.With(pages.Select(_ => new Box(Palette.Dim, 5).Sized(10))),
            Actions(_next = new TextButton(CommonTexts.Next, Palette.Leaf, () => Turn(_page + 1))));
    }

    public GameNames GameType { get; }

    public void FinishTutorial()
    {
        var store = DataBase.Instance;
        // A game without a case here gets no flag, and its overlay just closes.
        switch (GameType)
        {
            case GameNames.BlockPuzzle: store.TutorialBlockPuzzle = true; break;
            case GameNames.OneLine: store.TutorialOneLine = true; break;
            case GameNames.UnblockBall: store.TutorialUnblockBall = true; break;
            case GameNames.StackPuzzle: store.TutorialStackPuzzle = true; break;
            case GameNames.HexPipes: store.TutorialHexPipes = true; break;
            case GameNames.Sudoku: store.TutorialSudoku = true; break;
            case GameNames.PipesConnect: store.TutorialPipeConnect = true; break;
        }

        Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Starts over on every showing, and also gives the picture its first page.
        Turn(0);
    }

    private void Turn(int page)
    {
        // With three pages, Next on page 2 asks for page 3 and finishes; with no pages, the
        // opening Turn(0) already does.
        if (page >= _pages.Count)
        {
            FinishTutorial();
            return;
        }

        (_page, _picture.Page, _picture.Progress, _text.Text) = (page, _pages[page], 0, _pages[page].Text);
        _next.Caption.Text = page == _pages.Count - 1 ? CommonTexts.GotIt : CommonTexts.Next;
        foreach (var (i, dot) in _dots.Children.OfType<Box>().Index())
            dot.Color = i == page ? Palette.Violet : Palette.Dim;
    }

    private sealed class Demonstration(Color accent) : Node
    {
        public TutorialPage? Page { get; set; }

        public float Progress { get; set => Repaint(ref field, value); }

        /// <summary>
        /// Uses real time, not game time. The remainder wraps the loop: at 2.9 seconds a step of
        /// 0.2 gives 3.1 / 3, which becomes about 0.03.
        /// </summary>
        protected override void Update() => Progress = (Progress + Time.RealDelta / LoopSeconds) % 1;

        protected override void OnDraw(Painter painter)
        {
            painter.Box(Bounds, Metrics.Radius, accent.Lighter(0.86f));
            using var saved = painter.Save();
            // Keeps a page's drawing inside the rounded ground's bounds; the saved state is
            // restored when the method ends.
            painter.Clip(Bounds);
            Page?.Draw(painter, Progress);
        }
    }
}

/// <summary>A tutorial overlay that goes away when it is touched.</summary>
public class TutorialPipes : Node
{
    public TutorialPipes() => CatchesPointer = true;

    protected override void OnPointerDown(Pointer pointer) => Active = false;
}
