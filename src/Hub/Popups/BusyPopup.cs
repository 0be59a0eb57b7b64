namespace Mirvanta.Hub;

/// <summary>Blocks the screen while something is under way. Whoever opens it closes it.</summary>
public sealed class BusyPopup : Modal
{
    public BusyPopup(Phrase text)
    {
        Closable = false;
        Card.Size = new Vector2(280, 0);
        Holding(new Spinner(Palette.Violet).Sized(64), Paragraph(text));
    }
}
