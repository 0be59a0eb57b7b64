/*
 * Declares the block game's event ids with the argument types of each, and wraps the shared
 * instance in two short calls. Send passes its arguments on as given, so their order and types
 * have to follow the table.
 */
namespace Mirvanta.Games.Blocks;

/// <summary>The game's events and the data that each carries.</summary>
public sealed class GameEventManager() : EventManager<GameEventManager>(new Dictionary<string, Type[]>
{
    [BundleSelected] = [typeof(BundleInfo)],
    [PackSelected] = [typeof(PackInfo)],
    [LevelStarted] = [typeof(string)],
    [ActiveLevelCompleted] = [typeof(string)],
    [UseHint] = [typeof(string)],
    [CoinsEarn] = [typeof(string), typeof(int)],
    [CoinsSpend] = [typeof(string), typeof(int)],
    [Rated] = [typeof(string), typeof(double)],
})
{
    public const string BundleSelected = nameof(BundleSelected);
    public const string PackSelected = nameof(PackSelected);
    public const string LevelStarted = nameof(LevelStarted);
    public const string ActiveLevelCompleted = nameof(ActiveLevelCompleted);
    public const string UseHint = nameof(UseHint);
    public const string CoinsEarn = nameof(CoinsEarn);
    public const string CoinsSpend = nameof(CoinsSpend);
    public const string Rated = nameof(Rated);

    public static void Send(string eventId, params object[] data) => Instance.SendEvent(eventId, data);

    // The handler gets the first value alone: for CoinsSpend that is the reason, not the amount.
    // An event handled through here must carry at least one value.
    public static void On(string eventId, Action<object> handler) => Instance.RegisterEventHandler(eventId, (_, data) => handler(data[0]));
}
