namespace Mirvanta.Games.MathCross;

/// <summary>A number, an operator or "=": printed flat on the board, or raised as a tile that the player moves.</summary>
public sealed class MemberCell : Cell
{
    public const string DEFAULT_FIXED = nameof(DEFAULT_FIXED);
    public const string SATISFY_FIXED = nameof(SATISFY_FIXED);
    public const string DEFAULT_FREE = nameof(DEFAULT_FREE);
    public const string RIGHT_FREE = nameof(RIGHT_FREE);
    public const string WRONG_FREE = nameof(WRONG_FREE);

    /// <summary>A corner's radius as a share of the side.</summary>
    internal const float Roundness = 0.2f;

    private AestheticsInfo? _look;

    public MemberCell(string value, string state)
    {
        Init(value);
        SetAesthetics(state);
    }

    public string Value { get; set => Repaint(ref field, value); }

    public string? State => _look?.State;

    public Color BgColor { get; set => Repaint(ref field, value); }

    public Color TextColor { get; set => Repaint(ref field, value); }

    public Color OutlineColor { get; set => Repaint(ref field, value); }

    private string Symbol => Value switch { "x" or "*" => "×", "/" => "÷", "-" => "−", _ => Value };

    public static AestheticsInfo GetAestheticsInfoFor(string state) => AestheticsInfo.ForCell(state);

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Value))]
    public void Init(string value) => Value = value;

    public void SetAesthetics(string state) => SetAesthetics(GetAestheticsInfoFor(state));

    public void SetAesthetics(AestheticsInfo? info)
    {
        AestheticsInfo.Switch(this, _look, info, look =>
            (BgColor, OutlineColor, TextColor) = (look.bgColor, look.borderColor, look.textColor!));
        Repaint(ref _look, info);
    }

    protected override void OnDestroy() => SetAesthetics((AestheticsInfo?)null);

    protected override void OnDraw(Painter painter)
    {
        // Drawn at one size and scaled, so that a tile that grows in flight needs only one text layout.
        const float Unit = 100, Radius = Unit * Roundness;
        using var saved = painter.Save(scale: Side / Unit);
        var face = Rect.Centered(default, Unit);
        if (Highlight)
            painter.Box(face.Inflate(5), Radius + 5, MathCrossModule.Entry.Accent);
        if (State is DEFAULT_FIXED or SATISFY_FIXED)
            painter.Box(face, Radius, BgColor);
        else
            face = painter.Raised(face, Radius, BgColor, lip: 8);
        if (OutlineColor.A > 0)
            painter.Box(face, Radius, OutlineColor, stroke: 3);
        painter.Text(Symbol, face.Center, Styles.Title.In(TextColor).Sized(Value.Length > 2 ? 48 : 58));

        // Right and wrong differ by a mark as well as by colour.
        if (State is RIGHT_FREE or WRONG_FREE)
            painter.Icon(State == RIGHT_FREE ? Icons.Check : Icons.Close, face.At(0.83f, 0.17f), 20, TextColor);
    }
}
