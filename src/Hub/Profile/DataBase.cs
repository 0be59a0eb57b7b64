namespace Mirvanta.Hub;

/// <summary>The player's profile. Every property reads or writes its stored key at once; nothing is kept in memory.</summary>
public sealed partial class DataBase : PersistentSingleton<DataBase>
{
    public const int LeagueCount = 8;

    private const string DefaultEncKey = "k#[4]wQp2";

    /// <summary>The password of the encrypted keys.</summary>
    public string EncKey { get; } = App.Settings.Text(nameof(EncKey), DefaultEncKey);

    /// <summary>The reason that goes to analytics with the next change of <see cref="Coins"/>.</summary>
    public SourceSinkType CoinType { get; set; }

    public int Coins
    {
        get => Secure("Collection_Coins", ConfigLoader.Tuning.StartCoins);
        set
        {
            // Between two balances far apart the difference passes what an int holds.
            var change = (long)value - Coins;
            if (change > 0)
                GAHelper.Instance.Source(int.CreateSaturating(change), CoinType, "default");
            else if (change < 0)
                GAHelper.Instance.Sink(int.CreateSaturating(-change), CoinType, "default");
            SetSecure("Collection_Coins", value);
        }
    }

    /// <summary>1 for each league whose prize has been paid. Change the copy and assign it back.</summary>
    public int[] LeaguesPassed
    {
        get => Plain<int[]>("LeaguesPassed", []) is { Length: LeagueCount } stored ? stored : [1, 0, 0, 0, 0, 0, 0, 0];
        set => SetPlain("LeaguesPassed", value);
    }

    /// <summary>
    /// Leagues reached since the stored league whose prizes wait to be claimed. The list is kept as plain text, so each league is
    /// read once, and only one up to the stored league: a damaged file must not pay a prize twice or for a league not reached.
    /// </summary>
    public int[] LeaguesOwed
    {
        get => [.. Plain<int[]>("Collection_LeaguesOwed", []).Where(league => league >= 1 && league <= CurrentLeague).Distinct().Order()];
        set => SetPlain("Collection_LeaguesOwed", value);
    }

    public int CurrentLeague { get => Secure("Collection_CurrentLeague", 0); set => SetSecure("Collection_CurrentLeague", value); }
    public bool NoAdsStatus { get => Secure("Collection_NoAdsStatus", false); set => SetSecure("Collection_NoAdsStatus", value); }
    public int WinCoins { get => Secure("Collection_WinCoins", 0); set => SetSecure("Collection_WinCoins", value); }
    public int LastDailyRewardDay { get => Secure("LastDailyRewardDay", 0); set => SetSecure("LastDailyRewardDay", value); }

    public bool IsRated { get => Plain("Collection_IsRated", false); set => SetPlain("Collection_IsRated", value); }
    public bool FirstLunch { get => Plain("Collection_FirstLunch", true); set => SetPlain("Collection_FirstLunch", value); }
    public bool FirstEntrance { get => Plain("Collection_First_Enter", true); set => SetPlain("Collection_First_Enter", value); }
    public bool MusicStatus { get => Plain("Collection_MusicStatus", true); set => SetPlain("Collection_MusicStatus", value); }
    public bool SFXStatus { get => Plain("Collection_SFXStatus", true); set => SetPlain("Collection_SFXStatus", value); }
    public bool CheckLang { get => Plain("Collection_CheckLang", true); set => SetPlain("Collection_CheckLang", value); }
    public bool FollowedInsta { get => Plain("Collection_Followed_Insta", false); set => SetPlain("Collection_Followed_Insta", value); }
    public bool ShareReward { get => Plain("Collection_Share_Reward", false); set => SetPlain("Collection_Share_Reward", value); }
    public bool PlayerRegistered
    {
        get => Plain("Collection_PlayerRegistered", false); set =>
        SetPlain("Collection_PlayerRegistered", value);
    }

    // These three have no default: reading one that was never written throws KeyNotFoundException.
    public string Username { get => SaveStore.Load<string>("Col_Username", EncKey); set => SetSecure("Col_Username", value); }
    public string Password { get => SaveStore.Load<string>("Col_Password", EncKey); set => SetSecure("Col_Password", value); }
    public string Config { get => SaveStore.Load<string>("PConfig", EncKey); set => SetSecure("PConfig", value); }

    public DateTime LastInstaComment
    {
        get => Plain("last_insta_comment", Time.LocalNow.AddDays(-2));
        set => SetPlain("last_insta_comment", value);
    }

    public DateTime? LastDailyRewardDate
    {
        get => Secure("LastDailyRewardDate", DateTime.MinValue) is var date && date != DateTime.MinValue ? date : null;
        set => SetSecure("LastDailyRewardDate", value ?? DateTime.MinValue);
    }

    public long? ReferralId
    {
        get => Secure("ReferralId", "") is { Length: > 0 } text
            ? long.Parse(text, System.Globalization.CultureInfo.InvariantCulture)
            : null;
        set => SetSecure("ReferralId", value?.Text() ?? "");
    }

    public string PlayerId
    {
        get => StoredSettings.GetString("Collection_PlayerId", "*******");
        set => StoredSettings.SetString("Collection_PlayerId", value);
    }

    /// <summary>
    /// Whether a damaged value of what the server keeps (the coins, the league, a level counter) has been set aside, in this run or
    /// an earlier one. Every one of them is read first, so that damage is found before anything is uploaded.
    /// </summary>
    public bool ProfileWasSetAside
    {
        get
        {
            _ = PlayerModel.Of(this, "", "");
            return ProfileKeys.Any(key => SaveStore.WasSetAside(key, EncKey));
        }
    }

    /// <summary>Whether the settings that were set aside as damaged in this run held a login, with which the account gives the progress back.</summary>
    public bool SetAsideSettingsHeldLogin =>
        SaveStore.TryLoadSetAside("Col_Username", EncKey, out string name) && name != ""
        && SaveStore.TryLoadSetAside("Col_Password", EncKey, out string password) && password != "";

    public bool CoinsWereSetAside => SaveStore.WasSetAside("Collection_Coins", EncKey);

    /// <summary>Forgets the set-aside values of the profile, once a sound copy has replaced them.</summary>
    public void ForgetSetAsideProfile()
    {
        foreach (var key in ProfileKeys)
            SaveStore.ForgetSetAside(key, EncKey);
    }

    /// <summary>Reads one of the properties without a default, giving empty text when it was never written.</summary>
    public string TextOrEmpty(Func<DataBase, string> read)
    {
        try
        {
            return read(this);
        }
        catch (KeyNotFoundException)
        {
            return "";
        }
    }

    private static T Plain<T>(string key, T fallback) where T : notnull => SaveStore.LoadOr(key, fallback);

    private static void SetPlain<T>(string key, T value) where T : notnull => SaveStore.Save(key, value);

    private T Secure<T>(string key, T fallback) where T : notnull => SaveStore.LoadOr(key, fallback, EncKey);

    private void SetSecure<T>(string key, T value) where T : notnull => SaveStore.Save(key, value, EncKey);
}
