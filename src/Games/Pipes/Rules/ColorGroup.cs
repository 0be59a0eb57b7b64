namespace Mirvanta.Games.Pipes;

/// <summary>The colours of the paths, by index. Each has a symbol too, so that no two differ by hue alone.</summary>
public static class ColorGroup
{
    // Heart, drop, star, leaf, moon, lightning, flower, anchor, crown, note, cloud, diamond, paw, fish, bell and triangle.
    private const string Symbols = "\uE2A8\uE210\uE46A\uE2DA\uE330\uE2DE\uE75E\uE514\uE614\uE33C\uE1AA\uE1EC\uE648\uE728\uE0CE\uE4B0";

    private static readonly Icon[] Signs = [.. Symbols.Select(code => Icons.Glyph(code))];

    public static IReadOnlyList<Color> Default { get; } =
    [
        Palette.Coral, Palette.Sky, Palette.Amber, Palette.Leaf, Palette.Violet, Palette.Orange, Palette.Pink, Palette.Teal,
        Palette.Paper, Palette.Orchid.Lighter(0.5f), Palette.Sky.Lighter(0.6f), Palette.Coral.Darker(0.3f),
        Palette.Orange.Darker(0.35f).Lighter(0.2f), Palette.Indigo, Palette.Leaf.Mix(Palette.Amber, 0.45f).Lighter(0.35f),
        Palette.Muted.Lighter(0.3f),
    ];

    public static int Count => Default.Count;

    public static Icon SymbolOf(int color) => Signs[color];
}
