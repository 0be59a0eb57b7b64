/*
 * Shows one button for each entry of TileTheme.All, and uses the position in that list as the
 * theme's id throughout. The constructor builds the buttons, then sets which can be tapped and
 * which is marked as chosen. A tap runs SetTheme, which stores the choice, moves the mark and
 * redraws the board if there is one.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The theme picker. A locked theme shows the stars that it asks for.</summary>
public sealed class ThemesDialog : DialogUB
{
    private const float SampleSide = 150;

    /// <summary>
    /// Runs parallel to _marks: index id in both lists belongs to the theme with that id.
    /// </summary>
    private readonly List<RaisedButton> _themeList = [];
    private readonly List<Node> _marks = [];

    public ThemesDialog() : base(new Modal(BallTexts.Themes, Art.Badge(Icons.Palette, Palette.Pink)))
    {
        // AddRange runs Entry for the themes in order, and Entry adds one mark each time. That is
        // why _marks[id] already exists when Entry reads it.
        _themeList.AddRange(TileTheme.All.Select(Entry));
        Panel.Holding(new Row(Metrics.Gap).With(_themeList), Modal.Actions(new TextButton(CommonTexts.Ok, Palette.Leaf, Close)));
        CheckLocks();
        MarkChosen();
    }

    /// <summary>Only refreshes the locks: themes are unlocked by the stars, in the win dialog.</summary>
    public void UnlockTheme(int id) => CheckLocks();

    public void SetTheme(int themeId)
    {
        Prefs.currentTheme = themeId;
        MarkChosen();
        // The picker can also be opened from the game's menu, so a board need not exist.
        BoardUB.Existing?.UpdateUI();
    }

    private RaisedButton Entry(TileTheme theme, int id)
    {
        var isOpen = BallProgress.IsThemeUnlocked(id);
        var button = new RaisedButton(Palette.White, () => SetTheme(id)) { Name = theme.Name.En }.Sized(182, 226);
        _marks.Add(new Picture(Art.Badge(Icons.Check, Palette.Leaf)).Sized(44).At(Anchor.TopEnd, -4, -6));
        // A locked theme reads its price at id - 1, because ThemesUnlockStars starts with theme 1.
        // Theme 0 has no entry, so it must never reach the locked branch.
        button.Face.With(
            new Picture(Sprite.Drawn(SampleSide, painter => Sample.Draw(painter, theme, SampleSide, 1, 0))) { Cached = true }
                .Sized(SampleSide).At(Anchor.Top, 0, 14),
            new Row(6).At(Anchor.Bottom, 0, 10).With(isOpen ? [new Label(theme.Name, Styles.Button.In(Palette.Ink))] :
            [
                new IconView(Icons.Lock, 24, Palette.Ink),
                new Label(BallProgress.ThemesUnlockStars[id - 1].Text(), Styles.Button.In(Palette.Ink)),
                new Picture(BallArt.Star).Sized(26),
            ]),
            _marks[id]);
        return button;
    }

    /// <summary>A locked theme's entry ignores a tap.</summary>
    private void CheckLocks()
    {
        foreach (var (id, button) in _themeList.Index())
            button.Interactable = BallProgress.IsThemeUnlocked(id);
    }

    private void MarkChosen()
    {
        // Button colour and tick are set for each theme, chosen or not, so the previous choice
        // loses its mark in the same pass.
        foreach (var (id, button) in _themeList.Index())
            (button.Color, _marks[id].Active) = id == Prefs.currentTheme ? (Palette.Leaf.Lighter(0.65f), true) : (Palette.Mist, false);
    }
}
