/*
 * Runs the play screen and the panel shown on a win. Each LevelStarted event replaces the play
 * area with one made from the manager's active level and save, and a completed level blocks
 * touches until the next setup. The panel answers with an action id that depends on whether the
 * level was the pack's last.
 */
namespace Mirvanta.Games.Blocks;

/// <summary>The play area and its two tools.</summary>
public sealed class GameScreenBP : Screen
{
    private readonly Tutorials _tutorial;
    private GameArea? _gameArea;

    public GameScreenBP(Tutorials tutorial) : base(ScreenManager.GameScreenId)
    {
        _tutorial = tutorial;
        Body.With(GameScreen.Tools(
            new TextButton(CommonTexts.Retry, Palette.Sky, Reset, Icons.Retry).Sized(160, Metrics.ButtonHeight), PricedButton.Hint(Hint)));
    }

    private static GameManagerBP Manager => GameManagerBP.Instance;

    public override void Initialize()
    {
        GameEventManager.On(GameEventManager.LevelStarted, _ => SetupLevel());
        GameEventManager.On(GameEventManager.ActiveLevelCompleted, _ => Body.Touchable = false);
    }

    /// <summary>
    /// The manager is reset first, because the new play area is built from its active save data.
    /// </summary>
    public void Reset()
    {
        Manager.ResetActiveLevel();
        SetupLevel();
    }

    private void Hint()
    {
        if (Manager.TryUseHint(out var shapeIndex))
            _gameArea?.DisplayHint(shapeIndex);
    }

    private void SetupLevel()
    {
        var store = DataBase.Instance;
        // Opens the lesson only for a player with no completed levels who has not had it. The
        // chained assignment also records it as given, so it does not open again at the next
        // start.
        if (store is { TutorialBlockPuzzle: false, LevelsBlockPuzzle: 0 })
            _tutorial.Active = store.TutorialBlockPuzzle = true;
        HubRules.ApplyBannerRule(store.LevelsBlockPuzzle);
        // The old area goes first, or two boards would lie on top of each other.
        _gameArea?.Destroy();
        _gameArea = Body.Add(new GameArea(Manager.ActiveLevelData, Manager.ActiveLevelSaveData).At(Anchor.Top));
        Body.Touchable = true;
    }
}

/// <summary>The win panel. Its data says whether the level was its pack's last, and names it.</summary>
public sealed class LevelCompletePopup : Popup
{
    public const string Id = "level_complete";
    public const string NextLevel = "next_level";
    public const string BackToBundles = "back_to_bundle_list";

    private bool _isLast;

    /// <summary>The next level may be won while the panel is still fading from this one.</summary>
    protected override bool CanShow => !Dialog.IsOpen;

    /// <summary>
    /// The button reads _isLast when it is tapped, so it follows the value set by the latest
    /// OnShowing.
    /// </summary>
    protected override Modal CreateDialog() =>
        new WinPanel(() => HideWithAction(_isLast ? BackToBundles : NextLevel), () => HideWithAction("back_to_level_list"));

    protected override void OnShowing(object[] inData)
    {
        // Expects a bool first and the level's name second, so the caller must keep that order.
        var panel = (WinPanel)Dialog;
        _isLast = (bool)inData[0];
        panel.NextButton.Caption.Text = _isLast ? BlockTexts.MorePacks : CommonTexts.NextLevel;
        panel.SetLevel(inData[1]);
    }

    protected override void OnHiding() => HubRules.CheckRating(DataBase.Instance.LevelsBlockPuzzle);
}
