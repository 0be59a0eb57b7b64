namespace Mirvanta.Engine;

/// <summary>Where a label's lines stand. Start is left in English and right in Persian.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}

/// <summary>A text in either language. It takes the size of its text, or wraps and shrinks to fit the size it is given.</summary>
public class Label(Phrase text, TextStyle style) : Node
{
    private const float SmallestShare = 0.55f;
    private const float ShrinkStep = 0.94f;

    public Phrase Text { get; set => Relayout(ref field, value); } = text;

    public TextStyle Style { get; set => Relayout(ref field, value); } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style.In(value);
    }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Breaks into lines at its width.</summary>
    public bool Wraps { get; init; }

    /// <summary>The widest that a label without a width of its own grows before it shrinks its text.</summary>
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.MaxValue;

    /// <summary>The text as shown, in the current language.</summary>
    public string Shown => Displayed(Text.ToString());

    /// <summary>Even at its smallest the text does not fit.</summary>
    public bool IsClipped => !Fits(Layout);

    public TextLayout Layout => Fitted(Room);

    /// <summary>The size that the text is set in, once shrunk to fit.</summary>
    public float ShownSize
    {
        get
        {
            _ = Layout;
            return Last?.Size ?? Style.Size;
        }
    }

    private Vector2 Room => new(HasWidth ? Width : MaxWidth, HasHeight ? Height : float.MaxValue);

    private float Side => Align == TextAlign.Center ? 0.5f : (Align == TextAlign.Start) == IsMirrored ? 1 : 0;

    private (string Text, TextStyle Style, Vector2 Room, float Side, TextLayout Layout, float Size)? Last { get; set; }

    /// <summary>The last chance to change a text before it is laid out.</summary>
    protected virtual string Displayed(string raw) => raw;

    protected override Vector2? Measure() => HasWidth && HasHeight ? null : Layout.Size;

    protected override void OnDraw(Painter painter)
    {
        var layout = Layout;
        painter.Text(layout, new Vector2((Side - 0.5f) * (Width - layout.Size.X), 0), Color);
    }

    private bool Fits(TextLayout layout)
    {
        // A line's box has air above and below the letters, which may be lost without harm.
        const float Air = 0.3f;
        var room = Room;
        return layout.Size.X <= room.X + 0.5f && layout.Size.Y * (1 - Air / Math.Max(1, layout.LineCount)) <= room.Y && !layout.BreaksAWord;
    }

    private TextLayout Fitted(Vector2 room)
    {
        var (raw, side) = (Text.ToString(), Side);
        if (Last is { } last && (last.Text, last.Style, last.Room, last.Side) == (raw, Style, room, side))
            return last.Layout;
        var shown = Displayed(raw);
        var wrapWidth = Wraps && room.X < float.MaxValue ? room.X : 0;
        var (layout, size) = (TextLayout.Of(shown, Style, wrapWidth, side), Style.Size);
        for (var share = ShrinkStep; room.X > 0 && room.Y > 0 && !Fits(layout) && share >= SmallestShare; share *= ShrinkStep)
            layout = TextLayout.Of(shown, Style.Sized(size = Style.Size * share), wrapWidth, side);
        Last = (raw, Style, room, side, layout, size);
        return layout;
    }
}
