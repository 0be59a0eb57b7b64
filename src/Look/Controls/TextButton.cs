/*
 * Puts a label, with an optional icon before it, on a raised button coloured to suit its ground,
 * and limits the label's width again on each arrange.
 */
namespace Mirvanta.Look;

/// <summary>A raised button with a caption, and an icon before it when given one.</summary>
public class TextButton : RaisedButton
{
    private const float IconSize = 26;
    private const float Inset = 16;

    private readonly float _iconRoom;

    public TextButton(Phrase text, Color color, Action? onClick = null, Icon? icon = null) : base(color, onClick)
    {
        Name = text.En;
        Size = new Vector2(220, Metrics.ButtonHeight);
        Face.Add(new Row(10).With(
            icon == null ? null : new IconView(icon, IconSize, Palette.On(color)),
            Caption = new Label(text, Styles.Button.In(Palette.On(color)))));
        _iconRoom = icon == null ? 0 : IconSize + 10;
    }

    public Label Caption { get; }

    protected override void Arrange()
    {
        base.Arrange();
        // With an icon, a button 220 wide leaves 220 - 32 - 36 = 152. The floor of 1 keeps the
        // limit positive on a very narrow button.
        Caption.MaxWidth = Math.Max(1, Width - 2 * Inset - _iconRoom);
    }
}
