/*
 * Tells the player why a level was lost and leads on through one of two callbacks given at
 * construction, with Open filling in the reason for each loss.
 */
namespace Mirvanta.Hub;

/// <summary>The dialog of a lost level.</summary>
public class LosePanel : Modal
{
    public LosePanel(Action onRetry, Action onLeave)
        : base(new Phrase("این بار نشد!", "Not this time!"), Art.Badge(Icons.Sad, Palette.Coral))
    {
        (Closable, OnDismiss) = (false, Closing(onLeave));
        // The levels button reuses OnDismiss, set just above, so dismissing the dialog and
        // pressing that button both run onLeave.
        Holding(
            Reason = Paragraph(""),
            Buttons = Actions(
                new TextButton(new Phrase("تلاش دوباره", "Try again"), Palette.Leaf, Closing(onRetry), Icons.Retry),
                new IconButton("Levels", Icons.Levels, Palette.Violet, OnDismiss, size: 64)));
    }

    public Label Reason { get; }

    public Row Buttons { get; }

    public void Open(Phrase reason)
    {
        Reason.Text = reason;
        Open();
        VorsAudioManager.Play(SFXType.Lose);
    }
}
