namespace Mirvanta.Games.MathCross;

/// <summary>The tools under the table. A hint comes from the free stock first and costs coins after that.</summary>
public sealed class GamePlayPanelMath : ShowHidableMath, IToastProvider
{
    private const int Leap = 20;

    private readonly LevelManagerMath _manager;
    private readonly PricedButton _hintButton;
    private readonly PricedButton _skipButton;

    public GamePlayPanelMath(LevelManagerMath manager, Row tools)
    {
        _manager = manager;
        tools.With(
            _hintButton = SetUpHintButton(),
            _skipButton = PricedButton.Skip(OnClickSkip),
            App.IsAuthoring ? new IconButton("Edit", Icons.Pencil, Palette.Amber, OnClickEdit, size: 64) : null);

        // From the win until the next level is on the table, a hint or a skip has nothing to act on.
        manager.LevelWon += () => _hintButton.Interactable = _skipButton.Interactable = false;
        manager.LevelLoaded += () =>
        {
            _hintButton.Interactable = true;
            _skipButton.Interactable = _skipButton.Price.Active = manager.CanSkip;
        };
    }

    private static int LevelCount => Levels.Default?.Count() ?? 0;

    // For authors. No button is bound to these three.
    public void NextLevel() => _manager.LoadLevel(Math.Min(_manager.Level + 1, LevelCount));

    public void Next20Level() => _manager.LoadLevel(Math.Min(_manager.Level + Leap, LevelCount));

    public void PreviousLevel() => _manager.LoadLevel(Math.Max(_manager.Level - 1, 1));

    /// <summary>The hint button, with its free stock on it.</summary>
    public PricedButton SetUpHintButton()
    {
        var hint = PricedButton.Hint(OnClickHintButton);
        var stock = new CountBadge().With(new ColorPreset("HINT_STOCK", Palette.Leaf));
        stock.Amount.Add(new HintTextbMath());
        return hint.With(stock, new HintButton(adsEffect: hint.Price, normalEffect: stock));
    }

    public void Show(ToastInfo toast) => Node.Add(new ToastEffect(toast).Floating().Moved(0, -Metrics.ButtonHeight));

    private void OnClickHintButton()
    {
        var (table, hints) = (_manager.Controller, _manager.Controller.HintController);

        // While a tile is in flight its slot looks empty, and a hint for it would be paid for nothing.
        if (_manager.CurrentState != LevelManagerMath.State.Playing || hints.IsHinting || !table.IsAtRest
            || hints.GetTargetCoordinate() == null)
            return;
        if (ResourceManagerMath.Hints > 0)
            ResourceManagerMath.Hints--;
        else if (!CoreManager.Instance.CanUseHint())
            return;
        hints.ShowHint();
    }

    private void OnClickSkip()
    {
        if (_manager.CanSkip && CoreManager.Instance.CanSkipLevel())
            _manager.Skip();
    }

    private void OnClickEdit() => GameManagerMath.LoadLevelEditor(new LoadGameDataMath(_manager.Level));
}
