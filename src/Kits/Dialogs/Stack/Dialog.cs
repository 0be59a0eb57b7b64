namespace Mirvanta.Kits.Dialogs;

/// <summary>
/// Puts a <see cref="Modal"/> on the dialog stack. The panel gives the look and dims what lies beneath;
/// however it is closed, the dialog reports that once and is destroyed.
/// </summary>
public class Dialog : Node
{
    private const float AdDelay = 0.3f;

    /// <summary>The panel is off because it has not shown yet or lies under another, not because it closed.</summary>
    private bool _isPutAway = true;

    public Dialog(Modal panel)
    {
        Panel = Add(panel);
        Panel.Closed += OnPanelGone;
    }

    public event Action<Dialog>? onDialogOpened;

    public event Action<Dialog>? onDialogClosed;

    public event Action? onDialogCompleteClosed;

    public Modal Panel { get; }

    public DialogType dialogType { get; set; }

    /// <summary>Showing it is a moment for <see cref="KitOptions.AskForInterstitial"/>.</summary>
    public bool enableAd { get; init; } = true;

    public bool enableEscape { get => Panel.TakesBackKey; init => Panel.TakesBackKey = value; }

    public bool IsShowing() => !IsDestroyed && Panel.IsOpen;

    /// <summary>It is neither popping up nor fading away.</summary>
    public bool IsIdle() => Panel.Animator.NormalizedTime >= 1;

    /// <summary>Does nothing to a dialog that is showing, closing or gone.</summary>
    public virtual void Show()
    {
        if (!_isPutAway || IsDestroyed)
            return;
        _isPutAway = false;
        BringToFront();
        Panel.Open();
        onDialogOpened?.Invoke(this);
        if (enableAd)
            Timer.Schedule(this, AdDelay, CUtils.ShowInterstitialAd);
    }

    public virtual void Close() => Panel.Close();

    /// <summary>Takes it off the screen without closing it.</summary>
    public void Hide()
    {
        if (IsShowing())
            (_isPutAway, Panel.Active) = (true, false);
    }

    protected virtual void OnDialogCompleteClosed() { }

    /// <summary>A key that the panel lets pass must not get to the screen beneath.</summary>
    protected override bool OnBack() => Panel.Active;

    private void OnPanelGone()
    {
        if (_isPutAway)
            return;
        onDialogClosed?.Invoke(this);
        Destroy();
        OnDialogCompleteClosed();
        onDialogCompleteClosed?.Invoke();
    }
}
