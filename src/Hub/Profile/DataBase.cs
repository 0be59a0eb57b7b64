namespace Mirvanta.Hub;

/// <summary>The player's profile. Every property reads or writes its stored key at once; nothing is kept in memory.</summary>
public sealed partial class DataBase : PersistentSingleton<DataBase>
{
    public const int LeagueCount = 8;

    private const string DefaultEncKey = "k#[4]wQp2";
    private const string PaidKey = "Collection_LeaguesPaid";

    private const string LeagueKey = "Collection_CurrentLeague";

    /// <summary>
    /// Added to <see cref="CurrentLeague"/> as it is stored. Profiles from before <see cref="LeaguesPaid"/> was kept hold the league
    /// as it stands, so the form of the league tells a profile that keeps the record from one that never had it. No deletion can make
    /// a profile look older: without its league a profile has lost where it stands, and only the level total says that.
    /// </summary>
    private const int KeptForm = 100;

    /// <summary>The plain list of prizes owed that profiles kept before <see cref="LeaguesPaid"/>.</summary>
    private const string EarlierOwedKey = "Collection_LeaguesOwed";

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

    /// <summary>
    /// 1 for each league that has been reached, also while its prize waits to be claimed; <see cref="LeaguesPaid"/> says which prizes
    /// went out. Change the copy and assign it back.
    /// </summary>
    public int[] LeaguesPassed
    {
        get => Plain<int[]>("LeaguesPassed", []) is { Length: LeagueCount } stored ? stored : [1, 0, 0, 0, 0, 0, 0, 0];
        set => SetPlain("LeaguesPassed", value);
    }

    /// <summary>
    /// 1 for each league whose prize has been paid. It is encrypted like the coins, so that no edit of the plain values beside it can
    /// have a prize paid twice. A profile from before it was kept, told by the form of its stored league, has it worked out once from
    /// what that profile held. Where it was kept and is then lost, deleted or damaged, every league that the player has reached
    /// counts as paid; so does every league that the level total reaches where the stored league is lost with it. A prize may be
    /// lost with the record, but none is paid twice. Change the copy and assign it back.
    /// </summary>
    public int[] LeaguesPaid
    {
        get
        {
            var wasKept = Existed(PaidKey);
            if (Secure<int[]>(PaidKey, []) is { Length: LeagueCount } stored)
                return stored;
            var league = StoredLeague;
            var paid = league is { IsKept: false } && !wasKept
                ? PaidFromEarlierRecords(league.Value.League)
                : PaidUpTo(Reached(league?.League ?? 0));
            SetSecure(PaidKey, paid);
            SaveStore.DeleteKey(EarlierOwedKey);
            return paid;
        }

        set => SetSecure(PaidKey, value);
    }

    /// <summary>The league the player stands in. A missing or damaged value reads 0, and the level total raises it again.</summary>
    public int CurrentLeague
    {
        get => StoredLeague?.League ?? 0;
        set => SetSecure(LeagueKey, KeptForm + Math.Clamp(value, 0, int.MaxValue - KeptForm));
    }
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

    /// <summary>
    /// The stored league and whether it is in the form of a profile that keeps <see cref="LeaguesPaid"/>; nothing where it is missing
    /// or damaged.
    /// </summary>
    private (bool IsKept, int League)? StoredLeague =>
        Secure(LeagueKey, int.MinValue) switch
        {
            int.MinValue => null,
            >= KeptForm and var stored => (true, stored - KeptForm),
            var stored => (false, stored),
        };

    /// <summary>
    /// The record of paid prizes is settled before anything of this run can mark a league reached, and from then on the stored league
    /// says that the profile keeps it.
    /// </summary>
    protected override void OnInit()
    {
        _ = LeaguesPaid;
        if (StoredLeague is { IsKept: false, League: var earlier })
            CurrentLeague = earlier;
    }

    /// <summary>The league reached: the stored one, or the one that the level total reaches where that is higher.</summary>
    private int Reached(int stored) => Math.Max(stored, Leagues.Of(TotalLevelsCompleted));

    private static int[] PaidUpTo(int league) => [.. Enumerable.Range(0, LeagueCount).Select(paid => paid <= league ? 1 : 0)];

    /// <summary>
    /// A profile kept before <see cref="LeaguesPaid"/> owed the prizes of the leagues named in its plain list of prizes owed, and of no
    /// other. That list is believed only as this program wrote it: ascending, each league once, each one up to the stored league.
    /// Any other list is damage and owes nothing. Every other league that the stored league or the level total reaches counts as
    /// paid, whatever the plain leagues passed say, so that no prize already paid is paid again.
    /// </summary>
    private int[] PaidFromEarlierRecords(int stored)
    {
        var (owed, reached) = (Plain<int[]>(EarlierOwedKey, []), Reached(stored));
        var isBelieved = owed.Length < LeagueCount && owed.All(league => league >= 1 && league <= stored)
            && owed.Zip(owed.Skip(1)).All(pair => pair.First < pair.Second);
        return [.. Enumerable.Range(0, LeagueCount).Select(league =>
            league == 0 || (league <= reached && !(isBelieved && owed.Contains(league))) ? 1 : 0)];
    }

    /// <summary>Whether an encrypted key is there, sound or not, or was set aside as damaged.</summary>
    private bool Existed(string key) => SaveStore.KeyExists(key, EncKey) || SaveStore.WasSetAside(key, EncKey);

    private static T Plain<T>(string key, T fallback) where T : notnull => SaveStore.LoadOr(key, fallback);

    private static void SetPlain<T>(string key, T value) where T : notnull => SaveStore.Save(key, value);

    private T Secure<T>(string key, T fallback) where T : notnull => SaveStore.LoadOr(key, fallback, EncKey);

    private void SetSecure<T>(string key, T value) where T : notnull => SaveStore.Save(key, value, EncKey);
}
