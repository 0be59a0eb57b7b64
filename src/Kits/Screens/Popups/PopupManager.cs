namespace Mirvanta.Kits.Screens;

/// <summary>A popup and the id that opens it.</summary>
public sealed record PopupInfo(string popupId, Popup popup);

/// <summary>Opens a scene's popups by id, and gives the back key to the newest. Put it above the screens and the pause panel.</summary>
public class PopupManager : SingletonComponent<PopupManager>
{
    private readonly PopupInfo[] _popupInfos;
    private readonly List<Popup> _activePopups = [];

    public PopupManager(params IEnumerable<PopupInfo> popupInfos)
    {
        _popupInfos = [.. popupInfos];
        this.With(_popupInfos.Select(info => info.popup));
    }

    public event Action<Popup>? OnPopupShow;

    public event Action<Popup>? OnPopupHide;

    /// <summary>Newest last.</summary>
    public IReadOnlyList<Popup> activePopups => _activePopups;

    public virtual void Show(string id) => Show(id, null);

    public void Show(string id, object[]? inData, Popup.PopupClosed? onClosed = null)
    {
        if (GetPopupById(id) is not { } popup)
        {
            Log.Error($"[PopupController] Popup with id {id} does not exist");
        }
        else if (popup.Show(inData, onClosed))
        {
            _activePopups.Add(popup);
            OnPopupShow?.Invoke(popup);
        }
    }

    /// <summary>Cancels the newest popup if it allows that.</summary>
    /// <returns>Whether there was a popup at all.</returns>
    public bool CloseActivePopup()
    {
        if (_activePopups is not [.., var newest])
            return false;
        if (newest.canAndroidBackClosePopup)
            newest.Hide(cancelled: true);
        return true;
    }

    public void OnPopupHiding(Popup popup)
    {
        _activePopups.Remove(popup);
        OnPopupHide?.Invoke(popup);
    }

    public Popup? GetPopupById(string id) => Array.Find(_popupInfos, info => info.popupId == id)?.popup;

    protected override void Awake()
    {
        base.Awake();
        foreach (var info in _popupInfos)
            info.popup.Initialize();
    }

    protected override bool OnBack() => CloseActivePopup();
}

/// <summary>The word game's popups. It has no store of its own, so asking for one opens nothing but a notice to a newcomer.</summary>
public sealed class PopupManagerWS(params IEnumerable<PopupInfo> popupInfos) : PopupManager(popupInfos)
{
    public Node? UnlockShopPop { get; init; }

    public Func<int> LastCompletedLevel { get; init; } = () => 0;

    public override void Show(string id)
    {
        if (id is not ("store" or "store_golden"))
        {
            base.Show(id);
        }
        else if (LastCompletedLevel() < 0 && UnlockShopPop is { } notice)
        {
            notice.Active = true;
            notice.GetComponent<Animator>()?.SetTrigger(Modal.ShowState);
        }
    }
}
