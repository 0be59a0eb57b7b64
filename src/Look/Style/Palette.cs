namespace Mirvanta.Look;

/// <summary>Every colour on screen is one of these, or a lighter or darker shade of one.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Muted = Color.Hex(0x6F6892);
    public static readonly Color Paper = Color.Hex(0xFFF8EE);
    public static readonly Color White = Color.White;

    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Amber = Color.Hex(0xFFB627);
    public static readonly Color Leaf = Color.Hex(0x3DBE6C);
    public static readonly Color Sky = Color.Hex(0x3FA9F5);
    public static readonly Color Violet = Color.Hex(0x7C5CFC);
    public static readonly Color Teal = Color.Hex(0x19C3B1);
    public static readonly Color Pink = Color.Hex(0xF266B3);

    // Four more accents, so that each of the ten games has its own.
    public static readonly Color Orange = Color.Hex(0xF5893A);
    public static readonly Color Indigo = Color.Hex(0x5268E0);
    public static readonly Color Orchid = Color.Hex(0xA55EEA);
    public static readonly Color Ocean = Color.Hex(0x2D8FA3);

    /// <summary>Tracks, wells and empty slots.</summary>
    public static readonly Color Mist = Color.Hex(0xECE9F8);

    /// <summary>Disabled and locked things.</summary>
    public static readonly Color Dim = Color.Hex(0xC9C4DE);

    public static readonly Color Sand = Color.Hex(0xF7E3BD);
    public static readonly Color Cream = Color.Hex(0xFFEFD0);

    /// <summary>A faint shadow that suits any ground.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.1f);

    public static IReadOnlyList<Color> Festive { get; } = [Coral, Amber, Leaf, Sky, Violet, Pink];

    /// <summary>Ink or white, whichever reads better on a colour.</summary>
    public static Color On(Color ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.7f ? Ink : White;
}
