using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirvanta.Hub;

/// <summary>The menu's daily coins, in a cycle of seven. The device's clock offers a day, but only the server's clock pays it.</summary>
public sealed partial class DailyRewardManager : SceneSingleton<DailyRewardManager>
{
    private const int Days = 7;
    private const float Patience = 8;

    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>The collection's first day: no earlier time can be now.</summary>
    private static readonly DateTime FirstDay = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// How far the two clocks may part. Farther, one of them is wrong, and a wrong time, once stored, would pay the next day early
    /// or keep it back for long. Half a day leaves room for a device whose zone was set by hand. A server far ahead is no answer;
    /// a device far ahead is told so, as it is when a day has not passed by the server's clock.
    /// </summary>
    private static readonly TimeSpan Drift = TimeSpan.FromHours(12);
    private static readonly int[] DefaultRewards = [10, 20, 30, 40, 50, 50, 100];
    private static readonly Phrase WrongClock = new("ساعت دستگاه صحیح نمیباشد!", "Your device time is not accurate");

    private readonly DayTile[] _tiles = [.. Enumerable.Range(0, Days).Select(day => new DayTile(day))];
    private readonly TextButton _videoButton;
    private Routine? _timerClose;

    public DailyRewardManager() => this.Fill().With(
        DailyRewardPopup = new Modal(new Phrase("جایزه روزانه", "Daily reward"), Art.Badge(HubIcons.Calendar, Palette.Pink))
        {
            OnDismiss = CloseDaily,
        }.Holding(
            new GridLayout(3, new Vector2(120, 118), 10).With(_tiles[..^1]),
            _tiles[^1].Sized(0, 118).FillWidth(),
            Modal.Actions(
                new TextButton(new Phrase("دریافت", "Collect"), Palette.Leaf, () => Claim(false)),
                _videoButton = new TextButton(
                    new Phrase("دو برابر", "Double"), Palette.Violet, WatchAndClaim, Icons.Video)
                { Interactable = false })));

    public Modal DailyRewardPopup { get; }

    private static CoreManager Core => CoreManager.Instance;

    /// <summary>The day that can be claimed now, from 0. Missed days do not start the cycle again.</summary>
    public static int? GetDayIndex()
    {
        var (date, day) = (DataBase.Instance.LastDailyRewardDate, DataBase.Instance.LastDailyRewardDay);
        return date == null && day == 0 ? 0 : Time.UtcNow - date < Day ? null : day is >= 0 and < Days - 1 ? day + 1 : 0;
    }

    /// <param name="rewarded">A video was watched, which pays double.</param>
    public void Claim(bool rewarded)
    {
        BeginWait();
        StartRoutine(GetTimeFromServer(serverTime =>
        {
            if (GetDayIndex() is { } day)
                InnerClaim(serverTime, day, rewarded);
            else
                Core.InternetPopup.Open();
        }));
    }

    /// <summary>Asks the server for the time, which alone decides whether a day has passed.</summary>
    private IEnumerator GetTimeFromServer(Action<DateTime> callback)
    {
        var request = Web.Get(ProductServer.Address(ConfigLoader.Tuning.TimeApi));
        yield return request;
        _timerClose?.Stop();
        Core.WaitingPopup.Close();
        if (request.Succeeded && ParseTime(request.Text) is { } serverTime && CanBeNow(serverTime))
            callback(serverTime);
        else
            Core.InternetPopup.Open();
    }

    public void WatchAndClaim()
    {
        AdsManager.RewardMode = AdsManager.DailyDouble;
        BeginWait();
        AdsRewarded.instance.ShowRewardVideo(() => Log.Info("daily reward - get video reward"));
    }

    protected override void Awake() => AdsManager.Instance.DailyDoubleEarned += ClaimDouble;

    protected override void OnDestroy() => AdsManager.Existing?.DailyDoubleEarned -= ClaimDouble;

    protected override void Start()
    {
        DisableOverlay();
        if (GetDayIndex() is not { } today)
            return;
        ShowDays(today);
        When(() => ConfigLoader.isConfigFetched, () => ShowDays(today));
        DailyRewardPopup.Active = !DataBase.Instance.FirstEntrance;
    }

    private static int RewardOf(int day) =>
        ConfigLoader.isConfigFetched
            && day < ConfigLoader.Tuning.DailyReward.Length ? ConfigLoader.Tuning.DailyReward[day] : DefaultRewards[day];

    /// <summary>
    /// A date and time in UTC, which is also what a text without a zone means. One that stops short of its seconds is no
    /// answer.
    /// </summary>
    private static DateTime? ParseTime(string text) =>
        DateThenTime().IsMatch(text)
            && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.UtcDateTime
            : null;

    /// <summary>
    /// Whether a server's time can be the present: not before the collection existed, nor far ahead of the device's clock. Any
    /// other answer is no answer. One far behind the device is left to the claim, which tells the player their clock is wrong.
    /// </summary>
    private static bool CanBeNow(DateTime serverTime) => serverTime >= FirstDay && serverTime - Time.UtcNow <= Drift;

    [GeneratedRegex("[T ][0-9]{1,2}:[0-9]{2}:[0-9]{2}")]
    private static partial Regex DateThenTime();

    private void ClaimDouble() => Claim(true);

    private void CloseDaily() => DailyRewardPopup.Close();

    /// <summary>The advertising kits need a moment after loading before they can show a video, so the button waits for it.</summary>
    private void DisableOverlay() =>
        When(() => Core.LoadingFinished, () => After(CoreManager.AdsInitDelay, () => _videoButton.Interactable = true));

    private void ShowDays(int today)
    {
        foreach (var (day, tile) in _tiles.Index())
            tile.Show(RewardOf(day), today);
    }

    private void BeginWait()
    {
        _timerClose?.Stop();
        _timerClose = Core.StartRoutine(Core.TimerClose(Patience));
        Core.WaitingPopup.Open();
    }

    private void InnerClaim(DateTime serverTime, int day, bool rewarded)
    {
        var store = DataBase.Instance;
        DailyRewardPopup.Close();
        if (Time.UtcNow - serverTime > Drift || serverTime - store.LastDailyRewardDate < Day)
        {
            Core.ShowToast(WrongClock);
            return;
        }

        (store.LastDailyRewardDate, store.LastDailyRewardDay) = (serverTime, day);
        TopBarScript.Instance.IncreaseCoins(RewardOf(day) * (rewarded ? 2 : 1), SourceSinkType.Daily);
    }
}
