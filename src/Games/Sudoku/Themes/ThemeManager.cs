/*
 * Keeps the index of the active theme, saves it, and answers colour lookups by item id. Behaviours
 * register themselves when they start; a theme change recolours them first and then raises
 * OnThemeChanged for other listeners. The index has to stay within the list, so IsTheme checks a
 * value before it is set or loaded.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>Gives the board and other themed things the colours of the active theme.</summary>
public sealed class ThemeManager(params IReadOnlyList<Theme> themes) : SaveableManager<ThemeManager>
{
    private readonly List<ThemeBehaviour> _themeBehaviours = [];

    public event Action? OnThemeChanged;

    public override string SaveId => "theme_manager";

    public bool themesEnabled { get; init; } = true;

    public int ActiveThemeIndex { get; private set; }

    /// <summary>An item's colour; white when the theme has none for it.</summary>
    public static Color ColorOf(string itemId) => Instance.GetItemColor(itemId, out var color) ? color : Color.White;

    /// <summary>
    /// The result tells a missing id from one that is really white, since the colour is white in
    /// both cases.
    /// </summary>
    public bool GetItemColor(string itemId, out Color color)
    {
        var colors = themes[ActiveThemeIndex].themeColors;
        color = colors.GetValueOrDefault(itemId, Color.White);
        return colors.ContainsKey(itemId);
    }

    /// <summary>
    /// A theme that is not in the list gives -1, which the index overload ignores.
    /// </summary>
    public void SetActiveTheme(Theme theme) => SetActiveTheme(themes.ToList().IndexOf(theme));

    public void SetActiveTheme(int index)
    {
        if (index == ActiveThemeIndex || !IsTheme(index))
            return;
        ActiveThemeIndex = index;
        _themeBehaviours.ForEach(behaviour => behaviour.Recolor());
        OnThemeChanged?.Invoke();
    }

    public void Register(ThemeBehaviour behaviour) => _themeBehaviours.Add(behaviour);

    public override Dictionary<string, object?> Save() => new() { ["active_theme_index"] = ActiveThemeIndex };

    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        var saved = exists ? saveData.GetProperty("active_theme_index").GetInt32() : -1;
        // A missing save or an index outside the list falls back to the first default theme; if
        // none is marked, FirstOrDefault gives an empty entry whose index is 0.
        ActiveThemeIndex = IsTheme(saved) ? saved : themes.Index().FirstOrDefault(entry => entry.Item.defaultTheme).Index;
    }

    private bool IsTheme(int index) => index >= 0 && index < themes.Count;
}
