namespace Mirvanta.Kits.Dialogs;

/// <summary>A video button that gives way to a countdown until the next video is due.</summary>
public sealed class RewardedVideoGroup : Row
{
    public RewardedVideoGroup(RewardedVideoButton video)
    {
        this.With(
            buttonGroup = new TextButton(KitTexts.WatchVideo, Palette.Leaf, icon: Icons.Video).Sized(280, Metrics.ButtonHeight).With(video),
            textGroup = new Pill(Palette.Mist, Metrics.ButtonHeight).Hidden().With(
                new IconView(Icons.Timer, 28, Palette.Muted), timerText = new TimerText(Styles.Heading) { countUp = false }));
        timerText.onCountDownComplete += () => (buttonGroup.Active, textGroup.Active) = (true, false);
    }

    public Node buttonGroup { get; }

    public Node textGroup { get; }

    public TimerText timerText { get; }

    public static bool IsActionAvailable() => RewardedVideoButton.IsActionAvailable();

    public void ShowTimerText(int seconds)
    {
        (buttonGroup.Active, textGroup.Active) = (false, true);
        timerText.SetTime(seconds);
        timerText.Run();
    }

    protected override void Update()
    {
        if (!timerText.isRunning && !IsActionAvailable())
            ShowTimerText(RewardedVideoButton.SecondsLeft);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && textGroup.Active)
            ShowTimerText(RewardedVideoButton.SecondsLeft);
    }
}
