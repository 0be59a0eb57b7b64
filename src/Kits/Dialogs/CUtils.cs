namespace Mirvanta.Kits.Dialogs;

/// <summary>Small services of the kit: scene changes, stored flags and times, links and a little geometry.</summary>
public static class CUtils
{
    private const string RatedKey = "rate_game";
    private const float ShortestLength = 1e-5f;

    public static void LoadScene(string name, bool useScreenFader = false)
    {
        if (useScreenFader)
            ScreenFader.instance.GotoScene(name);
        else
            Scenes.Load(name);
    }

    public static void ReloadScene(bool useScreenFader = false) => LoadScene(Scenes.Active, useScreenFader);

    public static int GetNumofEnterScene(string name) => Visits(name).GetValue();

    public static void SetNumofEnterScene(string name, int count) => Visits(name).SetValue(count);

    public static int IncreaseNumofEnterScene(string name)
    {
        Visits(name).ChangeValue(1);
        return GetNumofEnterScene(name);
    }

    /// <summary>The point halfway between two others, pushed sideways by <paramref name="delta"/>.</summary>
    public static Vector2 GetMiddlePoint(Vector2 begin, Vector2 end, float delta)
    {
        var way = end - begin;
        return (begin + end) / 2 + (way.Length() > ShortestLength ? Vector2.Normalize(new Vector2(-way.Y, way.X)) * delta : default);
    }

    /// <summary>Seconds since 1970 on the local clock.</summary>
    public static double GetCurrentTime() => (Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;

    public static void SetActionTime(string action, double? time = null) => Stamp(action).SetValue(time ?? GetCurrentTime());

    public static double GetActionTime(string action) => Stamp(action).GetValue();

    public static double GetActionDeltaTime(string action) => GetActionTime(action) == 0 ? 0 : GetCurrentTime() - GetActionTime(action);

    /// <summary>
    /// Whether an action's stamp is old enough. One that must wait the first time too is stamped now.
    /// </summary>
    public static bool IsActionAvailable(string action, int seconds, bool availableFirstTime = true)
    {
        if (GetActionTime(action) != 0)
            return (long)GetActionDeltaTime(action) >= seconds;
        if (!availableFirstTime)
            SetActionTime(action);
        return availableFirstTime;
    }

    public static bool GetBool(string key, bool fallback = false) => StoredSettings.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);

    public static void SetRateGame() => SetBool(RatedKey, true);

    public static bool IsGameRated() => GetBool(RatedKey);

    public static void OpenStore() => Device.OpenUrl(KitLinks.StorePageUrl);

    public static void RateGame()
    {
        JobWorker.instance.LinkToStore();
        OpenStore();
        SetRateGame();
    }

    public static void LikeFacebookPage(string id)
    {
        Device.OpenUrl(KitLinks.SocialPageUrl + Uri.EscapeDataString(id));
        SetLikeFbPage(id);
    }

    public static void SetLikeFbPage(string id) => SetBool("like_page_" + id, true);

    public static bool IsLikedFbPage(string id) => GetBool("like_page_" + id);

    public static void ShowInterstitialAd() => KitOptions.Current.AskForInterstitial?.Invoke();

    private static StoredValue<int> Visits(string scene) => new("numof_enter_scene_" + scene, 0);

    private static StoredValue<double> Stamp(string action) => new(action + "_time", 0);
}
