namespace Mirvanta.Kits.Screens;

/// <summary>The word game's screen manager: it is ready before anything starts, and saves on the way home.</summary>
public sealed class ScreenManagerWS(params IEnumerable<Screen> screens) : ScreenManager(screens)
{
    public const string LevelsScreenId = "levels";

    public override void Show(string id, bool back, bool immediate)
    {
        Log.Info("[ScreenController] Showing screen " + id);

        // The level list is long, so it runs only while it is the screen on show.
        Children.OfType<Screen>().FirstOrDefault(screen => screen.id == LevelsScreenId)?.Body.Active = id == LevelsScreenId;
        base.Show(id, back, immediate);
    }

    public override void Home()
    {
        base.Home();
        SaveManager.Existing?.Save();
    }

    protected override void Awake()
    {
        base.Awake();
        Begin();
    }

    protected override void Start() { }
}
