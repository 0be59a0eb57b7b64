/*
 * Defines the word game's popups: a notice, the extra words, the settings, a video's reward and
 * the daily gift. CreateDialog builds a popup's contents, and OnShowing fills them, for some from
 * an object array whose order and types the caller must match. The reward and gift popups keep
 * what was won in a field, so that OnHiding can start the flight of coins as they close.
 */
namespace Mirvanta.Games.Words;

/// <summary>A sentence and one button.</summary>
public sealed class NoticePopup(Phrase title, Phrase message, Phrase caption, Action? onButton = null)
    : MessagePopup(title, message, Art.Badge(Icons.Video, Palette.Sky), caption, onButton);

/// <summary>The level's extra words. Its data is the share of the way to the next reward, and the words.</summary>
public sealed class ExtraWordsPopup : PopupWS
{
    public const string Id = "extra_words";

    private readonly ProgressBar _progressSlider = new ProgressBar(Palette.Amber).Sized(250, 16);
    private readonly Label _words = Modal.Paragraph("");

    protected override Modal CreateDialog() => new Modal(WordTexts.ExtraWords, Art.Badge(Icons.Star, Palette.Amber)).Holding(
        new Row(10).With(
            _progressSlider, new Picture(Art.Coin).Sized(32), new Label("x" + GameManager.extraWordsReward.Text(), Styles.Strong)), _words);

    /// <summary>
    /// The first item must be a boxed float, as unboxing an int to float throws; the second is the
    /// words, which are sorted here by character code.
    /// </summary>
    protected override void OnShowing(object[] inData)
    {
        var words = string.Join("  ·  ", ((IEnumerable<string>)inData[1]).Order(StringComparer.Ordinal));
        (_progressSlider.Value, _words.Text) = ((float)inData[0], words == "" ? WordTexts.NoExtraWords : words);
    }
}

/// <summary>The two sound switches and the version.</summary>
public sealed class SettingsPopup : SoundSettingsPopup
{
    public const string Id = "settings";

    /// <summary>
    /// ToString(3) needs a version with at least three parts, or it throws.
    /// </summary>
    protected override Modal CreateDialog() =>
        base.CreateDialog().Holding(new Label(typeof(SettingsPopup).Assembly.GetName().Version!.ToString(3), Styles.Caption));
}

/// <summary>Shows what a video paid, and sends the coins flying as it closes. Its data is the amount.</summary>
public sealed class RewardAdGrantedPopup : PopupWS
{
    public const string Id = "reward_ad_granted";

    private readonly Label _coinsRewardedText = new("", Styles.Title);
    private int _coinsRewarded;

    protected override Modal CreateDialog() =>
        new Modal(WordTexts.Reward, Art.Coin)
            .Holding(_coinsRewardedText, Modal.Actions(new TextButton(WordTexts.Claim, Palette.Leaf, OnClaimButtonClicked)));

    public void OnClaimButtonClicked() => Hide(cancelled: false);

    /// <summary>
    /// Stores the amount for OnHiding in the same step that writes it to the label; the item must
    /// be a boxed int.
    /// </summary>
    protected override void OnShowing(object[] inData) => _coinsRewardedText.Text = "x " + (_coinsRewarded = (int)inData[0]).Text();

    protected override void OnHiding() => CoinAnimationManager.Instance.AnimateCoins(_coinsRewarded, Dialog.Badge, explodeForce: 100);
}

/// <summary>Three boxes, of which the player opens one.</summary>
public sealed class DailyGiftPopup : PopupWS
{
    public const string Id = "daily_gift";

    private readonly Node _giftBoxes = new Node().Sized(380, 150);
    /// <summary>
    /// Null until a box is opened, so closing the popup without a choice sends no coins.
    /// </summary>
    private GiftInfo? _gift;

    protected override Modal CreateDialog() =>
        new Modal(WordTexts.DailyGift, Art.Badge(Icons.Gift, Palette.Pink)).Holding(Modal.Paragraph(WordTexts.PickABox), _giftBoxes);

    protected override void OnShowing(object[] inData)
    {
        // An OpenBox still running from an earlier showing would go on to hide this one.
        StopRoutines();
        (_gift, _giftBoxes.Touchable) = (null, true);
        _giftBoxes.DestroyChildren();
        foreach (var (i, color) in new[] { Palette.Coral, Palette.Violet, Palette.Teal }.Index())
        {
            // The offsets are -128, 0 and 128, which centres the three boxes.
            var box = _giftBoxes.Add(new IconButton($"Box {i + 1}", Icons.Gift, color, size: 110).Moved((i - 1) * 128, 0));
            // The loop gives i a new variable in each pass, so each handler keeps its own index.
            box.Clicked += () => OnGiftSelected(i);
        }
    }

    /// <summary>Opens one box, which grants the gift of the day; the others go.</summary>
    public void OnGiftSelected(int index) => StartRoutine(OpenBox(_giftBoxes.Children.ElementAt(index)));

    protected override void OnHiding()
    {
        if (_gift is { giftId: DailyGiftManager.Coin })
            CoinAnimationManager.Instance.AnimateCoins(_gift.giftAmount, _giftBoxes, explodeForce: 200);
    }

    /// <summary>
    /// The gift does not depend on the box, as PickGift is not told which one was chosen. It is
    /// stored before the first wait, so OnHiding finds it even if the popup closes during the
    /// animation. Touch is turned off before the boxes move, so that a second one can't be opened
    /// meanwhile.
    /// </summary>
    private IEnumerator OpenBox(Node box)
    {
        var gift = _gift = DailyGiftManager.Instance.PickGift();
        _giftBoxes.Touchable = false;
        _giftBoxes.Children.Where(other => other != box).ToList().ForEach(other => other.FadeTo(0, Durations.Normal));
        yield return box.MoveTo(default, Durations.Slow);
        yield return box.Shake(degrees: 12, Durations.Slow);
        box.ScaleTo(0, Durations.Quick);
        _giftBoxes.Add(new Row(10).With(new Picture(gift.giftImage).Sized(100), new Label("x" + gift.giftAmount.Text(), Styles.Title)))
            .PopIn();
        yield return Wait.Seconds(1.4f);
        Hide(cancelled: false);
    }
}
