/*
 * Defines a theme as a map from item ids to colours, the Daylight theme, and the ids themselves.
 * ThemeManager looks colours up by these strings and gives white for an id that a theme lacks, so
 * a new id needs an entry in each theme.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>A colour for each item id.</summary>
public sealed record Theme(string name, bool defaultTheme, IReadOnlyDictionary<string, Color> themeColors)
{
    /// <summary>
    /// Marked as the default, so ThemeManager falls back to it when no valid choice is saved.
    /// </summary>
    public static Theme Daylight { get; } = new(nameof(Daylight), defaultTheme: true, new Dictionary<string, Color>
    {
        [ThemeItems.Frame] = Palette.Indigo,
        [ThemeItems.GridLine] = Palette.Indigo.Lighter(0.7f),
        [ThemeItems.Cell] = Palette.White,
        [ThemeItems.SelectedPrimary] = Palette.Cream,
        [ThemeItems.SelectedSecondary] = Palette.Indigo.Lighter(0.87f),
        [ThemeItems.Highlighted] = Palette.Amber.Lighter(0.55f),
        [ThemeItems.ClueText] = Palette.Ink,
        [ThemeItems.PlacedText] = Palette.Indigo,
        [ThemeItems.HintText] = Palette.Leaf.Darker(0.25f),
        [ThemeItems.IncorrectText] = Palette.Coral.Darker(0.15f),
        [ThemeItems.NoteText] = Palette.Muted.Darker(0.15f),
    });
}

/// <summary>The ids of what a theme colours.</summary>
public static class ThemeItems
{
    public const string Frame = "frame";
    public const string GridLine = "grid_line";
    public const string Cell = "cell";
    public const string SelectedPrimary = "selected_primary";
    public const string SelectedSecondary = "selected_secondary";
    public const string Highlighted = "highlighted";
    public const string ClueText = "clue_text";
    public const string PlacedText = "placed_text";
    public const string HintText = "hint_text";
    public const string IncorrectText = "incorrect_text";
    public const string NoteText = "note_text";
}
