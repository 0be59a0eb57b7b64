namespace Mirvanta.Hub;

/// <summary>Replaces this computer's whole profile, and brings the games and the running program into line with it.</summary>
public static class LocalProfile
{
    /// <summary>Takes over an account's profile. Nothing is merged.</summary>
    public static void Restore(PlayerModel profile)
    {
        Take(profile);
        Leagues.Settle(profile.league, alone: true);
        ReloadGame();
    }

    /// <summary>
    /// Takes the account's profile back where this computer's copy was damaged: what stands higher here stays, and so does the record
    /// of prizes paid here, for the leagues above the account's.
    /// </summary>
    public static void Recover(PlayerModel account, PlayerModel here, bool coinsAreSound)
    {
        Take(account.JoinedWith(here, coinsAreSound));
        Leagues.Settle(account.league, alone: false);
        ReloadGame();
    }

    /// <summary>
    /// Forgets the player, once the account lives on another device. The language stays, so the screen can still be read, and so do
    /// purchases, which belong to this computer's store account and not to the profile.
    /// </summary>
    public static void Wipe()
    {
        var store = DataBase.Instance;
        var noAds = store.NoAdsStatus;
        SaveStore.DeleteFile();
        StoredSettings.DeleteAll();
        (store.Username, store.Password, store.NoAdsStatus) = ("", "", noAds);
        LanguageChecker.Instance.SaveCurrentLang();
        VorsAudioManager.Instance.SetSwitches();

        // Some games keep files of their own, and a running one would write its progress back as it closes.
        CoreManager.Instance.When(() => Scenes.Active == HubSetup.MenuScene, ReloadGame);
    }

    private static void Take(PlayerModel profile)
    {
        var store = DataBase.Instance;
        store.CoinType = SourceSinkType.Restore;
        profile.WriteTo(store);
        store.ForgetSetAsideProfile();
    }

    /// <summary>Brings each game's own progress into line with the counters that were just written.</summary>
    private static void ReloadGame()
    {
        CoreManager.ChangeMarks.Clear();
        foreach (var game in HubSetup.Games)
            Log.Guard(game.RestoreProgress);
        StoredSettings.Flush();
    }
}
