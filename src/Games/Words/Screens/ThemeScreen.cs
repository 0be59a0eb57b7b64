/*
 * Shows the themes as tiles, with the coins to spend on them above. OnShowing throws the tiles
 * away and builds them from the current state, and selecting an open theme calls it again, so the
 * tiles need no update code. UnlockTheme pays, unlocks and then selects, with the coins kept by
 * GameManager and the locks by ThemeManager.
 */
namespace Mirvanta.Games.Words;

/// <summary>The themes. A locked one opens at its level, or earlier for the game's own coins.</summary>
public sealed class ThemeScreen : ScreenWS
{
    public const string Id = "themes";

    private readonly Chip _savings = new("", Icons.Gem);
    private readonly GridLayout _list = new(2, new Vector2(239, 134), 12);

    public ThemeScreen() : base(Id) => Body.With(_savings.At(Anchor.Top), _list.At(Anchor.Top, 0, 58));

    public override void OnShowing()
    {
        _savings.Label.Text = WordTexts.Savings.Format(GameManager.Instance.NumCoins);
        _list.DestroyChildren();
        _list.With(ThemeManager.Themes.Select(Item));
    }

    /// <summary>
    /// Changes nothing when the coins fall short; a price equal to the balance is accepted.
    /// </summary>
    public void UnlockTheme(Theme theme)
    {
        if (theme.coinsToUnlock > GameManager.Instance.NumCoins)
            return;
        GameManager.Instance.AddCoins(-theme.coinsToUnlock);
        // Must come before the selection, which returns early for a locked theme and would leave
        // the old tiles and balance on screen.
        ThemeManager.Instance.UnlockTheme(theme);
        OnThemeListItemSelected(ThemeManager.Themes.ToList().IndexOf(theme));
    }

    /// <summary>An open theme becomes the active one; a locked one changes nothing.</summary>
    public void OnThemeListItemSelected(int index)
    {
        if (ThemeManager.Instance.IsThemeLocked(ThemeManager.Themes[index]))
            return;
        ThemeManager.Instance.SetActiveTheme(ThemeManager.Themes[index]);
        OnShowing();
    }

    /// <summary>
    /// A locked theme gets its level under the title and a price button; an open one has neither,
    /// and its title sits lower, at 48 rather than 10.
    /// </summary>
    private Node Item(Theme theme, int index)
    {
        var (isLocked, isActive) = (ThemeManager.Instance.IsThemeLocked(theme), theme == ThemeManager.Instance.ActiveTheme);
        var tile = new RaisedButton(isActive ? theme.Accent : Palette.White, () =>
            OnThemeListItemSelected(index))
        { Interactable = !isLocked }.Named(theme.Title.En).Fill();
        tile.Face.With(
            new Picture(theme.listItemImage).Sized(76).At(Anchor.Start, 12),
            new Label(theme.Title, Styles.Strong.In(isActive ? Palette.White : Palette.Ink)).Sized(136, 30)
                .At(Anchor.TopEnd, 10, isLocked ? 10 : 48),
            isActive ? new IconView(Icons.Check, 22, Palette.White).At(Anchor.TopEnd, 12, 12) : null,
            isLocked ? new Label(CommonTexts.Level.Format(theme.UnlockLevel), Styles.Caption.In(Palette.Ink)).Sized(136, 26)
                .At(Anchor.TopEnd, 10, 40) : null);
        // The price button is a sibling of the tile, whose Interactable is false while the theme
        // is locked, and is enabled by the same coin test that UnlockTheme makes.
        return new Node()
            .With(tile, !isLocked ? null : new TextButton(theme.coinsToUnlock.Text(), Palette.Leaf, () => UnlockTheme(theme), Icons.Gem)
            {
                Name = "Unlock " + theme.Title.En,
                Interactable = theme.coinsToUnlock <= GameManager.Instance.NumCoins,
            }.Sized(128, 50).At(Anchor.BottomEnd, 14, 14).Set(price => price.Caption.Color = Palette.Ink));
    }
}
