namespace Mirvanta.Games.Words;

/// <summary>A letter of the stack, in the colours of the theme.</summary>
public sealed class GridLetterTile(char letter) : UIElementBase
{
    private const float Unit = 100;

    private (Color Ground, Color Letter) _colors;

    public char Letter => letter;

    public bool IsSelected { get; set => Repaint(ref field, value); }

    public bool isHintDisplayed { get; set => Repaint(ref field, value); }

    public void SetSelected(bool selected, bool animate)
    {
        IsSelected = selected;
        if (animate)
            Pulse();
    }

    /// <summary>Drawn at one size and scaled, so that each letter needs only one text layout.</summary>
    public static void Draw(Painter painter, char letter, Vector2 center, float side, Color ground, Color ink)
    {
        using var saved = painter.Save(center, scale: side / Unit);
        var face = painter.Raised(Rect.Centered(default, 0.94f * Unit), 20, ground, lip: 8);
        // The display face trims the tails of some Persian letters, which makes them hard to tell apart on their own.
        var style = char.IsAscii(letter) ? Styles.Title.Sized(62) : Styles.Body.Sized(58);
        painter.Text(char.ToUpperInvariant(letter).ToString(), face.Center, style.In(ink));
    }

    protected override void OnDraw(Painter painter)
    {
        SetColors();
        Draw(painter, letter, default, Width, _colors.Ground, _colors.Letter);
        if (isHintDisplayed)
            painter.Icon(Icons.Sparkle, Bounds.At(0.8f, 0.2f), Width * 0.22f, Palette.Ink);
    }

    /// <summary>Takes the theme's colours for the tile's state. It runs at every drawing, so that a change of theme shows at once.</summary>
    private void SetColors()
    {
        var (themes, state) = (ThemeManager.Instance, IsSelected ? "selected" : isHintDisplayed ? "hint" : "normal");
        _colors = (themes.ColorOf(state + "_bkg"), themes.ColorOf(state + "_letter"));
    }
}
