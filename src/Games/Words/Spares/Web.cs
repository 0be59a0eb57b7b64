namespace Mirvanta.Games.Words;

/// <summary>Finds out whether the network answers.</summary>
public static class CheckNetUtil
{
    public const string UrlSetting = "NetProbeUrl";

    public static void CheckNet(Behaviour behaviour, Action success, Action error)
    {
        var request = Web.Get(App.Settings.Text(UrlSetting));
        behaviour.When(() => request.IsDone, () => (request.Succeeded ? success : error)());
    }
}

/// <summary>Turns the probe's answer into an event or a popup.</summary>
public sealed class CheckNet : Component
{
    public event Action? OnNetAvailable;

    public void CheckInternet() =>
        CheckNetUtil.CheckNet(this, () => OnNetAvailable?.Invoke(), () => PopupManager.Instance.Show("internet_checker"));
}

/// <summary>A sibling game's remote settings.</summary>
public sealed record ConfigData(string[] Ads, int RewardedCounts = 20);

/// <summary>Fetches those settings at its start, and again at every read until it has them.</summary>
public sealed class ConfigHelper : SingletonComponentWS<ConfigHelper>
{
    public const string UrlSetting = "SiblingServerUrl";

    private ConfigData _loadedData = new([nameof(AdNetwork.Mediation), "Regional"]);

    public bool isLoaded { get; private set; }

    public ConfigData LoadedData
    {
        get
        {
            if (!isLoaded)
                Start();
            return _loadedData;
        }
    }

    protected override void Start()
    {
        var request = Web.Get(App.Settings.Text(UrlSetting) + "/config.json");
        When(() => request.IsDone, () =>
        {
            try
            {
                if (request.Succeeded)
                    (_loadedData, isLoaded) = (Json.Parse<ConfigData>(request.Text), true);
            }
            catch (System.Text.Json.JsonException exception)
            {
                Log.Warning("The sibling game's settings are unreadable: " + exception.Message);
            }
        });
    }
}
