using static Mirvanta.Games.OneLine.LevelData;

namespace Mirvanta.Games.OneLine;

/// <summary>The play scene. Every level, and every restart, is a fresh load of it.</summary>
public sealed class UIControllerForGame : BaseController
{
    private const float CelebrationSeconds = 1.3f;
    private const int AuthorsLeap = 25;

    private readonly Label _hintReward = new Label("", Styles.Strong.In(Palette.Violet)).Hidden();
    private readonly Label _stuck = new(OneLineTexts.Stuck, Styles.Body.In(Palette.White));
    private readonly Chip _lines = new("");
    private readonly WinPanel _wonUi;
    private Action? _refresh;

    /// <summary>From the winning stroke on, the tools and the pause do nothing, and show it.</summary>
    private bool _won;

    public UIControllerForGame() : base(OneLineModule.Kit, "", Leading.Pause)
    {
        _wonUi = Add(new WinPanel(LoadNextLevel, OpenStageMode, _hintReward));
        Title.Text = CommonTexts.Level.Format(Number);
        if (PathReader.readJson() is { } level)
        {
            Play(new PathReader(level, new Vector2(Metrics.ContentWidth, 630)));
            return;
        }

        HubRules.ReportBrokenLevel(LevelsOneLine.PathOf(worldSelected, levelSelected));
        OpenStageMode();
    }

    private static Phrase Number => new($"{levelSelected}-{worldSelected}", $"{worldSelected}-{levelSelected}");

    public static void OpenStageMode() => UIController.Open(UIController.UIMODE.OPENLEVELSCREEN);

    public static void OpenHomeMode() => UIController.Open(UIController.UIMODE.OPENPLAYSCREEN);

    public static void LoadNextLevel() => GoOn(1);

    /// <summary>For authors. No button is bound to it.</summary>
    public static void Next20Level() => GoOn(AuthorsLeap);

    protected override void Start()
    {
        base.Start();
        HubRules.ApplyBannerRule(DataBase.Instance.LevelsOneLine);
        Music.instance.Rotate();
    }

    /// <summary>Shows the free hints and the state of the tools.</summary>
    public void UpdateHint() => _refresh?.Invoke();

    protected override void LateUpdate() => UpdateHint();

    private static void GoOn(int levels)
    {
        if (levelSelected + levels <= totalLevelsPerWorld)
            UIController.LoadLevel(levelSelected + levels);
        else
            UIController.Open(UIController.UIMODE.OPENWORLDSCREEN);
    }

    private void Play(PathReader board)
    {
        var (hints, tutorial, store, total) =
            (board.Add(new TextManger(board)), Add(OneLineTutorial.Create()), DataBase.Instance, board.Level.Solution.Count);
        var (undo, retry, hint) = (new IconButton("Undo", Icons.Undo, Palette.White, board.revertConnection, size: 64),
            new IconButton("Retry", Icons.Retry, Palette.White, PathReader.resetGame, size: 64), PricedButton.Hint(hints.CheckForHint));
        var stock = hint.Add(new CountBadge());
        Body.With(
            new Row(Metrics.Gap).At(Anchor.Top).With(new Chip(worldNames[worldSelected - 1], Icons.Sparkle), _lines),
            board.At(Anchor.Top, 0, 54).With(_stuck.At(Anchor.Bottom)),
            Tools(undo, retry, hint));
        Back = () => DialogController.instance.ShowDialog(
            new PauseDialog(OpenStageMode, tutorial.Open,
                Modal.Actions(new TextButton(new Phrase("صفحه آغاز", "Start page"), Palette.Amber, OpenHomeMode, Icons.Home))),
            DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);
        board.Completed += () =>
        {
            (Back, Body.Touchable, _won) = (null, false, true);
            RecordWin();
            After(CelebrationSeconds, () =>
            {
                Array.ForEach([.. board.FindAll<DotAnimation>()], pulse => pulse.Active = false);
                ShowWinUi();
            });
        };
        _refresh = () =>
        {
            var free = PlayerData.instance.NumberOfHints;
            (undo.Interactable, retry.Interactable, hint.Interactable, LeadingButton.Interactable, _stuck.Active) =
                (!_won && board.CanUndo, !_won, !_won && hints.HasMore, !_won, board.IsStuck);
            (stock.Active, hint.Price.Active, stock.Amount.Text, _lines.Label.Text) =
                (free > 0, free <= 0, free.Text(), OneLineTexts.Lines.Format(board.PassesMade, total));
        };
        UpdateHint();
        if (store is { TutorialOneLine: false, LevelsOneLine: 0 })
            tutorial.Active = store.TutorialOneLine = true;
    }

    /// <summary>
    /// Keeps the win in the frame of the winning stroke, while the dots still glow: the free hints of a first crossing, the crossed
    /// level, the hub's counter and the coins are on disk before the celebration, so a program that dies during it loses nothing.
    /// </summary>
    private void RecordWin()
    {
        var (progress, store) = (PlayerData.instance, DataBase.Instance);
        var gain = progress.IsLevelCrossed(worldSelected, levelSelected) ? 0 : HintGain(worldSelected, levelSelected);
        progress.NumberOfHints += gain;
        (_hintReward.Text, _hintReward.Active) = (OneLineTexts.HintReward.Format(gain), gain > 0);
        progress.SetLevelCrossed(worldSelected, levelSelected);
        var isNew = store.LevelsOneLine < progress.GetTotalLevelCrossed();
        store.LevelsOneLine = progress.GetTotalLevelCrossed();
        HubRules.RecordWin(isNew);
    }

    /// <summary>The panel, once the celebration is over, with what the win paid; then the hub's rating and advertising rules.</summary>
    private void ShowWinUi()
    {
        VorsAudioManager.Play(SFXType.Win);
        _wonUi.Open(Number);
        HubRules.AfterWin(DataBase.Instance.LevelsOneLine);
    }
}
