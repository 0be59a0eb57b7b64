namespace Mirvanta.Hub;

/// <summary>A desktop has no share sheet, so a shared screenshot goes to the data folder and its text to the clipboard.</summary>
public static class ScreenshotSharing
{
    private static readonly Phrase Saved = new("تصویر با نام {0} در پوشه بازی ذخیره شد.", "Saved as {0} in the game's data folder.");
    private static readonly Phrase SavedAndCopied =
        new("تصویر با نام {0} ذخیره و متن آن کپی شد.", "Saved as {0}, and its text is on the clipboard.");

    public static void Share(string fileName, string text = "")
    {
        if (!DataFiles.Export(fileName, App.Current.Stage.Capture()))
            return;
        if (text != "")
            Device.Clipboard = text;
        CoreManager.Instance.ShowToast((text == "" ? Saved : SavedAndCopied).Format(fileName));
    }
}
