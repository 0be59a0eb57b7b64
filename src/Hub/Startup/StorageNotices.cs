namespace Mirvanta.Hub;

/// <summary>Tells the player about each damaged file that was set aside, and once about a disk that cannot be written.</summary>
public sealed class StorageNotices : Component
{
    private static readonly Phrase Damaged = new("یک ذخیره خراب بود و کنار گذاشته شد:\n{0}", "A damaged save was set aside:\n{0}");
    private static readonly Phrase CannotSave =
        new("پیشرفت ذخیره نمی‌شود.\nدیسک پر است یا اجازه نوشتن نمی‌دهد.", "Progress can't be saved.\nThe disk is full or read-only.");

    private int _told;
    private bool _toldOfFailedWrite;

    protected override void Update()
    {
        var (core, trouble) = (CoreManager.Instance, DataFiles.Trouble);
        if (!core.LoadingFinished || core.Toast.IsShowing)
            return;
        if (trouble.WriteFailed && !_toldOfFailedWrite)
        {
            _toldOfFailedWrite = true;
            core.ShowToast(CannotSave);
        }
        else if (_told < trouble.SetAside.Count)
        {
            core.ShowToast(Damaged.Format(trouble.SetAside[_told]));
            _told = trouble.SetAside.Count;
        }
    }
}
