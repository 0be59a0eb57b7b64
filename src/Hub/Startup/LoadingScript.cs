namespace Mirvanta.Hub;

/// <summary>The loading screen, shown over the menu once a run.</summary>
public sealed class LoadingScript : SceneSingleton<LoadingScript>
{
    private const int Steps = 100;

    private static readonly Phrase Tagline = new("ده بازی فکری در یک جا", "Ten puzzles, one place");

    private readonly ProgressBar _slider;
    private readonly Label _percent;
    private readonly Node _logo;

    public LoadingScript()
    {
        (FillsWindow, CatchesPointer) = (true, true);
        this.With(
            new Backdrop(Palette.Ink, Palette.Ink.Lighter(0.06f)),
            _logo = new Picture(Brand.Logo).Sized(190).Moved(0, -140),
            new Label(Brand.Name, Styles.Title.Sized(72).In(Palette.White)).Moved(0, 24),
            new Label(Tagline, Styles.Body.Sized(22).In(Palette.Dim)).Moved(0, 86),
            _slider = new ProgressBar(Palette.Amber, Palette.White.WithAlpha(0.14f)).Sized(300, 16).Moved(0, 250),
            _percent = new Label("", Styles.Caption.In(Palette.Dim)).Moved(0, 284));
    }

    protected override void Start()
    {
        VorsAudioManager.Instance.MusicSource.Stop();
        _logo.PopIn(seconds: Durations.Slow);
        StartRoutine(LoadingProg());
    }

    protected override bool OnBack() => true;

    private IEnumerator LoadingProg()
    {
        for (var elapsed = 0f; _slider.Value < 1; elapsed += Time.Delta)
        {
            var percent = Math.Min(Steps, (int)(Steps * elapsed / CoreManager.loadingTime));
            (_slider.Value, _percent.Text) = ((float)percent / Steps, $"{percent}%");
            yield return null;
        }

        StartChange();
    }

    private void StartChange()
    {
        VorsAudioManager.Instance.MusicSource.Play();
        CoreManager.Instance.LoadingFinished = true;
        Active = false;
    }
}
