namespace Mirvanta.Games.MathCross;

/// <summary>The preset colours of one look of a slot or a cell, which repaint it when a designer edits them.</summary>
public sealed record AestheticsInfo(
    string State, PresetValue<Color> bgColor, PresetValue<Color> borderColor, PresetValue<Color>? textColor = null)
{
    private static readonly Color SlotYellow = new(1, 0.9215686f, 0.0156863f);

    private IEnumerable<PresetValue<Color>> Presets => textColor == null ? [bgColor, borderColor] : [bgColor, borderColor, textColor];

    public static AestheticsInfo ForSlot(string state) => Kept("BOX_HOLDER_" + state, () =>
        new(state, new("BOX_HOLDER_BG_" + state, SlotYellow), new("BOX_HOLDER_BORDER_" + state, Color.Black)));

    public static AestheticsInfo ForCell(string state) => Kept("BOX_" + state, () =>
        new(state, new("BOX_" + state, Color.White), new("BOX_BORDER_" + state, Color.Black), new("BOX_TEXT_" + state, Color.Black)));

    /// <summary>Moves a node's bindings from one look to another, and applies the new one.</summary>
    internal static void Switch(Node owner, AestheticsInfo? from, AestheticsInfo? to, Action<AestheticsInfo> apply)
    {
        from?.Presets.ForEach(preset => preset.Binder.UnBind(owner));
        if (to == null)
            return;
        apply(to);
        to.Presets.ForEach(preset => preset.Binder.Bind(_ => apply(to), owner));
    }

    private static AestheticsInfo Kept(string key, Func<AestheticsInfo> create) =>
        App.State<Dictionary<string, AestheticsInfo>>().GetAddIfNeeded(key, _ => create());
}
