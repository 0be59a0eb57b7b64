namespace Mirvanta.StandIns;

/// <summary>How a stand-in network behaves.</summary>
public enum NetworkMood
{
    Working,

    /// <summary>It has nothing to show, and says so.</summary>
    Failing,

    /// <summary>It never answers.</summary>
    Stalled,
}

/// <summary>A mediation kit that shows house cards.</summary>
public sealed class MediationStandIn : IMediationKit
{
    private bool _initialized;

    public NetworkMood Mood { get; set; }

    public void Initialize(string key, params AdType[] types) => _initialized = true;

    // House cards are always at hand, so there is nothing to cache.
    public void Cache(AdType type) { }

    public void SetAutoCache(AdType type, bool enabled) { }

    public bool IsLoaded(AdType type) => _initialized && Mood == NetworkMood.Working;

    public void Show(AdType type, Action<AdEvent>? report = null)
    {
        if (IsLoaded(type))
            HouseAds.Show(AdNetwork.Mediation, type, report);
        else if (Mood == NetworkMood.Failing)
            report?.Invoke(AdEvent.ShowFailed);
    }

    public void HideBanner() => HouseAds.HideBanner(AdNetwork.Mediation);
}

/// <summary>A regional kit that shows house cards.</summary>
public sealed class RegionalStandIn : IRegionalKit
{
    private const float LoadSeconds = 0.3f;

    private readonly Dictionary<string, Slot> _slots = [];

    public NetworkMood Mood { get; set; }

    /// <summary>Only native advertisements load, whatever the mood.</summary>
    public bool OnlyNative { get; set; }

    /// <summary>Where the native card's button leads. House cards lead nowhere.</summary>
    public string NativeLink { get; set; } = "";

    public void Configure(string key) { }

    public void Prepare(string placement, AdType type, Action<AdEvent>? report = null)
    {
        var slot = _slots[placement] = new Slot(type, report);
        App.Current.Stage.StartRoutine(Routine.Then(Wait.RealSeconds(LoadSeconds), () =>
        {
            if (Mood == NetworkMood.Stalled || _slots[placement] != slot)
                return;
            slot.IsLoaded = Mood == NetworkMood.Working && !OnlyNative;
            report?.Invoke(slot.IsLoaded ? AdEvent.Loaded : AdEvent.FailedToLoad);
            if (type == AdType.Banner && !slot.IsHidden)
                Show(placement);
        }));
    }

    public bool IsLoaded(string placement) => _slots.GetValueOrDefault(placement) is { IsLoaded: true };

    public void Show(string placement)
    {
        if (IsLoaded(placement))
            HouseAds.Show(AdNetwork.Regional, _slots[placement].Type, _slots[placement].Report);
    }

    public void Hide(string placement)
    {
        _slots.GetValueOrDefault(placement)?.IsHidden = true;
        HouseAds.HideBanner(AdNetwork.Regional);
    }

    public void LoadNative(string placement, Action<NativeAd> loaded)
    {
        if (Mood == NetworkMood.Working || OnlyNative)
            loaded(HouseAds.Native(NativeLink));
    }

    private sealed class Slot(AdType type, Action<AdEvent>? report)
    {
        public AdType Type => type;
        public Action<AdEvent>? Report => report;
        public bool IsLoaded { get; set; }
        public bool IsHidden { get; set; }
    }
}
