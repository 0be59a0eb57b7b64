namespace Mirvanta.StandIns;

/// <summary>Shares a text by putting it on the clipboard.</summary>
public sealed class ClipboardShare : IShareSheet
{
    private static readonly Phrase Copied =
        new("متن دعوت کپی شد. آن را برای دوستانت بفرست!", "Copied to the clipboard. Paste it to your friends!");

    public void Share(string text)
    {
        Device.Clipboard = text.TrimEnd();
        CoreManager.Instance.ShowToast(Copied);
    }
}
