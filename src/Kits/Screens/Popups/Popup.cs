namespace Mirvanta.Kits.Screens;

/// <summary>
/// A dialog that is opened by id, with data, and tells its opener how it was closed. Its look and its motion are those of the
/// <see cref="Modal"/> that it makes, which may be a <see cref="WinPanel"/> or any other.
/// </summary>
public abstract class Popup : UIElementBase
{
    private PopupClosed? _callback;
    private bool _isShowing;

    public delegate void PopupClosed(bool cancelled, object[]? outData);

    public enum State
    {
        Shown,
        Hidden,
        Showing,
        Hidding,
    }

    public bool canAndroidBackClosePopup { get; init; } = true;

    public Modal Dialog => field ??= Adopt(CreateDialog());

    public State state =>
        !Dialog.Active ? State.Hidden : !Dialog.IsOpen ? State.Hidding : Dialog.Animator.NormalizedTime < 1 ? State.Showing : State.Shown;

    protected virtual bool CanShow => state == State.Hidden;

    public virtual void Initialize() => Dialog.Active = false;

    /// <returns>False when it is still on screen, and so ignored the call.</returns>
    public virtual bool Show(object[]? inData, PopupClosed? callback)
    {
        if (!CanShow)
            return false;
        BringToFront();
        Dialog.Open();
        (_isShowing, _callback) = (true, callback);
        OnShowing(inData ?? []);
        return true;
    }

    public void Hide(bool cancelled, object[]? outData = null)
    {
        if (!_isShowing)
            return;
        _isShowing = false;
        Dialog.Close();
        PopupManager.Existing?.OnPopupHiding(this);
        _callback?.Invoke(cancelled, outData);
        OnHiding2(cancelled);
    }

    public void HideWithAction(string action) => Hide(false, [action]);

    /// <summary>Builds the dialog, once. Its buttons call <see cref="Hide"/>; closing it any other way counts as cancelling.</summary>
    protected abstract Modal CreateDialog();

    protected virtual void OnShowing(object[] inData) { }

    protected virtual void OnHiding() { }

    /// <summary>As <see cref="OnHiding"/>, for a popup that needs to know how it was closed.</summary>
    protected virtual void OnHiding2(bool cancelled) => OnHiding();

    protected override void Update()
    {
        if (_isShowing && !Dialog.IsOpen)
            Hide(cancelled: true);
    }

    private protected void ReplaceCallback(PopupClosed? callback) => _callback = callback;

    private Modal Adopt(Modal dialog)
    {
        dialog.TakesBackKey = false;
        dialog.OnDismiss ??= () => Hide(cancelled: true);
        return Add(dialog);
    }
}

/// <summary>A popup of the word game: it can open again while it fades away, and answers whoever asked for it last.</summary>
public abstract class PopupWS : Popup
{
    public bool canAndroidBackClose { get => canAndroidBackClosePopup; init => canAndroidBackClosePopup = value; }

    public bool isShowing => Dialog.IsOpen;

    protected override bool CanShow => !isShowing;

    public override bool Show(object[]? inData, PopupClosed? callback)
    {
        ReplaceCallback(callback);
        return base.Show(inData, callback);
    }

    public void WelcomHide() => Hide(cancelled: true);
}
