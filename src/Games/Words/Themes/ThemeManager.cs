using System.Text.Json;

namespace Mirvanta.Games.Words;

/// <summary>A look for the game: an accent, an emblem, and what drifts behind the board.</summary>
public sealed record Theme(Phrase Title, Color Accent, Icon Emblem, int UnlockLevel, int coinsToUnlock, Func<Node> Decoration)
{
    /// <summary>What it is saved under.</summary>
    public string name => Title.Fa;

    public Sprite listItemImage { get; } = Art.Badge(Emblem, Accent);
}

/// <summary>Holds the active theme and those unlocked, and tells its listeners of a change.</summary>
public sealed class ThemeManager : SaveableManager<ThemeManager>
{
    public const string Background = "background";
    public const string Emblem = "emblem";
    public const string Decoration = "decoration";

    private readonly List<IThemeBehaviour> _themeBehaviours = [];
    private HashSet<string> _unlockedThemes = [];

    public static IReadOnlyList<Theme> Themes { get; } =
    [
        new(new("شکوفه", "Blossom"), Palette.Pink, Icons.Glyph('\uE75E'), 0, 0, () => new Backdrop(Palette.Pink)),
        new(new("پاییز", "Autumn"), Palette.Orange, Icons.Glyph('\uE2DA'), 10, 50, () => new ObjectSpawner(() => new LeafImage(), 1.1f)),
        new(new("آسمان", "Sky"), Palette.Sky, Icons.Glyph('\uE1AA'), 25, 80, () => new ObjectSpawner(() => new CloudImage(), 4)),
        new(new("دریا", "Sea"), Palette.Teal, Icons.Glyph('\uE728'), 40, 100, () => new BubbleSpawner()),
        new(new("شب", "Night"), Palette.Indigo, Icons.Glyph('\uE330'), 60, 120, () => new ObjectSpawner(() => new StarImage(), 0.4f)),
        new(new("باران", "Rain"), Palette.Ocean, Icons.Drop, 80, 150,
            () => new Node().With(new ObjectSpawner(() => new RainDropFast(), 0.12f), new ObjectSpawner(() => new RainDropSlow(), 2))),
        new(new("زمستان", "Winter"), Palette.Muted, Icons.Sparkle, 100, 180, () => new ObjectSpawner(() => new SnowFlake(), 0.4f)),
        new(new("رویا", "Dream"), Palette.Orchid, Icons.Heart, 125, 200, () => new ObjectSpawner(() => new CircleImage(), 1.6f)),
        new(new("کهکشان", "Galaxy"), Palette.Violet, Icons.Star, 150, 250, () => new ConnectionSpawner()),
        new(new("جشن", "Festival"), Palette.Coral, Icons.Crown, 175, 300,
            () => new Node().With(new PhaseImage([.. Palette.Festive.Select(color => color.Lighter(0.88f))]),
                new ObjectSpawner(() => new PhaseCircleImage(), 0.9f))),
    ];

    public override string SaveId => "theme_manager";

    public int ActiveThemeIndex { get; private set; }

    public Theme ActiveTheme => Themes[ActiveThemeIndex];

    public void Register(IThemeBehaviour listener) => _themeBehaviours.Add(listener);

    /// <summary>What the active theme has in a slot: a colour, a picture or a node's maker. Null when there is no such slot.</summary>
    public object? GetThemeItem(string id) => id switch
    {
        Background => ActiveTheme.Accent.Lighter(0.84f),
        Emblem => ActiveTheme.listItemImage,
        Decoration => ActiveTheme.Decoration,
        "normal_bkg" or "selected_letter" => Palette.White,
        "normal_letter" or "hint_letter" => Palette.Ink,
        "selected_bkg" => ActiveTheme.Accent,
        "hint_bkg" => Palette.Amber,
        _ => null,
    };

    public Color ColorOf(string id) => GetThemeItem(id) as Color? ?? Palette.White;

    public bool IsThemeLocked(Theme theme) => theme.UnlockLevel > 0 && !_unlockedThemes.Contains(theme.name);

    public void UnlockTheme(Theme theme) => _unlockedThemes.Add(theme.name);

    public void UnlockThemesUpTo(int level) =>
        _unlockedThemes.UnionWith(Themes.Where(theme => theme.UnlockLevel <= level).Select(theme => theme.name));

    public void SetActiveTheme(Theme theme)
    {
        ActiveThemeIndex = Themes.ToList().IndexOf(theme);
        _themeBehaviours.ForEach(listener => listener.NotifyThemeChanged());
    }

    public override Dictionary<string, object?> Save() =>
        new() { ["active_theme_index"] = ActiveThemeIndex, ["unlocked_themes"] = _unlockedThemes };

    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        ActiveThemeIndex = exists ? Math.Clamp(saveData.GetProperty("active_theme_index").GetInt32(), 0, Themes.Count - 1) : 0;
        _unlockedThemes = exists ? [.. saveData.GetProperty("unlocked_themes").GetArray(Json.GetText)] : [];
        UnlockThemesUpTo(DataBase.Instance.LevelsWordStacks);
    }
}
