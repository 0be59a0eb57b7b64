using System.Text.Json;

namespace Mirvanta.Hub;

/// <summary>
/// Holds the configuration in effect: the server's document, else the stored copy of the last good one, else the defaults.
/// </summary>
public sealed class ConfigLoader : PersistentSingleton<ConfigLoader>
{
    /// <summary>Raised after a fetched or a stored document was applied.</summary>
    public event Action? OnConfigFetched;

    public static ConfigLoader instance => Instance;

    /// <summary>
    /// The tuning values in effect. Read them at the moment of use, since a document may arrive later. Before the loader is made,
    /// as while the profile is first read, they are the built-in values that it starts with.
    /// </summary>
    public static Config Tuning => App.Find<ConfigLoader>()?.config.Config ?? new Config();

    /// <summary>The fetch is over, whichever of the three it ended with.</summary>
    public static bool isConfigFetched => Instance.Fetched;

    public static bool FirstEnter => !isConfigFetched;

    /// <summary>A login's block progress, pack id to the index of its last completed level, for the block game to take over.</summary>
    public static Dictionary<string, int> BPLastLevels
    {
        get => App.State<RestoredBlocks>().LastLevels;
        set => App.State<RestoredBlocks>().LastLevels = value;
    }

    /// <summary>Whether <see cref="BPLastLevels"/> holds a restore that the block game has not taken over yet.</summary>
    public static bool ShouldLoadBPData
    {
        get => App.State<RestoredBlocks>().Pending;
        set => App.State<RestoredBlocks>().Pending = value;
    }

    public string JsonUrl { get; } = ProductServer.Address("/configs/config.json");

    public string ApiUrl { get; } = ProductServer.Address("/player_service.php");

    public MirvantaConfig config { get; private set; } = new();

    private bool Fetched { get; set; }

    private static string StoredCopy => DataBase.Instance.TextOrEmpty(store => store.Config);

    protected override void Start()
    {
        if (StoredCopy == "")
            DataBase.Instance.Config = "";
        StartRoutine(FetchAndLoadConfig());
    }

    private IEnumerator FetchAndLoadConfig()
    {
        var request = Web.Get(JsonUrl);
        yield return request;
        if (request.Succeeded && TryApply(request.Text, "Failed to deserialize JSON: "))
        {
            DataBase.Instance.Config = request.Text;
            Log.Info("Config loaded and saved successfully.");
            yield break;
        }

        if (!request.Succeeded)
            Log.Error("Failed to fetch JSON from the internet: " + request.Error);
        LoadLocalConfig();
    }

    private void LoadLocalConfig()
    {
        if (StoredCopy == "")
        {
            Log.Error("No local config found, using default values.");
        }
        else if (TryApply(StoredCopy, "Failed to load local config: "))
        {
            Log.Info("Config loaded from local storage.");
            return;
        }

        UseDefaultConfig();
    }

    private void UseDefaultConfig()
    {
        (config, Fetched) = (new MirvantaConfig(), true);
        Log.Info("Default config applied.");
    }

    private bool TryApply(string json, string complaint)
    {
        try
        {
            config = MirvantaConfig.Parse(json);
        }
        catch (JsonException exception)
        {
            Log.Error(complaint + exception.Message);
            return false;
        }

        Fetched = true;
        OnConfigFetched?.Invoke();
        return true;
    }

    private sealed class RestoredBlocks
    {
        public Dictionary<string, int> LastLevels { get; set; } = [];

        public bool Pending { get; set; }
    }
}
