/*
 * Gives the base text input and dropdown a shared look: a white rounded box with an outline set
 * one unit inside it. The text field changes its outline with focus, and the dropdown changes its
 * ground under the pointer.
 */
namespace Mirvanta.Look;

/// <summary>An input field in the house frame, which lights up while it has the keyboard.</summary>
public class TextField : InputField
{
    public TextField() : base(Styles.Body.In(Palette.Ink)) => (Size, SelectionColor) = (new Vector2(300, 56), Palette.Sky.WithAlpha(0.3f));

    protected override void OnDraw(Painter painter)
    {
        painter.Box(Bounds, 14, Palette.White);
        painter.Box(Bounds.Inflate(-1), 13, IsFocused ? Palette.Violet : Palette.Dim, stroke: IsFocused ? 3 : 2);
    }
}

/// <summary>A dropdown in the house frame.</summary>
public sealed class ChoiceField : Dropdown
{
    private readonly Label _chosen;

    /// <summary>
    /// The label keeps 40 units free at its end for the arrow, which takes 14 of margin plus 18 of
    /// width, 32 in all.
    /// </summary>
    public ChoiceField(params IReadOnlyList<Phrase> options) : base(options) => this.Sized(200, 48).With(
        _chosen = new Label("", Styles.Strong) { Align = TextAlign.Start }.Fill().FillWidth(14, 40),
        new IconView(Icons.Down, 18, Palette.Muted).At(Anchor.End, 14));

    protected override Button CreateRow(Phrase option, bool chosen) =>
        new RaisedButton(chosen ? Palette.Amber : Palette.White) { Radius = 6 }
            .Set(row => row.Face.Add(new Label(option, Styles.Strong).Fill(sides: 8)));

    protected override void Arrange()
    {
        // Copied from the selection at each arrangement, before the base class does its part. An
        // index outside the options gives the default phrase instead of an exception.
        _chosen.Text = Options.ElementAtOrDefault(Value);
        base.Arrange();
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Box(Bounds, 14, IsHovered ? Palette.Mist : Palette.White);
        painter.Box(Bounds.Inflate(-1), 13, Palette.Dim, stroke: 2);
    }
}
