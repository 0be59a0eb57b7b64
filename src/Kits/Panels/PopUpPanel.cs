namespace Mirvanta.Kits.Panels;

/// <summary>
/// A message with one or two buttons. A button hides it first and calls back afterwards, so a callback may show it again.
/// </summary>
public abstract class PopUpPanel(Phrase ok, Phrase yes, Phrase no) : ShowHidable
{
    private readonly Label _messageTxt = Modal.Paragraph("");
    private readonly TextButton[] _buttons = [new("First", Palette.Violet), new("Second", Palette.Leaf)];

    public ViewModel? MViewModel
    {
        get;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Buttons.Length > _buttons.Length)
                throw new InvalidOperationException("Too Many Buttons");
            var dialog = (Modal)Node;
            (dialog.Title.Text, _messageTxt.Text) = (value.Title, value.Message);
            dialog.OnDismiss = () => OnClickButton(value.Buttons.FirstOrDefault()?.Callback);
            foreach (var (i, button) in _buttons.Index())
            {
                button.Active = i < value.Buttons.Length;
                if (!button.Active)
                    continue;
                (button.Name, button.Caption.Text) = (value.Buttons[i].Title.En, value.Buttons[i].Title);
                button.RemoveAllListeners();
                button.Clicked += () => OnClickButton(value.Buttons[i].Callback);
            }

            field = value;
        }
    }

    /// <summary>Makes the dialog that this panel governs. The back key presses its first button.</summary>
    public Modal CreateDialog() =>
        new Modal("", Art.Badge(Icons.Info, Palette.Sky)) { Closable = false }.With(this).Holding(_messageTxt, Modal.Actions(_buttons));

    public void ShowAsConfirmation(Phrase title, Phrase message, Action<bool>? callback) =>
        Present(new ViewModel(title, message, new(no, () => callback?.Invoke(false)), new(yes, () => callback?.Invoke(true))));

    public void ShowAsInfo(Phrase title, Phrase message, Action? onClose = null) =>
        Present(new ViewModel(title, message, new ViewModel.Button(ok, onClose)));

    public void OnClickButton(Action? action) => Hide(true, action);

    private void Present(ViewModel model)
    {
        MViewModel = model;
        Show();
    }

    /// <summary>What the popup says and offers.</summary>
    public sealed record ViewModel(Phrase Title, Phrase Message, params ViewModel.Button[] Buttons)
    {
        public sealed record Button(Phrase Title, Action? Callback);
    }
}
