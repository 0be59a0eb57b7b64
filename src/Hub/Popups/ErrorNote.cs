namespace Mirvanta.Hub;

/// <summary>A red line under a field, hidden until something goes wrong. It fills its parent, which keeps its room free.</summary>
internal sealed class ErrorNote : Label
{
    public ErrorNote(Phrase text) : base(text, Styles.Body.Sized(18).In(Palette.Coral.Darker(0.2f))) => this.Fill().Hidden();
}
