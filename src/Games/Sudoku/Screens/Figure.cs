/*
 * Builds a fixed-height tile with a value label over its caption; callers write the result into
 * Value later, and RowOf lines tiles up at that same height.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>A number above what it measures.</summary>
public sealed class Figure : Box
{
    private const float FigureHeight = 86;

    public Figure(Phrase caption) : base(Palette.Mist, Metrics.Radius) => this.Sized(0, FigureHeight).Grow().With(
        Value = new Label("", Styles.Heading).Moved(0, -13),
        new Label(caption, Styles.Caption).Sized(0, 28).FillWidth(6).Moved(0, 21));

    public Label Value { get; }

    public static Row RowOf(params IEnumerable<Figure> figures) => new Row(10).Sized(0, FigureHeight).FillWidth().With(figures);
}
