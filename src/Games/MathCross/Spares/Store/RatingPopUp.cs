namespace Mirvanta.Games.MathCross.Store;

/// <summary>Makes the button it sits on record that the player has rated.</summary>
public sealed class RatingButton : Component
{
    public static bool Rated { get => PlainPrefs.GetBool(nameof(Rated)); set => PlainPrefs.SetBool(nameof(Rated), value); }

    public static void OpenUrl() => Rated = true;

    protected override void Awake() => ((Button)Node).Clicked += OpenUrl;
}

/// <summary>Asks for a rating once enough games have been played. In the collection the hub's own prompt does this.</summary>
public sealed class RatingPopUp : ShowHidableMath
{
    public const int MIN_GAME_COUNT_AT_START = 5;
    public const int MIN_GAME_COUNT_AFTER_LATER = 50;

    private const string NextMinCountKey = "Rating_NextMinCount";

    public static int NextMinCount
    {
        get => PlainPrefs.GetInt(NextMinCountKey, MIN_GAME_COUNT_AT_START); set =>
        PlainPrefs.SetInt(NextMinCountKey, value);
    }

    public static Func<int>? GameCountProvider { get => App.State<Provider>().Count; set => App.State<Provider>().Count = value; }

    public static bool Available => !RatingButton.Rated && NextMinCount < GameCountProvider?.Invoke();

    public void OnClickRate()
    {
        RatingButton.Rated = true;
        Hide();
    }

    public void OnClickLater()
    {
        NextMinCount = (GameCountProvider?.Invoke() ?? 0) + MIN_GAME_COUNT_AFTER_LATER;
        Hide();
    }

    private sealed class Provider
    {
        public Func<int>? Count { get; set; }
    }
}
