/*
 * Keeps the open dialogs in a list whose last entry is the current one. ShowDialog settles what
 * happens to the current dialog, puts the new one on top and subscribes to its closing. When a
 * dialog closes, OnOneDialogClosed removes it and brings back the one beneath, or reports that the
 * stack is empty. Forget keeps the list and the subscriptions in step, so entries should leave
 * only through it.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>A scene's stack of open dialogs.</summary>
public sealed class DialogController : SceneSingleton<DialogController>
{
    private readonly List<Dialog> _dialogs = [];

    public DialogController(IReadOnlyDictionary<DialogType, Func<Dialog>> templates)
    {
        // Copied so that the additions below don't reach the game's own dictionary. TryAdd leaves
        // a game's own entry for these types in force.
        baseDialogs = new Dictionary<DialogType, Func<Dialog>>(templates);
        baseDialogs.TryAdd(DialogType.YesNo, () => new YesNoDialog());
        baseDialogs.TryAdd(DialogType.Ok, () => new OkDialog());
        baseDialogs.TryAdd(DialogType.QuitGame, () => new QuitGameDialog());
    }

    public event Action? onDialogsOpened;

    /// <summary>The last dialog has gone.</summary>
    public event Action? onDialogsClosed;

    public static DialogController instance => Instance;

    public Dictionary<DialogType, Func<Dialog>> baseDialogs { get; }

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<Dialog> dialogs => _dialogs;

    public Dialog? current => _dialogs.LastOrDefault();

    /// <summary>
    /// Builds a new dialog on each call, and throws KeyNotFoundException for a type without an
    /// entry.
    /// </summary>
    public Dialog GetDialog(DialogType type) => baseDialogs[type]().Set(dialog => dialog.dialogType = type);

    public void ShowDialog(DialogType type, DialogShow option = DialogShow.DONT_SHOW_IF_OTHERS_SHOWING) =>
        ShowDialog(GetDialog(type), option);

    public void ShowDialog(Dialog dialog, DialogShow option)
    {
        if (dialog.IsDestroyed)
            return;
        // Showing the dialog that is already on top skips the options, which is how it comes back
        // after being hidden.
        if (current is { } below && below != dialog)
        {
            switch (option)
            {
                case DialogShow.DONT_SHOW_IF_OTHERS_SHOWING:
                    Forget(dialog);
                    dialog.Destroy();
                    return;
                case DialogShow.REPLACE_CURRENT:
                    // Forgotten before it closes, so its closing neither brings back the dialog
                    // under it nor raises onDialogsClosed.
                    Forget(below);
                    below.Close();
                    break;
                case DialogShow.STACK:
                    below.Hide();
                    break;
            }
        }

        // Drops an earlier entry of the same dialog, so it is listed once and its closing is
        // handled once.
        Forget(dialog);
        _dialogs.Add(dialog);
        dialog.onDialogClosed += OnOneDialogClosed;
        if (dialog.Parent == null)
            Add(dialog);
        dialog.Show();
        onDialogsOpened?.Invoke();
    }

    public void ShowYesNoDialog(Phrase title, Phrase content, Action? onYes, Action? onNo, DialogShow option = default)
    {
        // A game that supplies its own YesNo entry must return a YesNoDialog, or this cast throws.
        var dialog = (YesNoDialog)GetDialog(DialogType.YesNo);
        (dialog.title.Text, dialog.message.Text, dialog.onYesClick, dialog.onNoClick) = (title, content, onYes, onNo);
        ShowDialog(dialog, option);
    }

    public void ShowOkDialog(Phrase title, Phrase content, Action? onOk, DialogShow option = default)
    {
        var dialog = (OkDialog)GetDialog(DialogType.Ok);
        (dialog.title.Text, dialog.message.Text, dialog.onOkClick) = (title, content, onOk);
        ShowDialog(dialog, option);
    }

    public void CloseCurrentDialog() => current?.Close();

    public void CloseDialog(DialogType type)
    {
        // Looks at the top dialog alone; one of this type lower in the stack stays open.
        if (IsDialogShowing(type))
            CloseCurrentDialog();
    }

    public bool IsDialogShowing() => current != null;

    public bool IsDialogShowing(DialogType type) => current?.dialogType == type;

    private void Forget(Dialog dialog)
    {
        _dialogs.Remove(dialog);
        dialog.onDialogClosed -= OnOneDialogClosed;
    }

    private void OnOneDialogClosed(Dialog dialog)
    {
        // Read before Forget, which changes current. If a lower dialog closes, the top one is left
        // as it is.
        var wasOnTop = dialog == current;
        Forget(dialog);
        if (current == null)
            onDialogsClosed?.Invoke();
        else if (wasOnTop)
            ShowDialog(current, DialogShow.SHOW_PREVIOUS);
    }
}
