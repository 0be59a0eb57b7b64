namespace Mirvanta.Hub;

/// <summary>Replaces this computer's whole profile, and brings the games and the running program into line with it.</summary>
public static class LocalProfile
{
    /// <summary>Takes over an account's profile. Nothing is merged.</summary>
    public static void Restore(PlayerModel profile)
    {
        profile.WriteTo(DataBase.Instance);
        Leagues.MarkPassed(0, profile.league);
        AlignGames();
    }

    /// <summary>
    /// Forgets the player, once the account lives on another device. Only the language stays, so the screen can still be read.
    /// </summary>
    public static void Wipe()
    {
        SaveStore.DeleteFile();
        StoredSettings.DeleteAll();
        (DataBase.Instance.Username, DataBase.Instance.Password) = ("", "");
        LanguageChecker.Instance.SaveCurrentLang();
        VorsAudioManager.Instance.SetSwitches();

        // Some games keep files of their own, and a running one would write its progress back as it closes.
        CoreManager.Instance.When(() => Scenes.Active == HubSetup.MenuScene, AlignGames);
    }

    private static void AlignGames()
    {
        CoreManager.ChangeMarks.Clear();
        foreach (var game in HubSetup.Games)
            Log.Guard(game.RestoreProgress);
        StoredSettings.Flush();
    }
}
