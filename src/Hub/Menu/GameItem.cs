namespace Mirvanta.Hub;

/// <summary>A game's tile in the menu.</summary>
public sealed class GameItem : RaisedButton
{
    private const float TextStart = 118;

    public GameItem(GameEntry entry, Action onClick) : base(entry.Accent, onClick)
    {
        (Name, Entry) = (entry.Game.ToString(), entry);
        (Radius, Sound, Cached) = (22, null, true);
        Init();
        ReOrder();
        Face.With(
            new Box(Palette.Ink.WithAlpha(0.2f), 16).Sized(96).At(Anchor.Start, 12).With(new Picture(entry.Art).Fill()),
            new RtlText("", Styles.Strong.In(Palette.White)) { Align = TextAlign.Start }.Sized(0, 32).At(Anchor.Center, 0, -24)
                .FillWidth(TextStart, 8)
                .With(new GameDetails(entry.Game)),
            new Label($"{Math.Min(PlayedLevels, entry.TotalLevels)}/{entry.TotalLevels}", Styles.Caption.In(Palette.White))
                .At(Anchor.Start, TextStart, 6),
            new ProgressBar(Palette.White, Palette.Ink.WithAlpha(0.24f)) { Value = (float)PlayedLevels / entry.TotalLevels }
                .Sized(0, 11).At(Anchor.Center, 0, 32).FillWidth(TextStart, 14));
    }

    public GameEntry Entry { get; }

    public int PlayedLevels { get; private set; }

    public int Order { get; private set; }

    /// <summary>Reads the game's counter, by which the menu sorts its tiles.</summary>
    public void Init() => PlayedLevels = Entry.Completed;

    /// <summary>Takes the game's place in the catalogue from the configuration.</summary>
    public void ReOrder() => Order = Entry.Order;
}

/// <summary>Writes a game's configured name into the label it sits on.</summary>
public sealed class GameDetails(GameNames gameType) : Component
{
    protected override void Awake()
    {
        var (label, language) = ((Label)Node, LanguageChecker.Instance);
        label.Text = GameCatalog.Of(gameType).Title;
        label.Style = label.Style with { Font = LanguageChecker.IsPersian() ? language.AltPersianFont : language.EnglishFont };
    }
}

/// <summary>Turns its node's children to face the player one by one, once loading is over.</summary>
public sealed class MainMenuListAppear : Component
{
    private const float InitialDelay = 0.1f;
    private const float Interval = 0.1f;

    protected override void Start()
    {
        foreach (var tile in Node.Children)
            tile.ScaleXY = Vector2.UnitY;
        When(() => CoreManager.Instance.LoadingFinished, ShowItems);
    }

    private void ShowItems()
    {
        foreach (var (i, tile) in Node.Children.Index())
            tile.ScaleTo(1, Durations.Normal).Delayed(InitialDelay + i * Interval);
    }
}
