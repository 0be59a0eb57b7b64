namespace Mirvanta.Kits.Screens;

/// <summary>Shows one of a scene's screens at a time, and keeps the way back. Put it on the scene's one <see cref="GameScreen"/>.</summary>
public class ScreenManager : SingletonComponent<ScreenManager>
{
    /// <summary>The screen on which the back key pauses.</summary>
    public const string GameScreenId = "game";

    private readonly Screen[] _screens;
    private readonly List<string> _backStack = [];
    private Screen? _currentScreen;

    public ScreenManager(params IEnumerable<Screen> screens)
    {
        (_screens, Clips) = ([.. screens], true);
        this.Fill().With(_screens);
    }

    /// <summary>Raised with the old and the new id, before the new screen shows.</summary>
    public event Action<string, string>? OnSwitchingScreens;

    public event Action<string>? OnShowingScreen;

    public string HomeScreenId { get; init; } = "main";

    public Modal? PausePanel { get; init; }

    /// <summary>Switched on for every screen but the home screen.</summary>
    public Node? backButton { get; init; }

    public string CurrentScreenId => _currentScreen?.id ?? "";

    /// <summary>The screens to go back to, newest last.</summary>
    public IReadOnlyList<string> backStack => _backStack;

    public void Show(string id)
    {
        if (id != CurrentScreenId)
            Show(id, back: false, immediate: false);
    }

    public virtual void Show(string id, bool back, bool immediate)
    {
        if (GetScreenById(id) is not { } screen)
        {
            Log.Error("[ScreenController] Could not find screen with the given screenId: " + id);
            return;
        }

        if (_currentScreen is { } leaving)
        {
            leaving.Hide(back, immediate);
            leaving.OnHiding();
            if (!back)
                _backStack.Add(leaving.id);
            OnSwitchingScreens?.Invoke(leaving.id, id);
        }

        screen.Show(back, immediate);
        screen.OnShowing();
        _currentScreen = screen;
        backButton?.Active = id != HomeScreenId;
        OnShowingScreen?.Invoke(id);
    }

    public void Back()
    {
        AdsBanner.instance.HideAds();
        if (_backStack is not [.., var id])
        {
            Log.Warning("[ScreenController] There is no screen on the back stack to go back to.");
            return;
        }

        _backStack.RemoveAt(_backStack.Count - 1);
        Show(id, back: true, immediate: false);
    }

    /// <summary>Goes back as far as a screen, or home when it is not on the way.</summary>
    public void BackTo(string id)
    {
        var kept = _backStack.LastIndexOf(id) + 1;
        _backStack.RemoveRange(kept, _backStack.Count - kept);
        if (kept > 0)
            Back();
        else
            Home();
    }

    public virtual void Home()
    {
        if (CurrentScreenId == HomeScreenId)
            return;
        Show(HomeScreenId, back: true, immediate: false);
        ClearBackStack();
    }

    public void ClearBackStack() => _backStack.Clear();

    public Screen? GetScreenById(string id)
    {
        var screen = Array.Find(_screens, candidate => candidate.id == id);
        if (screen == null)
            Log.Error("[ScreenTransitionController] No Screen exists with the id " + id);
        return screen;
    }

    protected override void Start() => Begin();

    /// <summary>An open popup takes the key before it gets here.</summary>
    protected override bool OnBack()
    {
        if (CurrentScreenId == HomeScreenId)
            GameScreen.ReturnHome();
        else if (CurrentScreenId == GameScreenId && PausePanel != null)
            PausePanel.Open();
        else
            Back();
        return true;
    }

    private protected void Begin()
    {
        foreach (var screen in _screens)
        {
            screen.Initialize();
            screen.Active = true;
            screen.Hide(back: false, immediate: true);
        }

        Show(HomeScreenId, back: false, immediate: true);
    }
}
