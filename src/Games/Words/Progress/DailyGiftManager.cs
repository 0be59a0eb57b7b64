/*
 * Decides whether a daily gift is due, draws it at random and credits it through GameManager. Only
 * the UTC day of the last gift is stored, so a gift falls due at midnight and not a full day after
 * the last was taken. With no readable stamp, loading counts today as taken.
 */
using System.Globalization;
using System.Text.Json;

namespace Mirvanta.Games.Words;

/// <summary>Some coins, or free uses of a hint.</summary>
public sealed record GiftInfo(string giftId, int giftAmount, Sprite giftImage);

/// <summary>One random gift for each UTC day after the first.</summary>
public sealed class DailyGiftManager : SaveableManager<DailyGiftManager>
{
    public const string Coin = "coin";

    private const string Pattern = "yyyyMMdd";
    private const string NoYear = "YYYY";

    private static readonly GiftInfo[] giftInfos =
    [
        new(Coin, 15, Art.Coin), new(Coin, 30, Art.Coin),
        .. new[] { GameManager.Shuffle, GameManager.Letter, GameManager.Tile }.Select(id =>
            new GiftInfo(id, 1, Art.Badge(HintButton.IconOf(id), Palette.Violet))),
    ];

    private DateTime _lastGift;

    public override string SaveId => "daily_gift_manager";

    /// <summary>
    /// _lastGift is a midnight: a gift taken at 23:50 UTC makes the next one due ten minutes later.
    /// </summary>
    public bool CheckTimestamp() => Time.UtcNow - _lastGift >= TimeSpan.FromDays(1);

    public GiftInfo PickGift()
    {
        var gift = Rng.Pick(giftInfos);
        // Any id but Coin is a key of GameManager's hint stock.
        if (gift.giftId == Coin)
            GameManager.Instance.AddCoins(gift.giftAmount);
        else
            GameManager.Instance.AddHint(gift.giftId, gift.giftAmount);
        // Comes after the crediting because it asks for the save, which AddCoins and AddHint don't
        // do themselves.
        SetTimestamp();
        return gift;
    }

    /// <summary>Today's gift is taken: the next one is due tomorrow.</summary>
    public void SetTimestamp()
    {
        _lastGift = Time.UtcNow.Date;
        SaveManager.Instance.Save();
    }

    public override Dictionary<string, object?> Save() => new() { ["timestamp"] = _lastGift.Text(Pattern) };

    /// <summary>A stamp without its year is taken for the latest such day.</summary>
    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        // A missing save gives an empty stamp, which fails to parse and so becomes today.
        var (stamp, today) = (exists ? saveData.GetProperty("timestamp").GetText() : "", Time.UtcNow.Date);
        _lastGift = DateTime.TryParseExact(
            stamp.Replace(NoYear, today.Year.Text()), Pattern, CultureInfo.InvariantCulture, default, out var day) ? day : today;
        // On 5 January a yearless stamp for 31 December is first read as this year's, which lies
        // ahead, so it moves back a year.
        if (_lastGift > today && stamp.StartsWith(NoYear, StringComparison.Ordinal))
            _lastGift = _lastGift.AddYears(-1);
    }

    protected override void Start()
    {
        if (CheckTimestamp())
            PopupManager.Instance.Show(DailyGiftPopup.Id);
    }
}
