namespace Mirvanta.Look;

/// <summary>The three typefaces.</summary>
public static class Fonts
{
    public static readonly Font Text = Embedded("Vazirmatn-Medium", middle: 0.31f);

    /// <summary>Headings, buttons and numbers.</summary>
    public static readonly Font Display = Embedded("Lalezar", middle: 0.28f, fallback: Text);

    internal static readonly Font Symbols = Embedded("Phosphor-Fill", middle: 0);

    /// <summary>Reads every typeface now rather than when a text first needs it. Safe on any thread.</summary>
    public static void Load()
    {
        foreach (var font in (ReadOnlySpan<Font>)[Text, Display, Symbols])
            _ = font.Typeface;
    }

    private static Font Embedded(string name, float middle, Font? fallback = null) =>
        new(name, () => typeof(Fonts).Assembly.GetManifestResourceStream(name)!, middle, fallback);
}

/// <summary>The text styles. Change one's colour with <c>In</c> and its size with <c>Sized</c>.</summary>
public static class Styles
{
    public static readonly TextStyle Title = new(Fonts.Display, 38, Palette.Ink);
    public static readonly TextStyle Heading = new(Fonts.Display, 30, Palette.Ink);
    public static readonly TextStyle Button = new(Fonts.Display, 26, Palette.White);
    public static readonly TextStyle Strong = new(Fonts.Display, 22, Palette.Ink);
    public static readonly TextStyle Body = new(Fonts.Text, 20, Palette.Muted, LineSpacing: 1.08f);
    public static readonly TextStyle Caption = new(Fonts.Text, 16, Palette.Muted);
}
