/*
 * Covers the window with a poster for another game and reports once the player leaves. A video
 * starts with a progress bar in place of its button, and Start swaps the two when the time is up.
 * The close icon, the button and the back action all lead to Close, which picks the event from
 * that state.
 */
namespace Mirvanta.StandIns;

/// <summary>A full-screen house card. As a video it runs for five seconds, and earns its reward only when closed after that.</summary>
public sealed class HouseCard : Node
{
    public const float VideoSeconds = 5;

    private static readonly Phrase KeepWatching = new("برای گرفتن جایزه تا آخر تماشا کن", "Watch to the end for your reward");
    private static readonly Phrase Collect = new("دریافت جایزه", "Collect reward");

    private readonly Action<AdEvent>? _report;
    private readonly TextButton _done;
    private readonly Column _watching;
    private readonly ProgressBar _progress;

    public HouseCard(GameEntry game, AdNetwork network, bool isVideo, Action<AdEvent>? report)
    {
        (Network, IsVideo, _report, FillsWindow, CatchesPointer) = (network, isVideo, report, true, true);
        // The progress column and the button share one position, so exactly one of them may be
        // active: the column first for a video, the button from the outset for a still card.
        this.With(
            new Backdrop(game.Accent, game.Accent.Lighter(0.1f)),
            new Node("Page").Sized(Stage.CanvasWidth, Stage.CanvasHeight).With(
                new Pill(Palette.Ink, 38).At(Anchor.TopStart, Metrics.Margin, 32)
                    .With(new Label(HouseAds.Mark, Styles.Caption.In(Palette.White))),
                new IconButton("Close", Icons.Close, Palette.White, Close).At(Anchor.TopEnd, Metrics.Margin, 22),
                new Picture(HouseAds.Poster(game)).Sized(300).Moved(0, -120).Set(poster => poster.PopIn()),
                new Label(game.Title, Styles.Title.Sized(58).In(Palette.White)).Sized(Metrics.ContentWidth, 80).Moved(0, 96),
                new Label(HouseAds.Pitch.Format(game.TotalLevels), Styles.Body.In(Palette.White)).Moved(0, 156),
                _watching = new Column(12) { Active = isVideo }.Moved(0, 300).With(
                    _progress = new ProgressBar(Palette.White, Palette.Ink.WithAlpha(0.25f)).Sized(340, 16),
                    new Label(KeepWatching, Styles.Caption.In(Palette.White))),
                _done = new TextButton(isVideo ? Collect : CommonTexts.Continue, Palette.White, Close) { Active = !isVideo }.Sized(
                    280, 70).Moved(0, 300)));
    }

    public AdNetwork Network { get; }

    public bool IsVideo { get; }

    protected override void Start()
    {
        if (IsVideo)
            Animate(VideoSeconds, t => _progress.Value = t, Ease.Linear).Then(() => (_watching.Active, _done.Active) = (false, true));
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }

    private void Close()
    {
        // The button's state doubles as the mark of a finished video. IsVideo is needed too, since
        // a still card's button is active from the start. A video closed after 3 seconds reports
        // Closed, and after 6 seconds Rewarded, even through the close icon.
        var earned = IsVideo && _done.Active;
        Destroy();
        _report?.Invoke(earned ? AdEvent.Rewarded : AdEvent.Closed);
    }
}
