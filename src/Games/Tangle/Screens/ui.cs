namespace Mirvanta.Games.Tangle;

/// <summary>A level's scene.</summary>
public sealed class ui : GameScreen
{
    private const int AuthorsLeap = 15;

    private readonly decider? _decider;

    public ui(int levelnum) : base(TangleModule.Entry.Accent, TangleTexts.Level.Format(levelnum), Leading.Pause)
    {
        Level = levelnum;
        if (Resources.Load("levels/tangle/" + TangleLevel.FileName(levelnum), TangleLevel.Parse) is not { } level)
        {
            HubRules.ReportBrokenLevel(TangleLevel.FileName(levelnum));
            BacktoLevels();
            return;
        }

        var (table, helppanel, winpanel) = (new selecter(new TangleBoard(level)), new HelpPanel(), new WinPanel(nextlevel, BacktoLevels));
        var pause = new PausePanel(restart, BacktoLevels, helppanel.Open);
        var hand = levelnum == 1 ? new helpinghand(table, () => pause.Active || helppanel.Active || winpanel.Active) : null;
        Body.With(
            table.Moved(0, -46).With(_decider = new decider(table, levelnum, winpanel), hand),
            Tools(
                new IconButton("Help", Icons.Help, Palette.Pink, WhilePlaying(helppanel.Open), size: 64),
                new TextButton(CommonTexts.Retry, Palette.Violet, WhilePlaying(restart), Icons.Retry).Sized(160, Metrics.ButtonHeight),
                PricedButton.Skip(WhilePlaying(SkipLevel)).Set(skip => skip.Interactable = skip.Price.Active = CanSkip)));
        this.With(pause, helppanel, winpanel);
        Back = WhilePlaying(pause.Open);

        // A level can come untangled behind a dialog, which must not then lead away from the reward.
        When(() => _decider.isSaved, () => pause.Active = helppanel.Active = false);
        HubRules.ApplyBannerRule(DataBase.Instance.LevelsZodoziRorude);
    }

    public int Level { get; }

    public static void BacktoLevels() => Scenes.Load(TangleModule.ListScene);

    // For authors. No button is bound to these two.
    public static void Next20Level() => Jump(TangleProgress.Frontier + AuthorsLeap);

    public static void looplevel() => Jump(1);

    public void restart() => TangleProgress.Play(Level);

    public void nextlevel()
    {
        if (Level >= TangleProgress.LastLevel)
        {
            BacktoLevels();
            return;
        }

        Log.Info($"current level: {Level + 1}");
        TangleProgress.Play(Level + 1);
    }

    private static void Jump(int level)
    {
        TangleProgress.Frontier = level;
        TangleProgress.Play(TangleProgress.Frontier);
    }

    /// <summary>The controls rest during the win sequence: a skip would be paid for nothing, and leaving would lose the reward.</summary>
    private Action WhilePlaying(Action action) => () =>
    {
        if (_decider is { isSaved: false })
            action();
    };

    /// <summary>Only a level that would count is worth paying to skip.</summary>
    private bool CanSkip => TangleProgress.IsNew(Level);

    private void SkipLevel()
    {
        if (CanSkip && CoreManager.Instance.CanSkipLevel())
            _decider?.ShowWin();
    }
}
