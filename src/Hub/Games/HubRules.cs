namespace Mirvanta.Hub;

/// <summary>The steps that every game takes with the hub around a level.</summary>
public static class HubRules
{
    private static readonly Phrase BrokenLevel = new("این مرحله باز نشد.", "That level couldn't be opened.");

    /// <summary>Asks for the banner once the player is far enough. Call it when a play screen starts.</summary>
    public static void ApplyBannerRule(int gameCounter)
    {
        Log.Error("check if must show ads");
        if (AdsHaveBegun(gameCounter))
            AdsBanner.instance.ShowAds();
    }

    /// <summary>
    /// Records a won level in one step, in the frame of the winning move and after the game has raised its counter: the coins and
    /// the upload mark go with the counter, and all of it is on disk when this returns, so a program that dies a moment later has
    /// either the whole win or none of it. A replay pays nothing. The win screen that follows shows what was paid.
    /// </summary>
    /// <param name="paysCoins">False for a game that counts its levels but pays nothing for them.</param>
    /// <returns>The coins paid.</returns>
    public static int RecordWin(bool isNewLevel, bool paysCoins = true)
    {
        var (core, store) = (CoreManager.Instance, DataBase.Instance);
        var coins = isNewLevel && paysCoins ? Math.Max(0, ConfigLoader.Tuning.WinReward) : 0;
        RewardCoinSet.Paid(coins);
        if (isNewLevel)
            CoreManager.ChangeMarks.Add(core.CurrentGame);
        if (coins > 0)
        {
            store.CoinType = SourceSinkType.Win;
            store.Coins = int.CreateSaturating((long)store.Coins + coins);
            TopBarScript.Existing?.Refresh();
        }

        StoredSettings.Flush(synced: true);
        return coins;
    }

    /// <summary>The rating check and then the interstitial rule, with the game's counter already raised.</summary>
    public static void AfterWin(int gameCounter, int? levelNumber = null)
    {
        CheckRating(levelNumber ?? gameCounter);
        ApplyInterstitialRule(gameCounter);
    }

    public static void CheckRating(int levelNumber)
    {
        if (CoreManager.Instance.RateCheck(levelNumber))
            CoreManager.Instance.PopupRating();
    }

    public static void ApplyInterstitialRule(int gameCounter)
    {
        Log.Error("check to show interstitial");
        var config = ConfigLoader.Tuning;
        var remainder = config.AdsInterval == 0 ? gameCounter : gameCounter % config.AdsInterval;
        if (AdsHaveBegun(gameCounter) && remainder == 0)
            AdsInterstitial.Instance.ShowIntrestitial(AdsInterstitial.Instance.SecondsToWait);
        else
            Log.Error($"last level: {gameCounter} , ads start level: {config.AdsStartLevel} , interval: {remainder}");
    }

    /// <summary>Logs a missing or malformed level and tells the player. The game then returns to its list.</summary>
    public static void ReportBrokenLevel(string name)
    {
        Log.Error($"Level {name} is missing or malformed.");
        CoreManager.Instance.ShowToast(BrokenLevel);
    }

    private static bool AdsHaveBegun(int gameCounter) =>
        Math.Max(gameCounter, DataBase.Instance.TotalLevelsCompleted) >= ConfigLoader.Tuning.AdsStartLevel;
}
